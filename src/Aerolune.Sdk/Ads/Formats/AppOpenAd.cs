/*
 * Shows an app open ad when its load state, the premium status and the pacing agree, and asks for
 * the next one once it closes. Initialize switches the format on in the pacing and sets up the
 * adapter, and the inherited OnLoadSuccess makes State Loaded. A successful TryShow has to be
 * followed by OnDismissed, which clears the displayed id, tells the pacing and loads again.
 */
namespace Aerolune.Sdk.Ads;

/// <summary>The ad that greets a player who comes back after a while away, as the pacing allows.</summary>
public sealed class AppOpenAd() : BaseAd(AdFormat.AppOpen)
{
    protected override QuarrowAdInfo? AdInfo => MediationAdapter?.GetAppOpenInfo();
    protected override QuarrowAdInfo? ImpressionInfo => MediationAdapter?.GetAppOpenImpressionInfo();

    public override void Initialize()
    {
        if (State == AdLoadingState.Disabled) return;
        AdDisplayConditions.SetAppOpenAdEnabled(true);
        MediationAdapter?.InitializeAppOpen();
    }

    public override void Disable()
    {
        base.Disable();
        AdDisplayConditions.SetAppOpenAdEnabled(false);
    }

    /// <summary>Shows the loaded ad when the pacing allows; false when it does not show.</summary>
    public bool TryShow()
    {
        if (State != AdLoadingState.Loaded || QuarrowPremium.IsPremium() || AdsManager.IsShowingFullscreenAd) return false;

        var state = AdDisplayConditions.GetAppOpenState();
        Logger.Debug($"App open state: {state}");
        if (state != AdDisplayConditions.AdConditionState.AppOpenReadyToShow) return false;

        // The id is set and the show counted before Describe runs, so that the event carries this
        // show's id and a count that includes it.
        StartShowLifecycle();
        AnalyticsStorageHelper.Instance.IncrementShowCount(Format);
        AnalyticsManager.OnAppOpenShownEvent.Raise(Describe(new AdShownEventAnalyticsInfo()));
        MediationAdapter?.ShowAppOpen();
        return true;
    }

    public void OnDismissed()
    {
        EndShowLifecycle();
        AdDisplayConditions.AppOpenDisplayed();
        MediationAdapter?.LoadAppOpen();
    }

    public override void OnClicked() => AnalyticsManager.OnAppOpenClickedEvent.Raise(Describe(new AdClickEventAnalyticsInfo()));
}
