namespace Aerolune.Sdk.Ads;

/// <summary>A loaded interstitial or rewarded video, good for one show.</summary>
public interface IFullscreenAd : IAdEvents
{
    event Action<AdError> OnAdFullScreenContentFailed;

    bool CanShowAd();

    /// <param name="onReward">For a rewarded video. It may be called after the close.</param>
    void Show(Action<Reward>? onReward = null);
}
