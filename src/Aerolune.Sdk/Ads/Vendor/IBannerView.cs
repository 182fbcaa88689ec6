namespace Aerolune.Sdk.Ads;

/// <summary>A banner that can be loaded again and again.</summary>
public interface IBannerView : IAdEvents
{
    event Action OnBannerAdLoaded;
    event Action<AdError> OnBannerAdLoadFailed;

    void LoadAd(AdRequest request);
    void Show();
    void Hide();
    void Destroy();
    void SetPosition(BannerPlacement placement);
    float GetHeightInPixels();
    float GetWidthInPixels();
}
