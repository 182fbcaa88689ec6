/*
 * Supplies SavedValue with the integer preference calls; DataManager keeps its balances, spending
 * totals and levels in this type.
 */
namespace Aerolune.Game.Foundation;

/// <inheritdoc/>
public sealed class SavedInt(string key, int defaultValue, bool saveOnChange, Action? onChanged = null)
    : SavedValue<int>(key, defaultValue, saveOnChange, onChanged)
{
    protected override int Read(string key, int fallback) => Preferences.GetInt(key, fallback);

    protected override void Write(string key, int value) => Preferences.SetInt(key, value);
}
