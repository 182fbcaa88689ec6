using System.Globalization;

namespace Aerolune.Game.Foundation;

/// <summary>One preference key, read at first use and remembered from then on.</summary>
public abstract class SavedValue<T>(string saveString, T defaultValue, bool saveOnChange, Action? onChanged) where T : notnull
{
    T currentValue = defaultValue;

    public bool Initialised { get; private set; }

    /// <summary>Setting it writes and calls back even when the value is the same.</summary>
    public T Value
    {
        get
        {
            if (!Initialised) (currentValue, Initialised) = (Read(saveString, currentValue), true);
            return currentValue;
        }
        set
        {
            (currentValue, Initialised) = (value, true);
            if (saveOnChange) Save();
            onChanged?.Invoke();
        }
    }

    public static implicit operator T(SavedValue<T> saved) => saved.Value;

    public void Save() => Write(saveString, Value);

    public override string ToString() => Convert.ToString(Value, CultureInfo.InvariantCulture) ?? "";

    protected abstract T Read(string key, T fallback);

    protected abstract void Write(string key, T value);
}
