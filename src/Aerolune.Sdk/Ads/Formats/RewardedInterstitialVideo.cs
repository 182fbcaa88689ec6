/*
 * Decides whether an interstitial should replace a rewarded video, and shows it with the reward as
 * its answer. RewardedVideo reads GetRewardedReplaceState and passes its own Answer to Show as the
 * callback. A close answers yes, a failed show no.
 */
namespace Aerolune.Sdk.Ads;

/// <summary>An interstitial shown in place of a rewarded video. Sitting through it earns the reward.</summary>
public sealed class RewardedInterstitialVideo : InterstitialBase
{
    RewardedReplaceState _currentShowingRewardReplaceState;

    public RewardedReplaceState GetRewardedReplaceState()
    {
        if (State != AdLoadingState.Loaded)
            return RewardedReplaceState.DoNotReplaceRewarded;
        if (AdsManager.ReplacesRewardedIfNotLoaded && AdsManager.RewardedVideo.State != AdLoadingState.Loaded)
            return RewardedReplaceState.RewardedNotLoaded;
        // Either side may be null, and the comparison is then false. Interstitial revenue of 0.02
        // against 0.01 replaces the video; equal values do not.
        if (AdsManager.ReplacesRewardedOnCpm && AdInfo?.Revenue > MediationAdapter?.GetRewardedVideoInfo().Revenue)
            return RewardedReplaceState.InterstitialCpmHigher;
        return RewardedReplaceState.DoNotReplaceRewarded;
    }

    public void Show(Action<bool>? onComplete, RewardedReplaceState replaceState, string? rewardedType)
    {
        if (!Keep(onComplete)) return;
        (_currentShowingRewardReplaceState, Type) = (replaceState, rewardedType);
        try
        {
            Logger.Debug("Displaying a rewarded interstitial ad ...");
            ReportTriggered(rewardedType, shown: true);
            if (TryDisplay(adapter => adapter.ShowInterstitial(isInterstitialShownInsteadOfRewarded: true))) ReportShown();
        }
        catch (Exception exception)
        {
            Logger.Error($"Error trying to show interstitial (tag: {rewardedType}) ad : {exception}");
            Abandon();
        }
    }

    public override void OnDismissed()
    {
        Close();
        TriggerCallback(true);
    }

    public override void OnLoadSuccess()
    {
        base.OnLoadSuccess();
        // A loaded interstitial can make a rewarded request possible, so listeners are told
        // although the video itself has not changed.
        AdsManager.TriggerRvAvailabilityChanged(AdsManager.RewardedVideo.IsAvailable());
    }

    protected override T Describe<T>(T record) =>
        base.Describe(record) with { ReplaceState = _currentShowingRewardReplaceState.ToString() };
}
