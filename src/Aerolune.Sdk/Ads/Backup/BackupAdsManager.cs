namespace Aerolune.Sdk.Ads;

/// <summary>Cross-promotion ads for when the mediation has none to show.</summary>
public static class BackupAdsManager
{
    static readonly AppLocal<IBackupAdPresenter?> Presenter = new();
    static readonly AppLocal<bool> Showing = new();

    public static bool IsShowing => Showing.Value;
    public static bool CanShowRewardedVideo => Presenter.Value is { CanShow: true } && !IsShowing;
    public static bool CanShowInterstitial => CanShowRewardedVideo && !QuarrowPremium.IsPremium();

    /// <summary>These ads use no personal data, so only an embargo stops them.</summary>
    public static void Initialize(GdprConsent consent)
    {
        Presenter.Value = consent.IsEmbargoedCountry ? null : App.Current.Find<IBackupAdPresenter>();
        if (CanShowRewardedVideo) AdsManager.TriggerRvAvailabilityChanged(true);
    }

    public static void ShowCrossPromoRewardedVideo(Action<bool> onComplete)
    {
        if (CanShowRewardedVideo)
            Show(AdFormat.RewardedVideo, AnalyticsStorageHelper.Instance.IncrementBackupRewardedVideoCount(), onComplete);
        else
            onComplete(false);
    }

    public static void ShowCrossPromoInterstitial(Action<bool>? onComplete)
    {
        if (!CanShowInterstitial)
        {
            onComplete?.Invoke(false);
            return;
        }

        Show(AdFormat.Interstitial, AnalyticsStorageHelper.Instance.IncrementBackupInterstitialCount(), shown =>
        {
            // To the player it is an interstitial like any other, so it keeps the same distance from the next one.
            AdsManager.DisplayConditions.InterstitialDisplayed(shown);
            onComplete?.Invoke(shown);
        });
    }

    static void Show(AdFormat format, int count, Action<bool> onComplete)
    {
        AnalyticsStorageHelper.Instance.IncrementCrossPromoCount();
        AnalyticsManager.OnCrossPromoShownEvent.Raise(new() { Placement = $"Backup{format}", AdCount = count });
        var hadBanner = AdsManager.Banner.IsDisplayed;
        AdsManager.Banner.Hide();
        Showing.Value = true;
        Presenter.Value!.Show(format, completed =>
        {
            Showing.Value = false;
            if (hadBanner) AdsManager.Banner.Show();
            onComplete(completed);
        });
    }
}
