namespace Aerolune.Sdk.Ads;

/// <summary>The advertising SDK beneath the mediation adapter. It calls back on threads of its own.</summary>
public interface IAdSdk
{
    IAdPreloader InterstitialPreloader { get; }
    IAdPreloader RewardedPreloader { get; }

    void Initialize(Action<IReadOnlyList<AdapterStatus>> onComplete);

    /// <summary>Replaces the whole configuration.</summary>
    void SetRequestConfiguration(RequestConfiguration configuration);
    void SetIosAppPauseOnBackground(bool pause);
    void SetApplicationVolume(float volume);
    void OpenAdInspector(Action<AdError?> onClosed);

    /// <summary>The anchored adaptive size for the screen's safe width in its current orientation.</summary>
    AdSize GetAdaptiveBannerSize();
    IBannerView CreateBannerView(string adUnitId, AdSize size, BannerPlacement placement);

    /// <summary>The SDK's main-thread event executor: runs the action in a coming frame. Callable from any thread.</summary>
    void ExecuteOnMainThread(Action action);
}
