/*
 * SkellanPackagesZundaBridge forwards the packages' static calls to the one implementation
 * registered with it, so the packages need not name the SDK's types.
 */
namespace Aerolune.Game.Packages;

/// <summary>What the studio's shared packages need from a publisher's SDK.</summary>
public interface IPackageZundaAdapter
{
    void ShowRewardedVideo(Action<bool> onComplete, string? rewardedType);
    bool AreAdsImplemented();
    bool IsRewardedVideoAvailable();
    void TrackCustomEvent(string name, Dictionary<string, object?>? data);
    void OnGameFinished(bool levelComplete, float score, string levelNumber, Dictionary<string, object?>? eventProperties);
    void OnGameStarted(string levelNumber, Dictionary<string, object?>? eventProperties);

    /// <summary>
    /// The sign of currencyAmount gives the direction: PackageQuarrowZundaAdapter reports zero or
    /// less as outgoing.
    /// </summary>
    void TrackCurrencyTransaction(
        int currencyAmount, Enum placement, Enum currencyTransactionType,
        SkellanPackagesZundaBridge.ItemTypeBridge currencyEnum, int balance, string level);

    void SubscribeOnRewardedVideoLoaded(Action<bool> callback);
    void UnSubscribeOnRewardedVideoLoaded(Action<bool> callback);
    void ShowGDPRSettings(Action? onClosed);
    void SubscribeOnInitFinishedEvent(Action callback);
    /// <summary>
    /// Takes the same callback that was given to SubscribeOnInitFinishedEvent, since the adapter
    /// looks up its subscription by it.
    /// </summary>
    void UnSubscribeOnInitFinishedEvent(Action callback);
    void EnablePremium();
    bool IsPremium();
    void OnIAPPurchase(string purchaseCurrency, int price, string id, AnalyticsHelper.PlacementEnum placement);
}
