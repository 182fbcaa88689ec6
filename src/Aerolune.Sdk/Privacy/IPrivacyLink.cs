namespace Aerolune.Sdk.Privacy;

/// <summary>A partner that may receive data. Implementations are found by type and listed on the privacy screen.</summary>
public interface IPrivacyLink
{
    string SDKName { get; }
    string PrivacyPolicyUrl { get; }
    PrivacySDKType SDKType { get; }
}
