/*
 * Sets out the operations that OvkSdk forwards to a platform's bridge.
 */
namespace Aerolune.Sdk.AdNetwork;

/// <summary>The ad network's library on one platform.</summary>
public interface IOvkSdk
{
    /// <summary>
    /// OvkSdk sends consent and parameters before this call, so the setters must work on a library
    /// that has not started.
    /// </summary>
    void Initialize(OvkSdkInitializationMode mode);
    bool IsInitialized();
    void SetHasUserConsent(bool consent);
    void SetDoNotSell(bool doNotSell);
    void SetDebugModeEnabled(bool enabled);
    void SetSdkParameter(string key, string value);
    void SetPublisherSignal(string key, string value);
    void SetPublisherSignals(string json);
    void SetTestAdsEnabled(bool enabled);
    /// <summary>
    /// May be null, for example when OvkSdkAndroid gets no text back.
    /// </summary>
    string? LogSdkDebugInfo();
    void LoadInterstitial();
    bool IsInterstitialReady();
    void ShowInterstitial();
    void LoadRewardedAd();
    bool IsRewardedAdReady();
    void ShowRewardedAd();
}
