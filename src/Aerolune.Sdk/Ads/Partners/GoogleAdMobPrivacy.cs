/*
 * Lists the "AdMob" network itself; its policy uses that key.
 */
namespace Aerolune.Sdk.Ads;

public sealed class GoogleAdMobPrivacy() : AdMobPartnerPrivacy("AdMob");
