namespace Aerolune.Sdk.Analytics;

/// <summary>The game asked for an ad.</summary>
public sealed record AdTriggeredEventAnalyticsInfo : AdEventAnalyticsInfo
{
    public bool Shown { get; init; }
}
