namespace Aerolune.Sdk.AdNetwork;

sealed class OvkDebuggerScreen : CustomDebugger
{
    public override bool ReSetupScreenOnShown() => true;
    public override string GetTitle() => "OVK Debugger";
    public override int GetOrderIndex() => 0;

    public override void SetupScreen(Screen screen)
    {
        screen.Label("Status");
        screen.Label("OVK Initialized", OvkSdk.IsSdkInitialized() ? "Yes" : "No");
        screen.Label("Debug Settings");
        screen.Toggle("Enable Test Ads", OvkPreferences.IsTestAdsEnabled,
            on => OvkSdk.SetTestAdsEnabled(OvkPreferences.IsTestAdsEnabled = on));
        screen.Toggle("Enable Debug Mode", OvkPreferences.IsDebugModeEnabled,
            on => OvkSdk.SetDebugModeEnabled(OvkPreferences.IsDebugModeEnabled = on));
        screen.Button("Copy SDK Info", () => OvkSdk.LogSdkStateSnapshot()?.CopyToClipboard());
    }
}
