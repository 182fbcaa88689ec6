namespace Aerolune.Sdk.Analytics;

/// <summary>An event as a provider receives it: a name and a record or map that can be written as JSON.</summary>
public sealed record AnalyticsEvent(string Name, object? Data);
