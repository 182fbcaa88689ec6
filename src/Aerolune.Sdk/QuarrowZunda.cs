using Properties = System.Collections.Generic.Dictionary<string, object?>;

namespace Aerolune.Sdk;

/// <summary>The game's one door to the publisher's services. Call it on the main thread.</summary>
public static partial class QuarrowZunda
{
    public static bool IsInitFinished => QuarrowZundaBehaviour.IsInitFinished;

    /// <summary>Calls back exactly once: when start-up finishes, or before returning when it already has.</summary>
    public static void SubscribeOnInitFinishedEvent(Action<QuarrowZundaInitCallbackResult> onInitFinished) =>
        QuarrowZundaBehaviour.SubscribeOnInitFinishedEvent(onInitFinished);

    public static void UnSubscribeOnInitFinishedEvent(Action<QuarrowZundaInitCallbackResult> onInitFinished) =>
        QuarrowZundaBehaviour.UnSubscribeOnInitFinishedEvent(onInitFinished);

    public static void OnGameStarted(
        string levelNumber, Properties? eventProperties = null, Properties? eventContextProperties = null)
    {
        if (!IsInitFinished)
        {
            QuarrowLog.LogError(Module.ANALYTICS, nameof(QuarrowZunda), "OnGameStarted is called too early. Please subscribe to "
                + "QuarrowZunda.SubscribeOnInitFinishedEvent and wait until the Quarrow Zunda is initialized.");
        }

        CrashReporter.LeaveBreadcrumb($"Game started: {levelNumber}");
        AnalyticsManager.OnGameStarted(new GameStartedParameters
        {
            level = levelNumber,
            eventProperties = eventProperties,
            eventContextProperties = eventContextProperties,
        });
    }

    public static void OnGameFinished(
        bool levelComplete, float score, string levelNumber,
        Properties? eventProperties = null, Properties? eventContextProperties = null)
    {
        CrashReporter.LeaveBreadcrumb($"Game finished: {levelNumber}");
        AnalyticsManager.OnGameFinished(new GameFinishedParameters
        {
            status = levelComplete,
            score = score,
            level = levelNumber,
            eventProperties = eventProperties,
            eventContextProperties = eventContextProperties,
        });
        AdsManager.IncrementGamesPlayed();
    }

    public static void OnItemTransaction(ItemTransactionParameters parameters) =>
        AnalyticsManager.OnItemTransactionEvent.Raise(parameters);

    /// <summary>Sends an event to the listed providers or, without a list, to all of them.</summary>
    public static void TrackCustomEvent(
        string eventName, Properties? eventProperties = null, string? type = null,
        IReadOnlyList<AnalyticsProvider>? analyticsProviders = null, Properties? eventContextProperties = null) =>
        AnalyticsManager.OnCustomEvent.Raise(new(eventName, eventProperties, type, analyticsProviders, eventContextProperties));

    public static void RegisterPurchaseDelegate(IPurchaseDelegateWithInfo handler) => IAPMediator.Instance.Register(handler);

    public static void UnregisterPurchaseDelegate(IPurchaseDelegateWithInfo handler) => IAPMediator.Instance.Unregister(handler);

    /// <summary>Starts a purchase. Its outcome arrives later, on the registered delegates.</summary>
    public static void Purchase(string productId, Properties? eventContextProperties = null) =>
        IAPMediator.Instance.Purchase(productId, eventContextProperties);

    public static void RestorePurchases(Action<RestorePurchasesResult>? callback = null) =>
        IAPMediator.Instance.RestorePurchases(callback);

    /// <summary>The store's price text; empty while the store does not know the product.</summary>
    public static string GetLocalizedProductPrice(string productId) => IAPMediator.Instance.Find(productId)?.PriceText ?? "";

    public static LocalizedPriceInfo? GetLocalizedProductPriceInfo(string productId) =>
        IAPMediator.Instance.Find(productId)?.LocalizedPriceInfo;

    public static void EnablePremium() => QuarrowPremium.EnablePremium();

    public static void DisablePremium() => QuarrowPremium.DisablePremium();

    public static bool IsPremium() => QuarrowPremium.IsPremium();

    public static void ShowGDPRSettings(Action? onSettingsClosed = null) => PrivacyManager.ShowSettings(onSettingsClosed);

    /// <summary>The remote configuration's items of a class.</summary>
    public static List<T> GetItems<T>() where T : class => PelloryManager.GetItems<T>();

    public static T? GetItem<T>() where T : class => GetItems<T>().FirstOrDefault();

    /// <summary>The first remote item of a class or, when there is none, a new one with its code defaults.</summary>
    public static T GetItemOrDefault<T>() where T : class, new() => GetItem<T>() ?? new T();
}
