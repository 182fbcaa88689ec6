using System.Text.Json.Serialization.Metadata;

namespace Aerolune.Sdk.Core;

/// <summary>One settings file under content/sdk, read strictly on first use and kept.</summary>
public sealed class SdkSettingsFile<T>(string name) where T : class
{
    readonly AppLocal<T?> _cached = new();

    /// <summary>The settings, or none when the file is missing.</summary>
    public T? Get(bool reload = false)
    {
        if (!reload && _cached.Value is { } known)
            return known;

        var file = $"sdk/{name}.json";
        var type = (JsonTypeInfo<T>)SdkJson.Options.GetTypeInfo(typeof(T));
        return _cached.Value = Content.Exists(file) ? Content.Read(file, type) : null;
    }
}
