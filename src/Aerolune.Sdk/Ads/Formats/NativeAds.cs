namespace Aerolune.Sdk.Ads;

/// <summary>An ad drawn in the game's own style from the parts that the network sends.</summary>
public sealed class NativeAds()
    : PlacedAd(AdFormat.Native, AnalyticsManager.OnNativeAdsShownEvent, AnalyticsManager.OnNativeAdsClickedEvent)
{
    protected override QuarrowAdInfo? AdInfo => MediationAdapter?.GetNativeAdsInfo();
    protected override QuarrowAdInfo? ImpressionInfo => MediationAdapter?.GetNativeAdsImpressionInfo();

    public override void Initialize()
    {
        if (State != AdLoadingState.Disabled) MediationAdapter?.InitializeNativeAds();
    }

    protected override void ShowOnAdapter() => MediationAdapter?.ShowNativeAds();
    protected override void HideOnAdapter() => MediationAdapter?.HideNativeAds();
}
