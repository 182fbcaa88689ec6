/*
 * Lists the "AppLovin" partner, whose policy address is looked up by that name.
 */
namespace Aerolune.Sdk.Ads;

public sealed class AppLovinAdMobPrivacy() : AdMobPartnerPrivacy("AppLovin");
