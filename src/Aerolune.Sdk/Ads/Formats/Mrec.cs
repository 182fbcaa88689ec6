/*
 * Connects the medium rectangle's adapter calls and analytics events to PlacedAd, which holds the
 * rules for showing and hiding; this class supplies the ad details, the set-up and the two adapter
 * calls.
 */
namespace Aerolune.Sdk.Ads;

/// <summary>The medium rectangle: a boxed ad inside a screen of the game.</summary>
public sealed class Mrec() : PlacedAd(AdFormat.Mrec, AnalyticsManager.OnMrecShownEvent, AnalyticsManager.OnMrecClickedEvent)
{
    protected override QuarrowAdInfo? AdInfo => MediationAdapter?.GetMrecInfo();
    protected override QuarrowAdInfo? ImpressionInfo => MediationAdapter?.GetMrecImpressionInfo();

    public override void Initialize()
    {
        if (State != AdLoadingState.Disabled) MediationAdapter?.InitializeMrec();
    }

    protected override void ShowOnAdapter() => MediationAdapter?.ShowMrec();
    protected override void HideOnAdapter() => MediationAdapter?.HideMrec();
}
