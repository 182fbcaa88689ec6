using System.Text.Json;
using System.Text.Json.Nodes;

namespace Aerolune.Sdk.RemoteConfig;

/// <summary>One remote configuration: a map from the name of a record's class to its items.</summary>
public sealed class ConfigurationData
{
    /// <exception cref="JsonException">The text is not JSON, or not a map of lists of objects.</exception>
    public ConfigurationData(string rawData)
    {
        RawData = rawData;
        Data = JsonNode.Parse(rawData, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
            ?? throw new JsonException("The configuration must be an object that maps class names to lists of items.");
        foreach (var (name, items) in Data)
        {
            if (items is not JsonArray list || list.Any(item => item is not JsonObject))
                throw new JsonException($"'{name}' must be a list of objects.");
        }
    }

    public string RawData { get; }
    public JsonObject Data { get; }
    public string? DataETag { get; init; }
    public string? PatchETag { get; init; }
    public bool ValidHash { get; set; }
}
