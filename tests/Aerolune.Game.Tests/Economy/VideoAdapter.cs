/*
 * Stands in for the package adapter so that a test decides how rewarded videos end. A test calls
 * Install, queues one outcome for each expected video, and afterwards reads back the placements
 * and event names recorded here. The remaining calls keep no state.
 */
using Aerolune.Game.Packages;

namespace Aerolune.Game.Tests;

/// <summary>A package adapter whose rewarded videos end as the test says, and which remembers its custom events.</summary>
sealed class VideoAdapter : IPackageZundaAdapter
{
    /// <summary>
    /// Taken in order, one per shown video: true then false finishes the first video and fails the
    /// second. A video with nothing queued throws from Dequeue, after its placement has been
    /// recorded.
    /// </summary>
    public Queue<bool> Outcomes { get; } = [];
    public List<string> Events { get; } = [];
    public List<string?> Placements { get; } = [];

    public static VideoAdapter Install()
    {
        var adapter = new VideoAdapter();
        SkellanPackagesZundaBridge.Init(adapter);
        return adapter;
    }

    public void ShowRewardedVideo(Action<bool> onComplete, string? rewardedType)
    {
        Placements.Add(rewardedType);
        onComplete(Outcomes.Dequeue());
    }

    public bool AreAdsImplemented() => true;
    public bool IsRewardedVideoAvailable() => true;
    public void TrackCustomEvent(string name, Dictionary<string, object?>? data) => Events.Add(name);
    public void OnGameFinished(
        bool levelComplete, float score, string levelNumber, Dictionary<string, object?>? eventProperties) { }
    public void OnGameStarted(string levelNumber, Dictionary<string, object?>? eventProperties) { }

    public void TrackCurrencyTransaction(
        int currencyAmount, Enum placement, Enum currencyTransactionType, SkellanPackagesZundaBridge.ItemTypeBridge currencyEnum,
        int balance, string level) { }

    public void SubscribeOnRewardedVideoLoaded(Action<bool> callback) { }
    public void UnSubscribeOnRewardedVideoLoaded(Action<bool> callback) { }
    public void ShowGDPRSettings(Action? onClosed) { }
    /// <summary>
    /// Calls back at once and keeps no subscriber, so the matching unsubscribe has nothing to
    /// remove.
    /// </summary>
    public void SubscribeOnInitFinishedEvent(Action callback) => callback();
    public void UnSubscribeOnInitFinishedEvent(Action callback) { }
    public void EnablePremium() { }
    public bool IsPremium() => false;
    public void OnIAPPurchase(string purchaseCurrency, int price, string id, AnalyticsHelper.PlacementEnum placement) { }
}
