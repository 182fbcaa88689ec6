/*
 * Shows preloaded rewarded videos and tells the format on close whether the user earned the
 * reward. Show records the current ad, the reward callback marks it as rewarded, and OnAdClosed
 * either finishes at once or starts a short wait. Both ways end in CloseAd, which resets the state
 * and loads again.
 */
namespace Aerolune.Sdk.Ads;

/// <summary>Feeds rewarded videos. Some networks send the reward after the close, so a close waits a moment for it.</summary>
public sealed class AdMobRewardedVideoAdapter(IAdSdk sdk, string adUnitId, uint bufferSize)
    : AdMobPreloadingAdapter(sdk, sdk.RewardedPreloader, adUnitId, bufferSize)
{
    const float RewardWaitSeconds = 0.5f;

    IFullscreenAd? showing;
    bool wasUserRewarded;

    protected override IEnumerable<BaseAd> Formats => [AdsManager.RewardedVideo];

    public bool Show()
    {
        // On null, TakeAd has already reported the failed show and restarted loading.
        if (TakeAd(AdsManager.RewardedVideo, OnAdClosed) is not { } ad) return false;
        (showing, wasUserRewarded) = (ad, false);
        ad.Show(Posted<Reward>(reward => OnUserRewardEarned(ad, reward)));
        return true;
    }

    void OnUserRewardEarned(IFullscreenAd ad, Reward reward)
    {
        Logger.Debug($"{nameof(OnUserRewardEarned)}: {reward.Type} {reward.Amount}");

        // A reward that missed its own video must not pay for the next one.
        if (ad == showing) wasUserRewarded = true;
    }

    void OnAdClosed()
    {
        Logger.Debug($"{nameof(OnAdClosed)} - wasUserRewarded: {wasUserRewarded}");
        // A null result means that the wait did not start, so the close is finished here;
        // otherwise the coroutine calls CloseAd.
        if (wasUserRewarded || QuarrowZundaBehaviour.InvokeCoroutine(WaitForReward()) is null) CloseAd();
    }

    IEnumerable<Wait> WaitForReward()
    {
        Logger.Debug("WaitForReward - Waiting for reward");
        // At 0.125 seconds a frame the budget lasts four frames; a reward ends the wait early.
        for (var budget = RewardWaitSeconds; budget > 0 && !wasUserRewarded; budget -= Time.UnscaledDelta)
            yield return Wait.NextFrame;

        if (wasUserRewarded) Logger.Debug("WaitForReward - Reward granted, exiting");
        CloseAd();
    }

    void CloseAd()
    {
        Logger.Debug($"{nameof(CloseAd)} - wasUserRewarded: {wasUserRewarded}");
        // Copied before the reset, which also makes any later reward for this ad fail the
        // comparison with showing.
        var rewarded = wasUserRewarded;
        (showing, wasUserRewarded) = (null, false);
        AdsManager.RewardedVideo.OnDismissed(rewarded);
        Load();
    }
}
