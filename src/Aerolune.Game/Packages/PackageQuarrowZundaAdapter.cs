/*
 * Hands the calls that arrive through SkellanPackagesZundaBridge to the static QuarrowZunda class.
 * OnBeforeSceneLoadRuntimeMethod registers one instance with the bridge, and this has to happen
 * before the packages use it. Most of the work is plain forwarding; currency transactions are
 * translated into the SDK's own types, and init callbacks are wrapped because the SDK's delegate
 * takes a result that the packages' does not.
 */
using Aerolune.Sdk.Analytics;
using Aerolune.Sdk.Core;

namespace Aerolune.Game.Packages;

/// <summary>Maps the packages' calls onto the publisher's facade.</summary>
public sealed class PackageQuarrowZundaAdapter : IPackageZundaAdapter
{
    static readonly AnalyticsProvider[] Providers = [AnalyticsProvider.GameAnalytics, AnalyticsProvider.QuarrowAnalytics];

    /// <summary>
    /// Maps each package callback to the wrapper the SDK was given, because unsubscribing needs
    /// that same wrapper. Delegates compare by target and method, so a new delegate for the same
    /// method still finds its entry.
    /// </summary>
    readonly Dictionary<Action, Action<QuarrowZundaInitCallbackResult>> _subscriptions = [];

    /// <summary>Registers the adapter. Called once, before the first scene loads.</summary>
    public static void OnBeforeSceneLoadRuntimeMethod()
    {
        Log.Info("Initialise packages with QuarrowZunda adapter");
        SkellanPackagesZundaBridge.Init(new PackageQuarrowZundaAdapter());
    }

    public void ShowRewardedVideo(Action<bool> onComplete, string? rewardedType) =>
        QuarrowZunda.ShowRewardedVideo(onComplete, rewardedType);

    public bool AreAdsImplemented() => true;

    public bool IsRewardedVideoAvailable() => QuarrowZunda.IsRewardedVideoAvailable(showLogs: false);

    public void TrackCustomEvent(string name, Dictionary<string, object?>? data) =>
        QuarrowZunda.TrackCustomEvent(name, data, "custom", Providers, data);

    public void OnGameFinished(bool levelComplete, float score, string levelNumber, Dictionary<string, object?>? eventProperties) =>
        QuarrowZunda.OnGameFinished(levelComplete, score, levelNumber, eventProperties, eventProperties);

    public void OnGameStarted(string levelNumber, Dictionary<string, object?>? eventProperties) =>
        QuarrowZunda.OnGameStarted(levelNumber, eventProperties);

    public void TrackCurrencyTransaction(
        int currencyAmount, Enum placement, Enum currencyTransactionType,
        SkellanPackagesZundaBridge.ItemTypeBridge currencyEnum, int balance, string level)
    {
        // The item type is matched by name, not by number, and a name the SDK's enum lacks becomes
        // unknown. An amount of -50 is sent as 50 units Out, 50 as 50 units In, and 0 counts as
        // Out. Widening to double before Math.Abs keeps int.MinValue from overflowing.
        var itemName = currencyEnum.ToString();
        QuarrowZunda.OnItemTransaction(new ItemTransactionParameters
        {
            item = new ItemTransactionInfo(itemName, Enum.TryParse(itemName, out ItemType type) ? type : ItemType.unknown),
            nbUnits = Math.Abs((double)currencyAmount),
            transactionType = currencyAmount <= 0 ? TransactionType.Out : TransactionType.In,
            balance = balance,
            level = level,
            placement = placement.ToString(),
            placementId = placement.ToString(),
            currencyUsed = currencyTransactionType,
        });
    }

    public void SubscribeOnRewardedVideoLoaded(Action<bool> callback) => QuarrowZunda.SubscribeOnRewardedVideoLoaded(callback);

    public void UnSubscribeOnRewardedVideoLoaded(Action<bool> callback) => QuarrowZunda.UnSubscribeOnRewardedVideoLoaded(callback);

    public void ShowGDPRSettings(Action? onClosed) => QuarrowZunda.ShowGDPRSettings(onClosed);

    /// <summary>
    /// The wrapper is stored and passed on in one expression, so the table and the SDK hold the
    /// same delegate.
    /// </summary>
    public void SubscribeOnInitFinishedEvent(Action callback) =>
        QuarrowZunda.SubscribeOnInitFinishedEvent(_subscriptions[callback] = _ => callback());

    public void UnSubscribeOnInitFinishedEvent(Action callback)
    {
        // A callback that was never subscribed has no wrapper, and the call does nothing.
        if (_subscriptions.TryGetValue(callback, out var wrapper))
            QuarrowZunda.UnSubscribeOnInitFinishedEvent(wrapper);
    }

    public void EnablePremium() => QuarrowZunda.EnablePremium();

    public bool IsPremium() => QuarrowZunda.IsPremium();

    /// <summary>Nothing to do: this SDK reports purchases by itself.</summary>
    public void OnIAPPurchase(string purchaseCurrency, int price, string id, AnalyticsHelper.PlacementEnum placement) { }
}
