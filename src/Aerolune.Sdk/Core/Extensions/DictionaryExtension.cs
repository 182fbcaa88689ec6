namespace Aerolune.Sdk.Core;

/// <summary>Builds event payloads that leave out what is unknown.</summary>
public static class DictionaryExtension
{
    public static void AddIfNotNull(this Dictionary<string, object?> map, string key, object? value)
    {
        if (value is not null)
            map[key] = value;
    }

    /// <summary>Adds the text when it is not empty, else the default when there is one.</summary>
    public static void AddIfNotNull(this Dictionary<string, object?> map, string key, string? value, string? defaultValue = null)
    {
        if ((string.IsNullOrEmpty(value) ? defaultValue : value) is { } text)
            map[key] = text;
    }

    public static void AddIfNotNull<T>(this Dictionary<string, object?> map, string key, T? value) where T : struct
    {
        if (value.HasValue)
            map[key] = value.Value;
    }
}
