/*
 * Caches one preference in memory, while derived classes supply the typed Read and Write. The
 * first get reads the preference with the default as fallback, and a set also counts as
 * initialising, so a later get does not overwrite it. A set stores the value, saves it if so
 * configured and calls back last, so the callback sees the new value.
 */
using System.Globalization;

namespace Aerolune.Game.Foundation;

/// <summary>One preference key, read at first use and remembered from then on.</summary>
public abstract class SavedValue<T> where T : notnull
{
    readonly string _saveString;
    readonly T _defaultValue;
    readonly bool _saveOnChange;
    readonly Action? _onChanged;
    T _currentValue;

    protected SavedValue(string saveString, T defaultValue, bool saveOnChange, Action? onChanged)
    {
        (_saveString, _defaultValue, _saveOnChange, _onChanged) = (saveString, defaultValue, saveOnChange, onChanged);
        _currentValue = defaultValue;
    }

    public bool Initialised { get; private set; }

    /// <summary>Setting it writes and calls back even when the value is the same.</summary>
    public T Value
    {
        get
        {
            if (!Initialised) (_currentValue, Initialised) = (Read(_saveString, _defaultValue), true);
            return _currentValue;
        }
        set
        {
            (_currentValue, Initialised) = (value, true);
            if (_saveOnChange) Save();
            _onChanged?.Invoke();
        }
    }

    public static implicit operator T(SavedValue<T> saved) => saved.Value;

    /// <summary>
    /// Goes through the getter, so saving before the first read loads the preference and writes it
    /// back.
    /// </summary>
    public void Save() => Write(_saveString, Value);

    public override string ToString() => Convert.ToString(Value, CultureInfo.InvariantCulture) ?? "";

    protected abstract T Read(string key, T fallback);

    protected abstract void Write(string key, T value);
}
