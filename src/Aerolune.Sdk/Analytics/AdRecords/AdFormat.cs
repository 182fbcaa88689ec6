/*
 * Picks the ad counters' keys, and its member names become part of the stored revenue keys.
 */
namespace Aerolune.Sdk.Analytics;

public enum AdFormat
{
    Banner,
    Interstitial,
    RewardedVideo,
    AppOpen,
    Mrec,
    Native,
    Audio,
}
