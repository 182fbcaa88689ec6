namespace Aerolune.Sdk;

public static partial class QuarrowZunda
{
    // PENDING(AdsManager): forward these to the ads service.
    public static void ShowInterstitial(
        Action<bool>? onComplete = null, bool ignoreConditions = false, string? interstitialType = null) =>
        onComplete?.Invoke(false);

    public static bool IsInterstitialAvailable(bool showLogs = false) => false;

    public static void ShowRewardedVideo(Action<bool> onComplete, string? rewardedType = null) => onComplete(false);

    public static bool IsRewardedVideoAvailable(bool showLogs = false) => false;

    public static void SubscribeOnRewardedVideoLoaded(Action<bool> callback, bool showLogs = false) => callback(false);

    public static void UnSubscribeOnRewardedVideoLoaded(Action<bool> callback) { }

    public static void OnRewardedVideoButtonShown(string? rewardedType) { }
}
