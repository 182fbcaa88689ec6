/*
 * Supplies SavedValue with the string preference calls, passing the text through unchanged;
 * DataManager keeps the player's name in this type.
 */
namespace Aerolune.Game.Foundation;

/// <inheritdoc/>
public sealed class SavedString(string key, string defaultValue, bool saveOnChange, Action? onChanged = null)
    : SavedValue<string>(key, defaultValue, saveOnChange, onChanged)
{
    protected override string Read(string key, string fallback) => Preferences.GetString(key, fallback);

    protected override void Write(string key, string value) => Preferences.SetString(key, value);
}
