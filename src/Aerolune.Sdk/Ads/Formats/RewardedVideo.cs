/*
 * Answers a request for a reward with a video, a replacing interstitial, a back-up video or the
 * reward alone. Show keeps the callback and Present acts on what CanShow decides; the adapter's
 * close arrives in OnDismissed, which may start a second video before the caller is answered.
 * TriggerCallback tells the pacing, answers and then reports availability, while Answer clears the
 * loading screen and the second-ad flag. The counter and that flag carry over from one step to the
 * next.
 */
namespace Aerolune.Sdk.Ads;

/// <summary>A video that the player chooses to watch for a reward.</summary>
public sealed class RewardedVideo() : FullscreenAd(AdFormat.RewardedVideo)
{
    /// <summary>
    /// Videos closed since a second one last closed, whether rewarded or not. With rvFrequency 2,
    /// the first close gives 1 and answers at once; the second gives 2 and, if rewarded, starts a
    /// second ad. OnDismissed alone changes it, so a second ad that times out leaves it at 2, and
    /// the next rewarded close is due again.
    /// </summary>
    int _rvTriggered;
    bool _isSecondRv;

    public enum InternalAdState { GRANT_REWARDS, SHOW_INTERSTITIAL, NOT_AVAILABLE, CAN_SHOW }

    protected override QuarrowAdInfo? AdInfo => MediationAdapter?.GetRewardedVideoInfo();
    protected override QuarrowAdInfo? ImpressionInfo => MediationAdapter?.GetRewardedVideoImpressionInfo();

    static RewardedReplaceState ReplaceState => AdsManager.RewardedInterstitialVideo.GetRewardedReplaceState();

    /// <summary>Whether a request would give anything: a reward, a video, a replacing interstitial or a back-up video.</summary>
    public bool IsAvailable(bool showLogs = false)
    {
        if (showLogs) Logger.Debug($"Rewarded video state: {State}");
        return QuarrowPremium.IsSuperPremium()
            || State == AdLoadingState.Loaded
            || ReplaceState != RewardedReplaceState.DoNotReplaceRewarded
            || BackupAdsManager.CanShowRewardedVideo;
    }

    public InternalAdState CanShow()
    {
        // Super premium is tested first, so the reward is granted even before the format is
        // initialized.
        if (QuarrowPremium.IsSuperPremium())
        {
            return Logger.Decide(
                InternalAdState.GRANT_REWARDS, "Super Premium mode is activated. Ads are not shown but rewards are granted.");
        }

        if (State == AdLoadingState.NotInitialized)
            return Logger.Decide(InternalAdState.NOT_AVAILABLE, "Rewarded video is not initialized yet");
        // Tested before Loaded, so that an interstitial worth more can win over a video that is
        // ready.
        if (ReplaceState is var replace and not RewardedReplaceState.DoNotReplaceRewarded)
            return Logger.Decide(InternalAdState.SHOW_INTERSTITIAL, $"Displaying Interstitial instead because: {replace}");
        if (State == AdLoadingState.Loaded)
            return Logger.Decide(InternalAdState.CAN_SHOW, "Rewarded video is ready to show.");

        return Logger.Decide(InternalAdState.NOT_AVAILABLE, State switch
        {
            AdLoadingState.Initialized => "Rewarded video is initialized but there is no ad loaded.",
            AdLoadingState.Loading => "Rewarded video is loading.",
            AdLoadingState.Failed => "Rewarded video loading failed.",
            AdLoadingState.Disabled => "Rewarded video is disabled.",
            _ => "Rewarded video is not available.",
        });
    }

    /// <param name="onComplete">Called once, with true only when the reward was earned.</param>
    /// <param name="rewardedType">The placement tag.</param>
    public void Show(Action<bool>? onComplete, string? rewardedType)
    {
        // During a running request, Keep passes the coming answer to the new caller, and nothing
        // new is presented.
        if (Keep(onComplete)) Present(rewardedType);
    }

    public void OnButtonShown(string? rewardedType) => AnalyticsManager.OnRewardedVideoButtonShownEvent.Raise(
        Describe(new AdButtonShownEventAnalyticsInfo { IsAvailable = IsAvailable() }) with { Placement = rewardedType });

    public void OnDismissed(bool rewarded)
    {
        if (rewarded) AnalyticsStorageHelper.Instance.IncrementWatchedCount(Format);
        // The report needs the displayed id, so it has to run before EndShowLifecycle clears it.
        Guard.Run(nameof(RewardedVideo), () => AnalyticsManager.OnRewardedVideoClosedEvent.Raise(DescribeClose(rewarded)));
        EndShowLifecycle();

        _rvTriggered = _isSecondRv ? 0 : _rvTriggered + 1;
        if (rewarded && IsSecondAdDue(_rvTriggered))
            StartSecondAd("RV", () => IsAvailable(), ShowSecond, () => TriggerCallback(true));
        else
            TriggerCallback(rewarded);
    }

