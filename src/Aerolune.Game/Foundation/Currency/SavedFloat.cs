/*
 * Supplies SavedValue with the float preference calls, passing key, fallback and value through
 * unchanged, while the base class does the caching.
 */
namespace Aerolune.Game.Foundation;

/// <inheritdoc/>
public sealed class SavedFloat(string key, float defaultValue, bool saveOnChange, Action? onChanged = null)
    : SavedValue<float>(key, defaultValue, saveOnChange, onChanged)
{
    protected override float Read(string key, float fallback) => Preferences.GetFloat(key, fallback);

    protected override void Write(string key, float value) => Preferences.SetFloat(key, value);
}
