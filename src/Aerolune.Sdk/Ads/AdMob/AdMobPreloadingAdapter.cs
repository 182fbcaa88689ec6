namespace Aerolune.Sdk.Ads;

/// <summary>An adapter over one of the ad SDK's preloaders. It loads again after every close and every failure.</summary>
public abstract class AdMobPreloadingAdapter(IAdSdk sdk, IAdPreloader preloader, string adUnitId, uint bufferSize)
    : AdMobAdapterBase(sdk, adUnitId)
{
    static readonly AdError NotShown = new(-1, "QZ:Ad not shown");

    bool isLoaded;

    public bool HasAd => preloader.IsAdAvailable(AdUnitId);

    /// <summary>The formats whose loading state follows this preloader.</summary>
    protected abstract IEnumerable<BaseAd> Formats { get; }

    public void Initialize()
    {
        foreach (var format in Formats) format.OnInitialized();
        var configuration = CreatePreloadConfiguration(AdUnitId, bufferSize);
        Load();
        preloader.Preload(
            AdUnitId,
            configuration,
            onPreloaded: (id, response) => Sdk.ExecuteOnMainThread(() => OnAdPreloaded(id, response)),
            onFailedToPreload: (id, error) => Logger.Error($"OnAdFailedToPreload: {id} {error.Message}"),
            onExhausted: id => Logger.Warning($"OnAdsExhausted: {id}"));
    }

    public void Load()
    {
        isLoaded = false;
        foreach (var format in Formats) format.OnLoading();
        TryUpdateLoadStatus();
    }

    public void Destroy() => preloader.Destroy(AdUnitId);

    /// <summary>Takes the first ad that can be shown out of the buffer; without one, the format hears of a failed show.</summary>
    protected IFullscreenAd? TakeAd(FullscreenAd format, Action onClosed)
    {
        while (HasAd && preloader.DequeueAd(AdUnitId) is { } ad)
        {
            Subscribe(ad, format);
            ad.OnAdFullScreenContentClosed += Posted(onClosed);
            ad.OnAdFullScreenContentFailed += Posted<AdError>(error =>
            {
                Logger.Error($"OnAdFailedToShow: {error.Message}");
                Fail(format, error);
            });

            var canShow = ad.CanShowAd();
            Logger.Debug($"Show: ad: {ad.GetResponseInfo()} CanShow: {canShow}");
            if (!canShow) continue;

            ResponseInfo = ad.GetResponseInfo();
            return Logger.Decide(ad, $"Show: showing ad: {ResponseInfo?.ResponseId}");
        }

        Logger.Warning($"Show: couldn't show ad for adunit: {AdUnitId}");
        Fail(format, NotShown);
        return null;
    }

    // Loading comes first, so that a caller who asks again from its callback sees the true state and not an empty buffer.
    void Fail(FullscreenAd format, AdError error)
    {
        Load();
        format.OnFailedToShow(AdMobMediationAdapter.ToQuarrowError(error));
    }

    void OnAdPreloaded(string id, ResponseInfo response)
    {
        Logger.Debug($"OnAdPreloaded: {id} {response}");
        TryUpdateLoadStatus();
    }

    void TryUpdateLoadStatus()
    {
        if (isLoaded || !HasAd) return;
        isLoaded = true;
        Logger.Debug(nameof(TryUpdateLoadStatus));
        foreach (var format in Formats) format.OnLoadSuccess();
    }
}
