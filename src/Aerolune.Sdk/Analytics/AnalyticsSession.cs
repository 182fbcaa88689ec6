namespace Aerolune.Sdk.Analytics;

/// <summary>One run of the app; <paramref name="Count"/> is its number since the installation.</summary>
public sealed record AnalyticsSession(string Id, int Count);
