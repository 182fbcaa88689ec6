/*
 * Holds the show and hide rules shared by ads placed in the game's layout. A subclass passes in
 * its two analytics events and supplies the adapter calls; Show and Hide wrap those calls and use
 * the displayed id to ignore repeats.
 */
namespace Aerolune.Sdk.Ads;

/// <summary>An ad that sits in the game's layout, shown and hidden by the game like the banner.</summary>
public abstract class PlacedAd : BaseAd
{
    readonly AppEvent<AdShownEventAnalyticsInfo> _shown;
    readonly AppEvent<AdClickEventAnalyticsInfo> _clicked;

    private protected PlacedAd(
        AdFormat format, AppEvent<AdShownEventAnalyticsInfo> shown, AppEvent<AdClickEventAnalyticsInfo> clicked) : base(format) =>
        (_shown, _clicked) = (shown, clicked);

    public void Show()
    {
        // Loading or Failed does not stop a show; the adapter is asked even when no ad has been
        // reported as loaded.
        if (State is AdLoadingState.NotInitialized or AdLoadingState.Disabled || IsDisplayed || QuarrowPremium.IsPremium())
            return;

        StartShowLifecycle();
        ShowOnAdapter();
        AnalyticsStorageHelper.Instance.IncrementShowCount(Format);
        _shown.Raise(Describe(new AdShownEventAnalyticsInfo()));
    }

    public void Hide()
    {
        if (!IsDisplayed) return;
        EndShowLifecycle();
        HideOnAdapter();
    }

    public override void Disable()
    {
        // Hidden first, so that a disabled format leaves no ad on screen.
        Hide();
        base.Disable();
    }

    public override void OnClicked() => _clicked.Raise(Describe(new AdClickEventAnalyticsInfo()));

    protected abstract void ShowOnAdapter();
    protected abstract void HideOnAdapter();
}
