/*
 * Builds a debugger page that shows the bridge's state and lets testers switch test ads and debug
 * mode.
 */
namespace Aerolune.Sdk.AdNetwork;

sealed class OvkDebuggerScreen : CustomDebugger
{
    bool _isTestAdsEnabled;
    bool _isDebugModeEnabled;

    /// <summary>
    /// The page reads its status and switches only in SetupScreen, so it must be set up again to
    /// show current values.
    /// </summary>
    public override bool ReSetupScreenOnShown() => true;
    public override string GetTitle() => "OVK Debugger";
    public override int GetOrderIndex() => 0;

    public override void SetupScreen(Screen screen)
    {
        (_isTestAdsEnabled, _isDebugModeEnabled) = (OvkPreferences.IsTestAdsEnabled, OvkPreferences.IsDebugModeEnabled);
        screen.Label("Status");
        screen.Label("OVK Initialized", OvkSdk.IsSdkInitialized() ? "Yes" : "No");
        screen.Label("Debug Settings");
        screen.Toggle("Enable Test Ads", _isTestAdsEnabled, SetTestAds);
        screen.Toggle("Enable Debug Mode", _isDebugModeEnabled, SetDebugMode);
        // Copies nothing when the bridge has no snapshot.
        screen.Button("Copy SDK Info", () => OvkSdk.LogSdkStateSnapshot()?.CopyToClipboard());
    }

    void SetTestAds(bool enabled)
    {
        // The stored value serves the next start, when OvkSdkBase reads it; the call after it
        // changes the running library.
        OvkPreferences.IsTestAdsEnabled = _isTestAdsEnabled = enabled;
        OvkSdk.SetTestAdsEnabled(enabled);
    }

    void SetDebugMode(bool enabled)
    {
        OvkPreferences.IsDebugModeEnabled = _isDebugModeEnabled = enabled;
        OvkSdk.SetDebugModeEnabled(enabled);
    }
}
