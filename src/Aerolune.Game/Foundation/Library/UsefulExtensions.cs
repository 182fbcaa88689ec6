using System.Text.Json;

namespace Aerolune.Game.Foundation;

/// <summary>Keeps an object in the preferences as JSON text.</summary>
public static class UsefulExtensions
{
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public static T? GetClass<T>(string key, T? defaultReturn) =>
        Preferences.GetString(key) is { Length: > 0 } json ? JsonSerializer.Deserialize<T>(json, WithFields) : defaultReturn;

    public static void SaveClass<T>(string key, T value)
    {
        Preferences.SetString(key, JsonSerializer.Serialize(value, WithFields));
        Preferences.Save();
    }
}
