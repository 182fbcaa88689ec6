/*
 * Lists the "Moloco" partner, whose policy address is read on request.
 */
namespace Aerolune.Sdk.Ads;

public sealed class MolocoAdMobPrivacy() : AdMobPartnerPrivacy("Moloco");
