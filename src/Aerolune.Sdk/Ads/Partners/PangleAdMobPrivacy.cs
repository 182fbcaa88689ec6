/*
 * Lists the "Pangle" partner, using that name to find its policy.
 */
namespace Aerolune.Sdk.Ads;

public sealed class PangleAdMobPrivacy() : AdMobPartnerPrivacy("Pangle");
