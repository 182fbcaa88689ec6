namespace Aerolune.Sdk;

public static partial class QuarrowZunda
{
    /// <summary>Shows an interstitial if the pacing allows, and calls back once with whether one was shown.</summary>
    public static void ShowInterstitial(
        Action<bool>? onComplete = null, bool ignoreConditions = false, string? interstitialType = null) =>
        AdsManager.Interstitial.Show(onComplete, ignoreConditions, interstitialType);

    public static bool IsInterstitialAvailable(bool showLogs = false) => AdsManager.IsInterstitialAvailable(showLogs);

    /// <summary>Calls back once, with true only when the reward was earned.</summary>
    public static void ShowRewardedVideo(Action<bool> onComplete, string? rewardedType = null) =>
        AdsManager.RewardedVideo.Show(onComplete, rewardedType);

    public static bool IsRewardedVideoAvailable(bool showLogs = false) => AdsManager.IsRewardedVideoAvailable(showLogs);

    /// <summary>Calls back at once with the availability of a rewarded video, and again whenever it may have changed.</summary>
    public static void SubscribeOnRewardedVideoLoaded(Action<bool> callback, bool showLogs = false)
    {
        AdsManager.OnRewardedVideoAvailabilityChangeEvent.Subscribe(callback);
        callback(IsRewardedVideoAvailable(showLogs));
    }

    public static void UnSubscribeOnRewardedVideoLoaded(Action<bool> callback) =>
        AdsManager.OnRewardedVideoAvailabilityChangeEvent.Unsubscribe(callback);

    public static void OnRewardedVideoButtonShown(string? rewardedType) => AdsManager.RewardedVideo.OnButtonShown(rewardedType);
}
