/*
 * Stores a bool as the integer 1 or 0; on reading, any integer other than 1 counts as false.
 */
namespace Aerolune.Game.Foundation;

/// <inheritdoc/>
public sealed class SavedBool(string key, bool defaultValue, bool saveOnChange, Action? onChanged = null)
    : SavedValue<bool>(key, defaultValue, saveOnChange, onChanged)
{
    protected override bool Read(string key, bool fallback) => Preferences.GetInt(key, fallback ? 1 : 0) == 1;

    protected override void Write(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);
}
