/*
 * Drives one refreshing banner view and reports its loading to AdsManager.Banner. Initialize
 * creates the view, Load requests an ad, and Show displays it or, if none has loaded yet,
 * remembers the wish until OnAdLoaded. The three flags hold this state; the view's load callbacks
 * are posted to the main thread before they change it.
 */
namespace Aerolune.Sdk.Ads;

/// <summary>Feeds the banner format from a <see cref="BannerRefreshView"/> at the bottom of the screen.</summary>
public sealed class AdMobBannerAdapter(IAdSdk sdk, string adUnitId) : AdMobAdapterBase(sdk, adUnitId)
{
    const int RefreshSecondsWithoutRemoteItem = 10;

    BannerRefreshView? bannerView;
    bool loading, loaded, showWhenLoaded;

    public void Initialize()
    {
        // An existing view is kept, so a repeated call does not create a second one or subscribe
        // its events twice.
        bannerView ??= CreateView(QuarrowZunda.GetItemOrDefault<AdMobBannerRefreshConfig>());
        AdsManager.Banner.OnInitialized();
    }

    public void Load()
    {
        loading = true;
        AdsManager.Banner.OnLoading();
        bannerView?.LoadAd(new AdRequest());
    }

    public void Show()
    {
        if (loaded)
        {
            bannerView?.Show();
            return;
        }

        // OnAdLoaded acts on this wish. A load already under way will serve it, so no second
        // request is made.
        showWhenLoaded = true;
        if (!loading) Load();
    }

    public void Hide()
    {
        // Also cancels a pending show, or the banner would appear when its load finishes.
        showWhenLoaded = false;
        bannerView?.Hide();
    }

    public void Destroy()
    {
        bannerView?.Destroy();
        bannerView = null;
        loading = loaded = showWhenLoaded = false;
    }

    public float GetNativeBannerHeight()
    {
        var height = bannerView?.GetHeightInPixels() ?? 0;
        return Logger.Decide(height, $"{nameof(GetNativeBannerHeight)}: {height}px");
    }

    BannerRefreshView CreateView(AdMobBannerRefreshConfig remote)
    {
        // The built-in rate applies unless the remote item is enabled, which then sets the buffer
        // size and all refresh rates.
        var configuration = new BannerRefreshConfiguration { DefaultRefreshRateInSeconds = RefreshSecondsWithoutRemoteItem };
        if (remote.enabled)
        {
            configuration.AdsBufferSize = remote.adsBufferSize;
            configuration.DefaultRefreshRateInSeconds = remote.defaultRefreshRate;
            configuration.AdSourceRefreshRatesInSeconds = remote.GetAdSourceRefreshRates();
        }

        var view = new BannerRefreshView(Sdk, AdUnitId, Sdk.GetAdaptiveBannerSize(), AdPosition.Bottom, configuration);
        Subscribe(view, AdsManager.Banner);
        view.OnBannerAdLoaded += Posted(OnAdLoaded);
        view.OnBannerAdLoadFailed += Posted<AdError>(OnAdFailedToLoad);
        view.OnAdFullScreenContentClosed += Posted(() => Logger.Debug("OnAdClosed"));
        return view;
    }

    void OnAdLoaded()
    {
        // The callback is posted, so it can arrive after Destroy has cleared the view.
        if (bannerView is null) return;
        Logger.Debug(nameof(OnAdLoaded));
        ResponseInfo = bannerView.GetResponseInfo();
        (loaded, loading) = (true, false);
        AdsManager.Banner.OnLoadSuccess();
        if (!showWhenLoaded) return;

        showWhenLoaded = false;
        Show();
    }

    void OnAdFailedToLoad(AdError error)
    {
        Logger.Error($"{nameof(OnAdFailedToLoad)}: {error.Message}");
        // showWhenLoaded is left alone, so a later successful load still shows the banner.
        loaded = loading = false;
        AdsManager.Banner.OnLoadFailure();
    }
}
