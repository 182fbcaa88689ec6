/*
 * Runs a loop that fills a queue: Refill schedules FinishLoad, which adds one ad and calls Refill
 * again until BufferSize is reached. DequeueAd takes an ad out and restarts the loop. There is one
 * order at a time, and the preloadId arguments do not select between buffers.
 */
using Aerolune.Sdk.Ads;

namespace Aerolune.StandIns.Ads;

/// <summary>Keeps one ad unit's buffer full, loading one ad at a time.</summary>
public sealed class LocalPreloader(LocalAdNetwork network) : IAdPreloader
{
    const float RetrySeconds = 5;

    readonly Queue<LocalFullscreenAd> buffer = [];
    Order? order;
    bool isLoading;

    /// <summary>While set, every load fails.</summary>
    public bool HasNoFill { get; set; }

    /// <summary>What an impression pays, in millionths of a dollar.</summary>
    public long Price { get; set; } = 4000;
    public int Buffered => buffer.Count;

    public void Preload(
        string preloadId,
        PreloadConfiguration configuration,
        Action<string, ResponseInfo> onPreloaded,
        Action<string, AdError> onFailedToPreload,
        Action<string> onExhausted)
    {
        order = new Order(preloadId, configuration.BufferSize, onPreloaded, onFailedToPreload, onExhausted);
        Refill(LocalAdNetwork.LoadSeconds);
    }

    public bool IsAdAvailable(string preloadId) => buffer.Count > 0;

    public IFullscreenAd? DequeueAd(string preloadId)
    {
        if (order is not { } current || !buffer.TryDequeue(out var ad)) return null;
        // With ExpiredAds at 2, the next two ads come out expired and the third is good.
        ad.HasExpired = network.Faults.ExpiredAds > 0;
        if (ad.HasExpired) network.Faults.ExpiredAds--;
        if (buffer.Count == 0) network.CallBack(() => current.OnExhausted(current.Id));
        Refill(LocalAdNetwork.LoadSeconds);
        return ad;
    }

    public void Destroy(string preloadId)
    {
        // A load under way is not recalled. FinishLoad drops it if there is still no order, or
        // gives it to an order placed in the meantime.
        order = null;
        buffer.Clear();
    }

    void Refill(float delay)
    {
        // A BufferSize of 2 takes two loads, one after the other, and then stops; a size of 0
        // loads nothing.
        if (isLoading || buffer.Count >= order?.BufferSize) return;
        isLoading = true;
        network.CallBack(FinishLoad, delay);
    }

    void FinishLoad()
    {
        // Must be cleared before the calls to Refill below, which would otherwise return at once
        // and end the loop.
        isLoading = false;
        if (order is null) return;
        if (HasNoFill)
        {
            order.OnFailed(order.Id, new AdError(3, "No fill."));
            // Keeps trying after a failure, but at the slower pace of 5 seconds instead of 0.2.
            Refill(RetrySeconds);
            return;
        }

        var response = network.NextResponse();
        buffer.Enqueue(new LocalFullscreenAd(network, response, Price));
        order.OnPreloaded(order.Id, response);
        Refill(LocalAdNetwork.LoadSeconds);
    }

    sealed record Order(
        string Id,
        uint BufferSize,
        Action<string, ResponseInfo> OnPreloaded,
        Action<string, AdError> OnFailed,
        Action<string> OnExhausted);
}
