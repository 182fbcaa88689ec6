namespace Aerolune.Sdk.Ads;

public sealed class AdPartnerSettings
{
    /// <summary>The address of each network's privacy policy, by the network's name.</summary>
    public Dictionary<string, string> privacyPolicies { get; set; } = [];
}
