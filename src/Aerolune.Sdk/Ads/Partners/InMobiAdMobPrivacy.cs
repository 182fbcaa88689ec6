/*
 * Lists the "InMobi" partner; a missing policy key throws when read.
 */
namespace Aerolune.Sdk.Ads;

public sealed class InMobiAdMobPrivacy() : AdMobPartnerPrivacy("InMobi");