    public override void TriggerCallback(bool result)
    {
        // Has to come before Answer, which clears the mark that the first of two ads was seen. A
        // second video closed early thus still counts as displayed, and the caller still gets its
        // reward.
        AdDisplayConditions.RewardedVideoDisplayed(result || IsFirstOfTwoSeen);
        Answer(result);
        // Asked after the caller's callback has run. Without an adapter the result is false, and
        // both events below are raised.
        var available = MediationAdapter?.IsRewardedAvailableAfterClosing() ?? false;
        AdsManager.TriggerRvAvailabilityChanged(available);
        if (!available) AdsManager.TriggerRvNotAvailable();
    }

    public override void Initialize()
    {
        if (State != AdLoadingState.Disabled) MediationAdapter?.InitializeRewardedVideo();
    }

    public override void Disable()
    {
        base.Disable();
        MediationAdapter?.DisableRewardedVideo();
    }

    public override void OnLoading()
    {
        base.OnLoading();
        AnalyticsManager.OnRewardedVideoLoadRequestEvent.Raise(Describe(new AdEventAnalyticsInfo()));
    }

    public override void OnLoadSuccess()
    {
        base.OnLoadSuccess();
        // Revenue for one impression times 1000 gives the CPM: 0.012 becomes 12. Without ad info
        // the value stays null.
        AnalyticsManager.OnRewardedVideoLoadedEvent.Raise(
            Describe(new AdLoadedEventAnalyticsInfo { RewardedVideoCpm = AdInfo?.Revenue * 1000 }));
        // IsAvailable reads State, so the base call that sets Loaded has to come first.
        AdsManager.TriggerRvAvailabilityChanged(IsAvailable());
    }

    public override void OnClicked() =>
        AnalyticsManager.OnRewardedVideoClickedEvent.Raise(Describe(new AdClickEventAnalyticsInfo()));

    protected override void ReportShowFailed(AdShowFailedEventAnalyticsInfo failure) =>
        AnalyticsManager.OnRewardedVideoShowFailedEvent.Raise(failure);

    // However a request ends, the loading screen must not outlive it.
    protected override void Answer(bool result)
    {
        // Both resets come before the base call, because the callback may start a new request that
        // needs the screen and the flag for itself.
        LoadingAdScreen.Hide();
        _isSecondRv = false;
        base.Answer(result);
    }

    bool IsSecondAdDue(int triggered) =>
        !_isSecondRv && TwoAdsConfig is { rvIsEnabled: true } config && triggered >= config.rvFrequency;

    void ShowSecond()
    {
        // Set before Present, so that Display does not see yet another ad as due and OnDismissed
        // resets the count.
        _isSecondRv = true;
        Present(SecondAdTag);
    }

    void Present(string? rewardedType)
    {
        Type = rewardedType;
        try
        {
            switch (CanShow())
            {
                case InternalAdState.GRANT_REWARDS:
                    TriggerCallback(true);
                    break;
                case InternalAdState.SHOW_INTERSTITIAL:
                    // The interstitial's result returns through Answer, not TriggerCallback, so
                    // this class adds no pacing note or availability event for it.
                    AdsManager.RewardedInterstitialVideo.Show(Answer, ReplaceState, rewardedType);
                    break;
                case InternalAdState.NOT_AVAILABLE:
                    BackupAdsManager.ShowCrossPromoRewardedVideo(TriggerCallback);
                    break;
                default:
                    Display();
                    break;
            }
        }
        catch (Exception exception)
        {
            Logger.Error($"Error trying to show rewarded video (tag: {rewardedType}) ad : {exception}");
            // The kept callback has to be released here; left in place, it would make Keep treat
            // the next request as a takeover and show nothing.
            Abandon();
        }
    }

    void Display()
    {
        // False means that the caller has been answered or that a newer request has taken over, so
        // nothing is reported as shown.
        if (!TryDisplay(adapter => adapter.ShowRewardedVideo())) return;
        AnalyticsManager.OnRewardedVideoShownEvent.Raise(Describe(new AdShownEventAnalyticsInfo()));
        // Adds the video now on screen, which OnDismissed has yet to count. Whether it will be
        // rewarded is still unknown; if it is not, Answer hides the loading screen.
        if (IsSecondAdDue(_rvTriggered + 1)) LoadingAdScreen.Show();
        MeasureDismissDelay("RV");
    }
}
