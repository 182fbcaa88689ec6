namespace Aerolune.Sdk.Analytics;

/// <summary>An ad was paid for; the revenue is in <see cref="AdEventAnalyticsInfo.AdInfo"/>.</summary>
public record ImpressionAnalyticsInfo : AdEventAnalyticsInfo
{
    public AdFormat Format { get; init; }
}
