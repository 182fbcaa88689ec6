/*
 * Turns each operation into a named static call on the plugin class, all through Call. OvkSdkBase
 * drives the start: it applies the test and debug switches through the overrides here, then calls
 * InitializePlatform. Events come back through the OvkUnityCallback given at that point.
 */
namespace Aerolune.Sdk.AdNetwork;

/// <summary>The bridge to the native plugin class. Without the plugin it does nothing and never initialises.</summary>
public sealed class OvkSdkAndroid : OvkSdkBase, IOvkSdk
{
    const string PluginClass = "io.ovk.unityplugin.publisher.OvkUnityPlugin";

    /// <summary>
    /// A null result, as when the host offers no plugins, reads as false; the readiness queries
    /// below work the same way.
    /// </summary>
    public bool IsInitialized() => Call("isInitialized") is true;
    public void SetHasUserConsent(bool consent) => Call("setHasUserConsent", consent);
    public void SetDoNotSell(bool doNotSell) => Call("setDoNotSell", doNotSell);
    public void SetSdkParameter(string key, string value) => Call("setSdkParameter", key, value);
    public void SetPublisherSignal(string key, string value) => Call("setPublisherSignal", key, value);
    public void SetPublisherSignals(string json) => Call("setPublisherSignals", json);
    public override void SetTestAdsEnabled(bool enabled) => Call("setTestMode", enabled);
    public string? LogSdkDebugInfo() => Call("logSdkDebugInfo") as string;
    public void LoadInterstitial() => Call("loadInterstitial");
    public bool IsInterstitialReady() => Call("isInterstitialReady") is true;
    public void ShowInterstitial() => Call("showInterstitial");
    public void LoadRewardedAd() => Call("loadRewardedAd");
    public bool IsRewardedAdReady() => Call("isRewardedAdReady") is true;
    public void ShowRewardedAd() => Call("showRewardedAd");

    public override void SetDebugModeEnabled(bool enabled)
    {
        Call("setVerboseLogging", enabled);
        // Sent only on enabling; disabling leaves the parameter untouched.
        if (enabled) SetSdkParameter("diagnostic_sampling_percentage", "100");
    }

    /// <summary>
    /// Events can arrive as soon as this call hands over the callback, so the base class sets up
    /// the event queue first.
    /// </summary>
    protected override void InitializePlatform(OvkSdkInitializationMode mode) =>
        Call("initialize", new OvkUnityCallback(HandleEventBackgroundCallback));

    /// <summary>
    /// The host is looked up on every call, so one that is registered later is picked up; without
    /// it the result is null.
    /// </summary>
    static object? Call(string operation, params object[] arguments) =>
        App.Current.Find<INativePlugins>()?.CallStatic(PluginClass, operation, arguments);
}
