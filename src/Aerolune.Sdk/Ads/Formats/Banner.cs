/*
 * Puts the banner and its coloured background on screen and takes them off again, at most one show
 * at a time. Show asks CanShow first and then marks the banner as displayed through the id kept in
 * BaseAd; Hide clears that id, and both do nothing when there is nothing to change.
 */
namespace Aerolune.Sdk.Ads;

/// <summary>The strip of advertising along the bottom of the screen.</summary>
public sealed class Banner() : BaseAd(AdFormat.Banner)
{
    static readonly Color BackgroundColor = Color.Hex("#20304F");

    public enum InternalAdState { NOT_INITIALIZED_YET, CAN_NOT_SHOW, CAN_SHOW }

    protected override QuarrowAdInfo? AdInfo => MediationAdapter?.GetBannerInfo();
    protected override QuarrowAdInfo? ImpressionInfo => MediationAdapter?.GetBannerImpressionInfo();

    /// <summary>
    /// A loaded ad is not required: in state Loading or Failed, a player without premium and with
    /// no banner on screen still gets CAN_SHOW. NOT_INITIALIZED_YET is kept apart from CAN_NOT_SHOW
    /// so that a caller can tell "too early" from "no".
    /// </summary>
    public InternalAdState CanShow()
    {
        if (State == AdLoadingState.Disabled)
            return Logger.Decide(InternalAdState.CAN_NOT_SHOW, "Banner has been disabled");
        if (QuarrowPremium.IsPremium())
        {
            return Logger.Decide(
                InternalAdState.CAN_NOT_SHOW, "User is premium or has an active subscription, not displaying Banner.");
        }

        if (State == AdLoadingState.NotInitialized)
            return Logger.Decide(InternalAdState.NOT_INITIALIZED_YET, "Banner is not initialized yet");

        return IsDisplayed
            ? Logger.Decide(InternalAdState.CAN_NOT_SHOW, "Banner is already showing")
            : Logger.Decide(InternalAdState.CAN_SHOW, "Showing Banner ...");
    }

    public void Show()
    {
        if (CanShow() != InternalAdState.CAN_SHOW) return;
        StartShowLifecycle();
        MediationAdapter?.ShowBanner();
        MediationAdapter?.SetBannerBackgroundVisibility(true, BackgroundColor);
        AnalyticsManager.OnBannerShownEvent.Raise(Describe(new AdShownEventAnalyticsInfo()));
    }

    public void Hide()
    {
        if (!IsDisplayed) return;
        EndShowLifecycle();
        MediationAdapter?.HideBanner();
        MediationAdapter?.SetBannerBackgroundVisibility(false, BackgroundColor);
    }

    public override void Initialize()
    {
        if (State != AdLoadingState.Disabled) MediationAdapter?.InitializeBanner();
    }

    public override void Disable()
    {
        // Hiding comes before the destroy call, so that the background goes too and the displayed
        // id does not outlive the banner.
        Hide();
        base.Disable();
        MediationAdapter?.DestroyBanner();
    }

    public override void OnClicked() => AnalyticsManager.OnBannerClickedEvent.Raise(Describe(new AdClickEventAnalyticsInfo()));
}
