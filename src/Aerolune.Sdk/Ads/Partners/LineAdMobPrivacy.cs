/*
 * Lists the "Line" partner, with its policy address taken from settings.
 */
namespace Aerolune.Sdk.Ads;

public sealed class LineAdMobPrivacy() : AdMobPartnerPrivacy("Line");
