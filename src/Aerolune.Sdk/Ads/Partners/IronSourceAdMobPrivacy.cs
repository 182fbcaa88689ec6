/*
 * Lists the "IronSource" partner for privacy links, keyed by that name.
 */
namespace Aerolune.Sdk.Ads;

public sealed class IronSourceAdMobPrivacy() : AdMobPartnerPrivacy("IronSource");
