namespace Aerolune.Sdk.Analytics;

/// <summary>An event of the game's own, for the listed providers or, without a list, for all of them.</summary>
public sealed record CustomEventParameters(
    string EventName,
    Dictionary<string, object?>? EventProperties,
    string? Type,
    IReadOnlyList<AnalyticsProvider>? Providers,
    Dictionary<string, object?>? EventContextProperties);
