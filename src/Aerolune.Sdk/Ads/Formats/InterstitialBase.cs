namespace Aerolune.Sdk.Ads;

/// <summary>A format filled from the mediation's interstitials, and reported to analytics as one.</summary>
public abstract class InterstitialBase : FullscreenAd
{
    private protected InterstitialBase() : base(AdFormat.Interstitial)
    {
    }

    protected override QuarrowAdInfo? AdInfo => MediationAdapter?.GetInterstitialInfo();
    protected override QuarrowAdInfo? ImpressionInfo => MediationAdapter?.GetInterstitialImpressionInfo();

    public abstract void OnDismissed();

    public override void OnClicked() =>
        AnalyticsManager.OnInterstitialClickedEvent.Raise(Describe(new AdClickEventAnalyticsInfo()));

    protected override void ReportShowFailed(AdShowFailedEventAnalyticsInfo failure) =>
        AnalyticsManager.OnInterstitialShowFailedEvent.Raise(failure);

    protected void ReportTriggered(string? placement, bool shown) => AnalyticsManager.OnInterstitialTriggeredEvent.Raise(
        Describe(new AdTriggeredEventAnalyticsInfo { Shown = shown }) with { Placement = placement });

    protected void ReportShown() => AnalyticsManager.OnInterstitialShownEvent.Raise(Describe(new AdShownEventAnalyticsInfo()));

    /// <summary>Reports the close and takes the ad off screen. A failing report never costs the game its answer.</summary>
    protected void Close()
    {
        try
        {
            AnalyticsStorageHelper.Instance.IncrementWatchedCount(Format);
            AnalyticsManager.OnInterstitialDismissedEvent.Raise(DescribeClose(rewarded: null));
        }
        catch (Exception exception)
        {
            Logger.Error($"Error trying to dismiss interstitial ad : {exception}");
        }

        EndShowLifecycle();
    }
}
