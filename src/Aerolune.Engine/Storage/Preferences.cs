namespace Aerolune.Engine.Storage;

/// <summary>
/// The player's key-value store. A change is on the disk by the end of its frame. A key that is absent, or holds another
/// kind of value, reads as the default.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    public static int GetInt(string key, int defaultValue = 0) => Table.Find(key) is int value ? value : defaultValue;

    public static void SetInt(string key, int value) => Table.Set(key, value);

    public static float GetFloat(string key, float defaultValue = 0) => Table.Find(key) switch
    {
        float value => value,
        int whole => whole, // JSON does not tell 1 from 1.0.
        _ => defaultValue,
    };

    public static void SetFloat(string key, float value) =>
        Table.Set(key, float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), $"{key} must be finite."));

    public static string GetString(string key, string defaultValue = "") => Table.Find(key) as string ?? defaultValue;

    public static void SetString(string key, string? value) => Table.Set(key, value ?? "");

    public static bool HasKey(string key) => Table.Find(key) is not null;

    public static void DeleteKey(string key) => Table.Set(key, null);

    public static void DeleteAll() => Table.Clear();

    /// <summary>Writes now instead of at the end of the frame.</summary>
    public static void Save() => DataStore.Current.Flush();

    static PreferenceTable Table => DataStore.Current.Preferences;
}
