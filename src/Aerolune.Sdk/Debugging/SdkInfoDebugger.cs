namespace Aerolune.Sdk.Debugging;

/// <summary>The debugger's page about the SDK itself.</summary>
sealed class SdkInfoDebugger : CustomDebugger
{
    public override string GetTitle() => "SDK Information";

    public override int GetOrderIndex() => 1;

    public override void SetupScreen(Screen screen)
    {
        screen.Label("SDK version", QuarrowConfig.Version);
        screen.Label("User id", AnalyticsUserIdHelper.GetUserId());
        screen.Label("Session", AnalyticsSessionManager.Instance.Session.Count.ToString());
        screen.Label("Country", PrivacyManager.CountryCode);
        screen.Label("Remote records", () => (PelloryManager.Configuration?.Data.Count ?? 0).ToString());
        screen.Toggle("Premium", QuarrowPremium.IsPremium(), SetPremium, QuarrowPremium.IsPremium);
        screen.Toggle("Debug log lines", QuarrowLog.IsDebugEnabled,
            on => QuarrowLog.Level = on ? QuarrowLog.DebugLevel : QuarrowLog.ErrorLevel);
        screen.Button("Privacy settings", () => QuarrowZunda.ShowGDPRSettings());
    }

    static void SetPremium(bool premium)
    {
        if (premium)
            QuarrowPremium.EnablePremium();
        else
            QuarrowPremium.DisablePremium();
    }
}
