namespace Aerolune.Sdk.Analytics;

/// <summary>A button that offers a rewarded video became visible.</summary>
public sealed record AdButtonShownEventAnalyticsInfo : AdEventAnalyticsInfo
{
    public bool IsAvailable { get; init; }
}
