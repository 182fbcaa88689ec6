/*
 * Lists a partner under the key "MetaAudienceNetwork", not the shorter class name.
 */
namespace Aerolune.Sdk.Ads;

public sealed class MetaAdMobPrivacy() : AdMobPartnerPrivacy("MetaAudienceNetwork");
