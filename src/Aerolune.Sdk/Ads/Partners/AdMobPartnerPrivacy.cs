namespace Aerolune.Sdk.Ads;

/// <summary>A network that the AdMob mediation may pass data to. The address of its privacy policy is a setting.</summary>
public abstract class AdMobPartnerPrivacy(string name) : IPrivacyLink
{
    public string SDKName => name;
    public string PrivacyPolicyUrl => AdsMediationSettings<AdPartnerSettings>.Get().privacyPolicies[name];
    public PrivacySDKType SDKType => PrivacySDKType.AdNetworkAdMob;
}
