/*
 * Keeps two switches as stored integers, where only 1 reads as on. OvkSdkBase reads them at the
 * start and the debugger page changes them, so a choice outlasts the run.
 */
namespace Aerolune.Sdk.AdNetwork;

/// <summary>The testers' switches, applied at every start of the bridge.</summary>
public static class OvkPreferences
{
    const string TestAdsKey = "ovk_test_ads_enabled";
    const string DebugModeKey = "ovk_debug_mode_enabled";

    public static bool IsTestAdsEnabled
    {
        get => Preferences.GetInt(TestAdsKey) == 1;
        set => Preferences.SetInt(TestAdsKey, value.ToInt());
    }

    public static bool IsDebugModeEnabled
    {
        get => Preferences.GetInt(DebugModeKey) == 1;
        set => Preferences.SetInt(DebugModeKey, value.ToInt());
    }
}
