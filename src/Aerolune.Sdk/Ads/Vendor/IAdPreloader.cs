namespace Aerolune.Sdk.Ads;

/// <summary>Keeps a buffer of ready ads per preload id, refills it and retries failed loads by itself.</summary>
public interface IAdPreloader
{
    void Preload(
        string preloadId,
        PreloadConfiguration configuration,
        Action<string, ResponseInfo> onPreloaded,
        Action<string, AdError> onFailedToPreload,
        Action<string> onExhausted);

    bool IsAdAvailable(string preloadId);
    IFullscreenAd? DequeueAd(string preloadId);
    void Destroy(string preloadId);
}
