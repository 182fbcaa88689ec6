/*
 * Groups the partners, so that the consent screen can pick its lists.
 */
namespace Aerolune.Sdk.Privacy;

public enum PrivacySDKType
{
    AdNetworkMaxAds,
    Analytics,
    AdNetworkIronSource,
    AdNetwork,
    AdNetworkAdMob,
}
