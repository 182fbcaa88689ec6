/*
 * Decides whether the Amazon ad SDK may start and, if so, starts it for use with AdMob. Initialize
 * asks FindObstacle for the first reason against it; a reason is logged and ends the call, and
 * null lets the start go ahead.
 */
namespace Aerolune.Sdk.Ads;

/// <summary>Starts the Amazon ad SDK when it is both enabled and configured.</summary>
public static class AmazonWrapper
{
    /// <summary>
    /// Logged in the key's place, so the line shows the ad unit ids but not the key.
    /// </summary>
    const string MaskedKey = "********";

    static readonly AdLog Logger = new(nameof(AmazonWrapper));

    public static void Initialize(AmazonKey? key, bool testing)
    {
        if (FindObstacle(key) is { } obstacle)
        {
            Logger.Debug(obstacle);
            return;
        }

        // Required only after the checks, so a run with an obstacle needs no IAmazonSdk from the
        // host.
        var sdk = App.Current.Require<IAmazonSdk>();
        sdk.Initialize(key!.sdkKey);
        sdk.EnableTesting(testing);
        sdk.EnableLogging(QuarrowLog.IsDebugEnabled);
        sdk.SetAdNetwork(MediationType.AdMob);
        Logger.Debug($"Amazon SDK initialized with SDK key: {MaskedKey}, banner ad unit id: {key.bannerAdUnitId}"
            + $", interstitial ad unit id: {key.interstitialAdUnitId}, rewarded video ad unit id: {key.rewardedVideoAdUnitId}");
    }

    /// <summary>
    /// The order of the arms matters, as the first match is the one reported. The null arm must
    /// stay ahead of the initialization, which relies on a key being present. One configured ad
    /// unit id is enough to pass.
    /// </summary>
    static string? FindObstacle(AmazonKey? key) => key switch
    {
        _ when !QuarrowZunda.GetItemOrDefault<AmazonConfig>().enabled =>
            "Amazon SDK can not be initialized because it's not enabled",
        null => "Amazon SDK can not be initialized because the keys are not configured",
        { sdkKey: "" } => "Amazon SDK can not be initialized because the SDK key is not configured",
        { bannerAdUnitId: "", interstitialAdUnitId: "", rewardedVideoAdUnitId: "" } =>
            "Amazon SDK can not be initialized because none amazon ad unit id is configured",
        _ when App.Current.IsDeveloperRun => "Amazon SDK is enabled but can not be initialized in editor mode",
        _ => null,
    };
}
