/*
 * Runs an interstitial from request to answer, and sometimes follows it with a second one before
 * the caller hears back. Show checks GetShowStatus, keeps the callback and calls Display;
 * OnDismissed then either starts the wait for a second ad or goes to Finish. Success, failure and
 * time-out all end in TriggerCallback, which tells the pacing and resets the state of the pair
 * before it answers. The counter and the second-ad flag decide together when a pair is due.
 */
namespace Aerolune.Sdk.Ads;

/// <summary>The ad between two games, shown no more often than the pacing allows.</summary>
public sealed class Interstitial : InterstitialBase
{
    /// <summary>
    /// Interstitials closed since a second ad last closed. With fsFrequency 3, the third close
    /// makes it 3 and a second ad is due; closing that one sets it back to 0. If the second ad
    /// times out or fails, the count stays at 3, so the next close is due as well.
    /// </summary>
    int _fsTriggered;
    bool _isSecondFs;

    public enum InternalAdState { CAN_NOT_SHOW, CAN_SHOW, NOT_AVAILABLE }

    public bool IsLoaded(bool showLogs = false)
    {
        if (showLogs) Logger.Debug($"Interstitial state: {State}");
        // A back-up interstitial counts too, so true does not prove that State is Loaded.
        return State == AdLoadingState.Loaded || BackupAdsManager.CanShowInterstitial;
    }

    public InternalAdState GetShowStatus(bool ignoreConditions)
    {
        if (State == AdLoadingState.Disabled)
            return Logger.Decide(InternalAdState.CAN_NOT_SHOW, "Interstitial has been disabled.");
        if (QuarrowPremium.IsPremium())
        {
            return Logger.Decide(
                InternalAdState.CAN_NOT_SHOW, "User is premium or has an active subscription, not displaying Interstitial.");
        }

        if (State == AdLoadingState.NotInitialized)
            return Logger.Decide(InternalAdState.NOT_AVAILABLE, "Interstitial is not initialized yet");
        if (!ignoreConditions && !AdDisplayConditions.AreInterstitialConditionsMet())
            return Logger.Decide(InternalAdState.CAN_NOT_SHOW, "Interstitial ad display conditions not met.");

        return IsLoaded(showLogs: true)
            ? InternalAdState.CAN_SHOW
            : Logger.Decide(InternalAdState.NOT_AVAILABLE, "Interstitial ad is not loaded yet.");
    }

    /// <param name="onComplete">Called once, with whether an ad was shown.</param>
    /// <param name="ignoreConditions">Skips the pacing, and nothing else.</param>
    /// <param name="interstitialType">The placement tag.</param>
    public void Show(Action<bool>? onComplete, bool ignoreConditions, string? interstitialType)
    {
        switch (GetShowStatus(ignoreConditions))
        {
            case InternalAdState.CAN_SHOW:
                // When a show is already under way, Keep hands it to the new caller, who is
                // answered when that show ends, so no further ad is displayed.
                if (Keep(onComplete)) Display(interstitialType);
                break;
            case InternalAdState.NOT_AVAILABLE:
                Guard.Run(nameof(Interstitial), () => ReportTriggered(interstitialType, shown: false));
                // GetShowStatus tests for NotInitialized before it looks at the pacing, so the
                // pacing has to be asked again here, or an early request could bring up a cross
                // promotion too soon.
                if (ignoreConditions || AdDisplayConditions.AreInterstitialConditionsMet())
                    BackupAdsManager.ShowCrossPromoInterstitial(onComplete);
                else
                    onComplete?.Invoke(false);
                break;
            default:
                onComplete?.Invoke(false);
                break;
        }
    }

    public override void OnDismissed()
    {
        Close();
        // The flag still describes the ad that has just closed; TriggerCallback resets it later.
        _fsTriggered = _isSecondFs ? 0 : _fsTriggered + 1;
        if (IsSecondAdDue(_fsTriggered))
            StartSecondAd("FS", () => State == AdLoadingState.Loaded, ShowSecond, Finish);
        else
            Finish();
    }

    public override void TriggerCallback(bool result)
    {
        // The first of two ads was seen even when the second one fails.
        AdDisplayConditions.InterstitialDisplayed(result || _isSecondFs);
        LoadingAdScreen.Hide();
        _isSecondFs = false;
        Answer(result);
    }

    public override void Initialize()
    {
        if (State != AdLoadingState.Disabled) MediationAdapter?.InitializeInterstitial();
    }

    public override void Disable()
    {
        base.Disable();
        MediationAdapter?.DisableInterstitial();
    }

    public override void OnLoading()
    {
        base.OnLoading();
        AnalyticsManager.OnInterstitialLoadRequestEvent.Raise(Describe(new AdEventAnalyticsInfo()));
    }

    public override void OnLoadSuccess()
    {
        base.OnLoadSuccess();
        AnalyticsManager.OnInterstitialLoadedEvent.Raise(
            Describe(new AdLoadedEventAnalyticsInfo { InterstitialCpm = AdInfo?.Revenue * 1000 }));
    }

    /// <summary>
    /// A second ad does not lead to a third, whatever the count says.
    /// </summary>
    bool IsSecondAdDue(int triggered) =>
        !_isSecondFs && TwoAdsConfig is { fsIsEnabled: true } config && triggered >= config.fsFrequency;

    void ShowSecond()
    {
        _isSecondFs = true;
        Display(SecondAdTag);
    }

    void Display(string? interstitialType)
    {
        try
        {
            Logger.Debug("Displaying an interstitial ad ...");
            ReportTriggered(interstitialType, shown: true);
            Type = interstitialType;
            // On false, TryDisplay has already seen to the answer, so there is nothing left to do
            // here.
            if (!TryDisplay(adapter => adapter.ShowInterstitial(isInterstitialShownInsteadOfRewarded: false))) return;

            ReportShown();
            // The count rises at the close, so the ad now on screen is added by hand. The loading
            // screen is put up early to cover the gap between the two ads.
            if (IsSecondAdDue(_fsTriggered + 1)) LoadingAdScreen.Show();
            MeasureDismissDelay("FS");
        }
        catch (Exception exception)
        {
            Logger.Error($"Error trying to show interstitial (tag: {interstitialType}) ad : {exception}");
            Abandon();
        }
    }

    /// <summary>
    /// Reached after a close that needs no second ad, or when the wait for one runs out. A failed
    /// show goes straight to TriggerCallback and raises no closed event from here.
    /// </summary>
    void Finish()
    {
        TriggerCallback(true);
        AdsManager.TriggerInterstitialClosed();
    }
}
