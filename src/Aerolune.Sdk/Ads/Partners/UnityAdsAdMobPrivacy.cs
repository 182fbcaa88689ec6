/*
 * Lists the "UnityAds" partner; the settings key has no space.
 */
namespace Aerolune.Sdk.Ads;

public sealed class UnityAdsAdMobPrivacy() : AdMobPartnerPrivacy("UnityAds");
