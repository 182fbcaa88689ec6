using System.Text.Json;

namespace Aerolune.Sdk.Analytics;

/// <summary>The remote item that says when gathered ad revenue becomes an event.</summary>
public sealed class FirebaseAdRevenueEventConfig
{
    public const string StandardEventName = "ad_revenue";
    public const float StandardThreshold = 0.01f;

    public bool enabled { get; set; }
    public bool aggregateRevenueByFormat { get; set; }
    public string? defaultEventName { get; set; } = StandardEventName;
    public float defaultRevenueThreshold { get; set; } = StandardThreshold;

    /// <summary>The JSON of a <see cref="FirebaseAdRevenueEventCountryConfig"/>.</summary>
    public string? customEvents { get; set; }

    /// <summary>The rules by country; empty when their text is malformed.</summary>
    public FirebaseAdRevenueEventCountryConfig GetCountryConfig()
    {
        try
        {
            return JsonSerializer.Deserialize<FirebaseAdRevenueEventCountryConfig>(customEvents ?? "{}", SdkJson.Options)
                ?? new();
        }
        catch (JsonException)
        {
            return new();
        }
    }
}
