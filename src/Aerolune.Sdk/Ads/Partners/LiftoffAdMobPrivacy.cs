/*
 * Lists the "Liftoff" partner; the settings must use the same spelling.
 */
namespace Aerolune.Sdk.Ads;

public sealed class LiftoffAdMobPrivacy() : AdMobPartnerPrivacy("Liftoff");
