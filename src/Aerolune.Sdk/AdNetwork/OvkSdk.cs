/*
 * Forwards static calls to the platform's bridge. Initialize comes first and passes on consent and
 * parameters before it starts the library; after that an ad is loaded, checked for readiness and
 * shown. Results arrive as events of OvkSdkCallbacks, not as return values.
 */
namespace Aerolune.Sdk.AdNetwork;

/// <summary>The facade of the publisher's own ad network. Nothing in the game starts it.</summary>
public static class OvkSdk
{
    public const string PluginVersion = OvkVersion.Plugin;

    static readonly AppLocal<IOvkSdk> Bridge = new(() => new OvkSdkAndroid());

    public static void Initialize(
        OvkSdkInitializationMode mode, bool hasUserConsent, bool isCcpaApplicable, Dictionary<string, string>? extraParameters)
    {
        OvkPublisherSignals.Initialize(hasUserConsent, isCcpaApplicable);
        SetHasUserConsent(hasUserConsent);
        // True only where the rule applies and consent is missing: applicable without consent
        // gives true, applicable with consent gives false, and not applicable gives false either
        // way.
        SetDoNotSell(isCcpaApplicable && !hasUserConsent);
        if (!QuarrowConfig.IsIos) SetSdkParameter("enable_self_attribution_tracking", "true");
        // The caller's parameters follow the built-in one; a null dictionary counts as empty.
        foreach (var (key, value) in extraParameters ?? []) SetSdkParameter(key, value);
        // Comes last so that the library starts with all of the above. The bridge logs its own
        // start failures instead of throwing them, so IsSdkInitialized tells the outcome.
        Bridge.Value.Initialize(mode);
    }

    public static bool IsSdkInitialized() => Bridge.Value.IsInitialized();
    public static void SetHasUserConsent(bool consent) => Bridge.Value.SetHasUserConsent(consent);
    public static void SetDoNotSell(bool doNotSell) => Bridge.Value.SetDoNotSell(doNotSell);
    /// <summary>
    /// Not stored: the next Initialize sends the value from OvkPreferences again, as it does for
    /// test ads.
    /// </summary>
    public static void SetDebugModeEnabled(bool enabled) => Bridge.Value.SetDebugModeEnabled(enabled);
    public static void SetSdkParameter(string key, string value) => Bridge.Value.SetSdkParameter(key, value);
    public static void SetPublisherSignal(string key, string value) => Bridge.Value.SetPublisherSignal(key, value);
    public static void SetPublisherSignals(string json) => Bridge.Value.SetPublisherSignals(json);
    public static void SetTestAdsEnabled(bool enabled) => Bridge.Value.SetTestAdsEnabled(enabled);
    public static string? LogSdkStateSnapshot() => Bridge.Value.LogSdkDebugInfo();
    public static void LoadInterstitial() => Bridge.Value.LoadInterstitial();
    public static bool IsInterstitialReady() => Bridge.Value.IsInterstitialReady();
    /// <summary>
    /// Readiness is not checked here; ask IsInterstitialReady first.
    /// </summary>
    public static void ShowInterstitial() => Bridge.Value.ShowInterstitial();
    public static void LoadRewardedAd() => Bridge.Value.LoadRewardedAd();
    public static bool IsRewardedAdReady() => Bridge.Value.IsRewardedAdReady();
    public static void ShowRewardedAd() => Bridge.Value.ShowRewardedAd();

    // Accepted from older callers and ignored.
    public static void LogSdkDebugInfo() { }
    /// <summary>
    /// Use SetSdkParameter for a value that has to reach the library.
    /// </summary>
    public static void SetExtraParameters(string json) { }
    public static void SetExtraParameter(string key, string value) { }
}
