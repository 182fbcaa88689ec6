using System.Text.Json;

namespace Aerolune.Sdk.AdNetwork;

/// <summary>Records kept as JSON in the preference store. One that is missing or unreadable reads as empty.</summary>
static class OvkStorage
{
    public static T Read<T>(string key) where T : class, new()
    {
        T? record = null;
        OvkGuard.Run(() => record = JsonSerializer.Deserialize<T>(Preferences.GetString(key, "null")));
        return record ?? new T();
    }

    public static void Write<T>(string key, T record) =>
        OvkGuard.Run(() => Preferences.SetString(key, JsonSerializer.Serialize(record)));
}
