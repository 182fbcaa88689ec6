using System.Text.Json;

namespace Aerolune.Game.Foundation;

/// <summary>Keeps an object in the preferences as JSON text.</summary>
public static class UsefulExtensions
{
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>The stored object; the default when there is none, or when the text is not one (it is left as it is).</summary>
    public static T? GetClass<T>(string key, T? defaultReturn)
    {
        if (Preferences.GetString(key) is not { Length: > 0 } json) return defaultReturn;
        try
        {
            return JsonSerializer.Deserialize<T>(json, WithFields);
        }
        catch (JsonException error)
        {
            Log.Warning($"The preference {key} holds no {typeof(T).Name}, so its default is used. {error.Message}");
            return defaultReturn;
        }
    }

    public static void SaveClass<T>(string key, T value)
    {
        Preferences.SetString(key, JsonSerializer.Serialize(value, WithFields));
        Preferences.Save();
    }
}
