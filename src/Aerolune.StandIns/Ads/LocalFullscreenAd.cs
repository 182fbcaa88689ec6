/*
 * Shows one buffered card and turns the way its AdScreen closed into ad events, each raised later
 * through LocalAdNetwork.CallBack.
 */
using Aerolune.Sdk.Ads;

namespace Aerolune.StandIns.Ads;

/// <summary>One loaded house card, as an interstitial or a rewarded video.</summary>
sealed class LocalFullscreenAd(LocalAdNetwork network, ResponseInfo response, long price) : IFullscreenAd
{
    public event Action<AdValue> OnAdPaid = _ => { };
    public event Action OnAdClicked = () => { };
    public event Action OnAdImpressionRecorded = () => { };
    public event Action OnAdFullScreenContentOpened = () => { };
    public event Action OnAdFullScreenContentClosed = () => { };
    public event Action<AdError> OnAdFullScreenContentFailed = _ => { };

    public bool HasExpired { get; set; }

    public ResponseInfo GetResponseInfo() => response;
    public bool CanShowAd() => !HasExpired;

    public void Show(Action<Reward>? onReward = null)
    {
        // A refusal does not use the ad up: one turned away because another ad is on screen can be
        // shown later.
        if (HasExpired || network.Faults.FailToShow || network.Screen != null)
        {
            network.CallBack(() => OnAdFullScreenContentFailed(new AdError(1, "The ad could not be shown.")));
            return;
        }

        // Doubles as the mark of a used ad: CanShowAd turns false and a second Show fails.
        HasExpired = true;
        network.Present(rewarded: onReward != null, () => network.CallBack(OnAdClicked), completed =>
        {
            // Callbacks due at the same time keep their order, so the reward normally precedes the
            // closed event. With a RewardDelay of 2 it follows two seconds after.
            if (completed && onReward != null)
                network.CallBack(() => onReward(new Reward("reward", 1)), network.Faults.RewardDelay ?? 0);
            network.CallBack(OnAdFullScreenContentClosed);
        });
        network.CallBack(() =>
        {
            OnAdFullScreenContentOpened();
            OnAdImpressionRecorded();
            OnAdPaid(new AdValue(AdValue.PrecisionType.Estimated, price, "USD"));
        });
    }
}
