using Aerolune.Sdk.Ads;

namespace Aerolune.StandIns.Ads;

/// <summary>An ad network that never leaves the machine: it fills every request with a house card.</summary>
public sealed class LocalAdNetwork : AppSystem, IAdSdk, IAmazonSdk, IBackupAdPresenter
{
    internal const float LoadSeconds = 0.2f;

    readonly List<(double Due, Action Callback)> scheduled = [];
    readonly List<LocalBanner> banners = [];
    double now;
    int responses, cardsShown;

    public LocalAdNetwork() => (Interstitials, RewardedVideos) = (new(this), new(this));

    public AdFaults Faults { get; } = new();
    public LocalPreloader Interstitials { get; }
    public LocalPreloader RewardedVideos { get; }
    public IReadOnlyList<LocalBanner> Banners => banners;
    public RequestConfiguration Configuration { get; private set; } = new();

    /// <summary>The full-screen ad that is showing.</summary>
    public AdScreen? Screen { get; private set; }

    IAdPreloader IAdSdk.InterstitialPreloader => Interstitials;
    IAdPreloader IAdSdk.RewardedPreloader => RewardedVideos;
    bool IBackupAdPresenter.CanShow => !Faults.NoBackupAds;

    public static LocalAdNetwork Install(App app)
    {
        var network = app.System<LocalAdNetwork>();
        app.Provide<IAdSdk>(network);
        app.Provide<IAmazonSdk>(network);
        app.Provide<IBackupAdPresenter>(network);
        app.Provide<ILoadingAdView>(new LoadingAdView());
        return network;
    }

    public void Initialize(Action<IReadOnlyList<AdapterStatus>> onComplete) =>
        CallBack(() => onComplete([new AdapterStatus("House ads", IsReady: true, "Local samples", Latency: 0)]));

    public void SetRequestConfiguration(RequestConfiguration configuration) => Configuration = configuration;
    public void OpenAdInspector(Action<AdError?> onClosed) => CallBack(() => onClosed(null));
    public AdSize GetAdaptiveBannerSize() => LocalBanner.SizeOnScreen;
    public void ExecuteOnMainThread(Action action) => App.Current.Post(action);

    public IBannerView CreateBannerView(string adUnitId, AdSize size, BannerPlacement placement)
    {
        banners.Add(new LocalBanner(this, size, placement));
        return banners[^1];
    }

    // House cards are silent and nobody bids for them, so these switches have nothing to change.
    void IAdSdk.SetIosAppPauseOnBackground(bool pause) { }
    void IAdSdk.SetApplicationVolume(float volume) { }
    void IAmazonSdk.Initialize(string sdkKey) { }
    void IAmazonSdk.EnableTesting(bool enabled) { }
    void IAmazonSdk.EnableLogging(bool enabled) { }
    void IAmazonSdk.SetAdNetwork(MediationType mediation) { }

    void IBackupAdPresenter.Show(Sdk.Analytics.AdFormat format, Action<bool> onClosed) =>
        Present(format == Sdk.Analytics.AdFormat.RewardedVideo, onClick: null, onClosed);

    /// <summary>The network's own clock, which runs on while the game is suspended.</summary>
    public override void OnInput()
    {
        now += Time.UnscaledDelta;
        Screen.OrNull()?.Advance(Time.UnscaledDelta);
        while (scheduled.Count > 0 && scheduled[0].Due <= now)
        {
            var callback = scheduled[0].Callback;
            scheduled.RemoveAt(0);

            // Another thread, as with a real network; waiting for it keeps a run repeatable.
            var thread = new Thread(() => Log.Guard(callback));
            thread.Start();
            thread.Join();
        }
    }

    /// <summary>Runs the callback on another thread in a later frame, after those that were due before it.</summary>
    internal void CallBack(Action callback, float delay = 0) =>
        scheduled.Insert(scheduled.FindLastIndex(entry => entry.Due <= now + delay) + 1, (now + delay, callback));

    internal ResponseInfo NextResponse() => new($"house-{++responses}", "House ads", AdSource.MEDIATED_HOUSE_ADS);
    internal HouseCard NextCard() => HouseCard.All[cardsShown++ % HouseCard.All.Count];

    internal void Present(bool rewarded, Action? onClick, Action<bool> onClosed) =>
        Screen = SceneManager.Persistent.Add(new AdScreen(NextCard(), rewarded, onClick, completed =>
        {
            Screen = null;
            onClosed(completed);
        }));
}
