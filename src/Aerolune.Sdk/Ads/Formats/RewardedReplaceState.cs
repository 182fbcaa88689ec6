namespace Aerolune.Sdk.Ads;

/// <summary>Whether, and why, an interstitial stands in for a rewarded video.</summary>
public enum RewardedReplaceState { DoNotReplaceRewarded, InterstitialCpmHigher, RewardedNotLoaded }
