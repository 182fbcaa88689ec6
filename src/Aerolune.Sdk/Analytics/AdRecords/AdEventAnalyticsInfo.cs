namespace Aerolune.Sdk.Analytics;

/// <summary>What every step in the life of an ad reports.</summary>
public record AdEventAnalyticsInfo
{
    public QuarrowAdInfo AdInfo { get; init; } = new();

    /// <summary>The id that follows one ad from its request to its close.</summary>
    public string? ImpressionId { get; init; }
    public string? Placement { get; init; }

    /// <summary>Whole milliseconds.</summary>
    public int LoadingTime { get; init; }
    public int AdCount { get; init; }

    /// <summary>Why an interstitial stood in for a rewarded video, when it did.</summary>
    public string? ReplaceState { get; init; }
}
