/*
 * Lists the "Amazon" partner; privacyPolicies needs that key.
 */
namespace Aerolune.Sdk.Ads;

public sealed class AmazonAdMobPrivacy() : AdMobPartnerPrivacy("Amazon");
