/*
 * Lists the "Mintegral" partner; renaming it requires renaming the settings key.
 */
namespace Aerolune.Sdk.Ads;

public sealed class MintegralAdMobPrivacy() : AdMobPartnerPrivacy("Mintegral");
