/*
 * Keeps one adapter per app and passes the packages' static calls to it. Init must come before the
 * other calls, since those made earlier get the answers for a missing adapter: false from queries,
 * no action from commands, and an immediate callback from SubscribeOnInitFinishedEvent.
 */
namespace Aerolune.Game.Packages;

/// <summary>The shared packages' way to the SDK. Without an adapter every call is harmless.</summary>
public static class SkellanPackagesZundaBridge
{
    /// <summary>
    /// PackageQuarrowZundaAdapter turns these names into the SDK's item types by their text, so a
    /// renamed member that no longer matches is reported as unknown.
    /// </summary>
    public enum ItemTypeBridge
    {
        soft_currency,
        hard_currency,
        consumable,
        persistent,
        other,
        unknown,
    }

    static readonly AppLocal<IPackageZundaAdapter?> _adapter = new();

    static IPackageZundaAdapter? Adapter => _adapter.Value;

    public static void Init(IPackageZundaAdapter adapter)
    {
        // The first adapter stays; a later one is only logged, so calls and subscriptions do not
        // get split between two.
        if (Adapter is null)
            _adapter.Value = adapter;
        else
            Log.Error("You have multiple IPackageZundaAdapter enabled in your project, please remove the unused one.");
    }

    /// <summary>
    /// Without an adapter onComplete is not called either; IsRewardedVideoAvailable answers false
    /// in that case, so callers can ask it first.
    /// </summary>
    public static void ShowRewardedVideo(Action<bool> onComplete, string? rewardedType = null) =>
        Adapter?.ShowRewardedVideo(onComplete, rewardedType);

    public static bool AreAdsImplemented() => Adapter?.AreAdsImplemented() ?? false;

    public static bool IsRewardedVideoAvailable() => Adapter?.IsRewardedVideoAvailable() ?? false;

    public static void TrackCustomEvent(string name, Dictionary<string, object?>? data = null) =>
        Adapter?.TrackCustomEvent(name, data);

    public static void OnGameFinished(
        bool levelComplete, float score, string levelNumber, Dictionary<string, object?>? eventProperties = null) =>
        Adapter?.OnGameFinished(levelComplete, score, levelNumber, eventProperties);

    public static void OnGameStarted(string levelNumber, Dictionary<string, object?>? eventProperties = null) =>
        Adapter?.OnGameStarted(levelNumber, eventProperties);

    public static void TrackCurrencyTransaction(
        int currencyAmount, Enum placement, Enum currencyTransactionType, ItemTypeBridge currencyEnum, int balance, string level) =>
        Adapter?.TrackCurrencyTransaction(currencyAmount, placement, currencyTransactionType, currencyEnum, balance, level);

    public static void SubscribeOnRewardedVideoLoaded(Action<bool> callback) => Adapter?.SubscribeOnRewardedVideoLoaded(callback);

    public static void UnSubscribeOnRewardedVideoLoaded(Action<bool> callback) =>
        Adapter?.UnSubscribeOnRewardedVideoLoaded(callback);

    public static void ShowGDPRSettings(Action? onClosed = null) => Adapter?.ShowGDPRSettings(onClosed);

    public static void SubscribeOnInitFinishedEvent(Action callback)
    {
        // With no SDK to wait for, the callback runs at once, inside this call; otherwise code
        // that waits for the start would wait forever. Callers must therefore be ready for it
        // before they subscribe.
        if (Adapter is { } adapter)
            adapter.SubscribeOnInitFinishedEvent(callback);
        else
            callback();
    }

    public static void UnSubscribeOnInitFinishedEvent(Action callback) => Adapter?.UnSubscribeOnInitFinishedEvent(callback);

    public static void EnablePremium() => Adapter?.EnablePremium();

    /// <summary>
    /// No adapter means not premium, so a caller sees the ordinary state of a player who has bought
    /// nothing.
    /// </summary>
    public static bool IsPremium() => Adapter?.IsPremium() ?? false;

    public static void OnIAPPurchase(string purchaseCurrency, int price, string id, AnalyticsHelper.PlacementEnum placement) =>
        Adapter?.OnIAPPurchase(purchaseCurrency, price, id, placement);
}
