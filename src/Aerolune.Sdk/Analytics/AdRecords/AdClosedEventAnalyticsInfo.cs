namespace Aerolune.Sdk.Analytics;

public sealed record AdClosedEventAnalyticsInfo : AdEventAnalyticsInfo
{
    /// <summary>None for a format that gives no reward.</summary>
    public bool? Rewarded { get; init; }
    public string? DisplayedAdId { get; init; }

    /// <summary>Milliseconds on screen.</summary>
    public int Duration { get; init; }
}
