namespace Aerolune.Sdk.Analytics;

/// <summary>The outside analytics services of this build. Provide it to the app before the SDK starts.</summary>
public sealed record AnalyticsVendors(IReadOnlyList<IAnalyticsProvider> Providers);
