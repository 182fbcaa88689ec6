/*
 * Lists a partner under the key "Fyber", unlike its class name.
 */
namespace Aerolune.Sdk.Ads;

public sealed class DTExchangeAdMobPrivacy() : AdMobPartnerPrivacy("Fyber");
