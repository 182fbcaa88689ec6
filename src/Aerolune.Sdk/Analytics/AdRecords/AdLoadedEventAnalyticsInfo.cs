/*
 * Extends the common ad record with two CPM figures, null unless set.
 */
namespace Aerolune.Sdk.Analytics;

public sealed record AdLoadedEventAnalyticsInfo : AdEventAnalyticsInfo
{
    public double? InterstitialCpm { get; init; }
    public double? RewardedVideoCpm { get; init; }
}
