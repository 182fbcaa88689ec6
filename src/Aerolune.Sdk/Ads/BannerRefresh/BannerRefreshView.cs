/*
 * Keeps a pool of hidden banners loaded so that the one on screen can be replaced without waiting
 * for the network. The constructor creates the pool, and the first LoadAd starts its loads. A
 * banner that loads joins a queue, from which TryRotateBanner takes the next one to show; the one
 * it replaces is hidden and reloaded for a later turn. Failed banners go through a second queue
 * and are retried after a growing delay. Load callbacks and queued work run on the main thread,
 * where the pool is kept, and Destroy ends both timers.
 */
namespace Aerolune.Sdk.Ads;

/// <summary>Shows one banner at a time out of a preloaded pool, and rotates them at a pace that suits each ad source.</summary>
public sealed partial class BannerRefreshView : IBannerView
{
    public const string VERSION = "1.3.0";
    public const int BACKOFF_RATE_MIN = 1;

    readonly IAdSdk _sdk;
    readonly string _adUnitId;
    readonly AdSize _adSize;
    readonly CancellationTokenSource _failedToken = new(), _rotateToken = new();
    readonly BannerRefreshConfiguration _configuration;
    /// <summary>
    /// Owns the banners for positioning and destruction. The two queues below hold those ready to
    /// show and those awaiting a retry; the banner on screen is in neither.
    /// </summary>
    readonly List<IBannerView> _bannersAll = [];
    readonly Queue<IBannerView> _bannersLoaded = [], _bannersFailed = [];
    readonly BannerRefreshTimer _bannerRefreshTimer = new();
    BannerPlacement _adPosition;
    IBannerView? _currentBanner, _retriedBanner;
    AdRequest _adRequest = new();
    int _backoffTime = BACKOFF_RATE_MIN;
    /// <summary>
    /// _currentBannerExpired means that the current banner's time ran out with no successor ready,
    /// so the next load must rotate at once.
    /// </summary>
    bool _currentBannerExpired, _isFailedBannerLoading, _loadAdCalled, _isTimerRunning;
    /// <summary>
    /// Starts as true, so the first banner to load appears without a call to Show.
    /// </summary>
    bool _isBannerVisible = true;

    public BannerRefreshView(
        IAdSdk sdk, string adUnitId, AdSize size, AdPosition position, BannerRefreshConfiguration? configuration)
        : this(sdk, adUnitId, size, new BannerPlacement(position), configuration)
    {
    }

    public BannerRefreshView(IAdSdk sdk, string adUnitId, AdSize size, int x, int y, BannerRefreshConfiguration? configuration)
        : this(sdk, adUnitId, size, new BannerPlacement(null, x, y), configuration)
    {
    }

    BannerRefreshView(
        IAdSdk sdk, string adUnitId, AdSize size, BannerPlacement placement, BannerRefreshConfiguration? configuration)
    {
        (_sdk, _adUnitId, _adSize, _adPosition) = (sdk, adUnitId, size, placement);
        // A private copy is needed because Init writes to the rates.
        _configuration = configuration is null ? new() : new(configuration);
        Init();
    }

    public event Action OnBannerAdLoaded = () => { };
    public event Action<AdError> OnBannerAdLoadFailed = _ => { };
    public event Action<AdValue> OnAdPaid = _ => { };
    public event Action OnAdClicked = () => { };
    public event Action OnAdImpressionRecorded = () => { };
    public event Action OnAdFullScreenContentOpened = () => { };
    public event Action OnAdFullScreenContentClosed = () => { };

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Also true once the app is gone or disposed, so late callbacks and delays do nothing after
    /// shutdown.
    /// </summary>
    bool IsStopped => IsDestroyed || App.CurrentOrNull is not { IsDisposed: false };

    public string GetAdUnitID() => _adUnitId;
    /// <summary>
    /// Describes the banner on screen, which need not be the one whose load was just announced; it
    /// is null before the first rotation.
    /// </summary>
    public ResponseInfo? GetResponseInfo() => _currentBanner?.GetResponseInfo();
    public float GetHeightInPixels() => _currentBanner?.GetHeightInPixels() ?? 0;
    public float GetWidthInPixels() => _currentBanner?.GetWidthInPixels() ?? 0;

    /// <summary>Sets the request that every later load is made from. The first call also fills the pool.</summary>
    public void LoadAd(AdRequest request) => OnMainThread(() =>
    {
        _adRequest = request with { Extras = request.Extras.SetItem("_noRefresh", "1").SetItem("qz-banner-refresh", VERSION) };
        // Later calls only replace the stored request. Banners already loaded keep their ads, and
        // the new request takes effect with the next reload or retry.
        if (_loadAdCalled) return;
        _loadAdCalled = true;
        foreach (var banner in _bannersAll) Load(banner, _onBannerTelemetryInitialLoad);
    });

    public void Show() => OnMainThread(() =>
    {
        if (_isBannerVisible) return;
        _isBannerVisible = true;
        _currentBanner?.Show();
        // No timer is started while the view is hidden, so the rotation has to be resumed here.
        TryStartRotateTimer().Forget();
    });

    public void Hide()
    {
        // Set at once, even off the main thread, so that a rotation running before the queued Hide
        // does not show its banner. A timer already under way may still rotate once out of sight.
        _isBannerVisible = false;
        OnMainThread(() => _currentBanner?.Hide());
    }

    public void SetPosition(AdPosition position) => SetPosition(new BannerPlacement(position));
    public void SetPosition(int x, int y) => SetPosition(new BannerPlacement(null, x, y));

    public void SetPosition(BannerPlacement placement)
    {
        // Kept for banners created later; the hidden ones are moved as well, so that each appears
        // in the right place on its turn.
        _adPosition = placement;
        foreach (var banner in _bannersAll) banner.SetPosition(placement);
    }

    public void Destroy()
    {
        // Set before the cancellations, so that callbacks arriving during the teardown are dropped
        // by Post.
        IsDestroyed = true;
        _failedToken.Cancel();
        _rotateToken.Cancel();
        foreach (var banner in _bannersAll) banner.Destroy();
        _bannersAll.Clear();
        _bannersLoaded.Clear();
        _bannersFailed.Clear();
        _currentBanner = null;
    }

    void Init()
    {
        var rates = _configuration.AdSourceRefreshRatesInSeconds;
        // Both ids share the one configured rate; a rate already set for the waterfall id is
        // overwritten.
        if (rates.TryGetValue(AdSource.ADMOB_NETWORK, out var seconds)) rates[AdSource.ADMOB_NETWORK_WATERFALL] = seconds;

        LogDebug($"Start: Ads buffer size: {_configuration.AdsBufferSize}, default refresh rate "
            + $"{_configuration.DefaultRefreshRateInSeconds}, refresh overrides({_configuration.JoinOverrides(", ")}).");
        OnMainThread(() =>
        {
            for (var i = 0; i < _configuration.AdsBufferSize; i++) CreateBanner();
        });
    }

    /// <summary>
    /// The load events stay subscribed for the banner's whole life, as it loads again and again.
    /// The events about the ad itself are attached only while it is on screen, by Forward.
    /// </summary>
    IBannerView CreateBanner()
    {
        var banner = _sdk.CreateBannerView(_adUnitId, _adSize, _adPosition);
        banner.Hide();
        _bannersAll.Add(banner);
        banner.OnBannerAdLoaded += () => Post(() => HandleLoaded(banner));
        banner.OnBannerAdLoadFailed += error => Post(() => HandleLoadFailed(banner, error));
        return banner;
    }

    void HandleLoaded(IBannerView banner)
    {
        LogDebug($"LoadAdSuccess: {DescribeSource(banner)}, Banners in cache: {_bannersLoaded.Count}.");
        // Reset before the retry below starts, so that retry waits only 1 second.
        _backoffTime = BACKOFF_RATE_MIN;

        // Its retry is over, so the next failed banner need not wait for another failure.
        if (banner == _retriedBanner) (_retriedBanner, _isFailedBannerLoading) = (null, false);
        TryLoadFailedBanner().Forget();

        // Must precede the rotation, which takes its banner from this queue.
        _bannersLoaded.Enqueue(banner);
        if (_currentBanner is null || _currentBannerExpired) TryRotateBanner();
        // Raised for each banner of the pool that loads, including those that stay hidden.
        OnBannerAdLoaded();
    }

    void HandleLoadFailed(IBannerView banner, AdError error)
    {
        _isFailedBannerLoading = false;
        _bannersFailed.Enqueue(banner);
        // Doubles with each failure up to the default refresh rate: with 120 the waits run 2, 4,
        // 8, 16, 32, 64, 120. Any successful load takes it back to 1.
        _backoffTime = Math.Clamp(_backoffTime * 2, BACKOFF_RATE_MIN, _configuration.DefaultRefreshRateInSeconds);
        LogDebug($"LoadAdFailure: {_backoffTime}s until next retry. Error message: {error.Message}");
        TryLoadFailedBanner().Forget();
        OnBannerAdLoadFailed(error);
    }

    async Task TryLoadFailedBanner()
    {
        // Lets one retry start at a time. The flag stays set through the delay and the load, until
        // HandleLoaded or HandleLoadFailed clears it.
        if (_isFailedBannerLoading || !_bannersFailed.TryDequeue(out var banner)) return;
        (_retriedBanner, _isFailedBannerLoading) = (banner, true);
        try
        {
            await Delay.RealSeconds(_backoffTime, token: _failedToken.Token);
            // The wait may end after the view or the app has gone, so this is checked again before
            // loading.
            if (!IsStopped) Load(banner, announce: null);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            LogError($"TryLoadFailedBanner failed: {exception}");
        }
    }

    void TryRotateBanner()
    {
        if (!_bannersLoaded.TryDequeue(out var next))
        {
            // With nothing loaded, the old banner stays on screen and its overtime is measured. If
            // its turn ends at 100 seconds and a load arrives at 107.4, the idle time reported is
            // 7.
            _currentBannerExpired = true;
            _bannerRefreshTimer.StartIdleTime();
            LogDebug("RotateFailure: Starting idle timer.");
            return;
        }

        var idle = _bannerRefreshTimer.FinalizeIdleTime();
        var previous = _currentBanner;
        (_currentBanner, _currentBannerExpired) = (next, false);
        if (previous is null)
        {
            // The banner on screen no longer counts towards the buffer.
            Load(CreateBanner(), _onBannerTelemetryInitialLoad);
        }
        else
        {
            // Detached before the reload, so that only the banner on screen reports clicks,
            // impressions and payments to the view's listeners.
            StopForwarding(previous);
            previous.Hide();
            Load(previous, _onBannerTelemetryRotationLoad, idle, previous);
        }

        // Attached before Show, so that an impression recorded as the banner appears is not
        // missed.
        Forward(next);
        if (_isBannerVisible)
        {
            next.Show();
            TryStartRotateTimer().Forget();
            _onBannerRotated();
        }

        LogDebug($"RotateSuccess: Idle time {idle}, Banners in cache {_bannersAll.Count}.");
    }

    async Task TryStartRotateTimer()
    {
        // One timer at a time: repeated calls to Show and Hide must not stack timers and rotate
        // too early.
        if (_currentBanner is null || _isTimerRunning) return;
        _isTimerRunning = true;
        try
        {
            // The pace is set by the ad now showing. With an override of 30 for its source it
            // stays 30 seconds, otherwise for the default time.
            var source = FindAdSourceId(_currentBanner, LogError);
            await Delay.RealSeconds(_configuration.GetRefreshRateInSecondsForAdSourceId(source), token: _rotateToken.Token);
            if (IsStopped) return;
            // Cleared before the rotation, because TryRotateBanner starts the next timer and would
            // be turned away by the check above.
            _isTimerRunning = false;
            TryRotateBanner();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            LogError($"TryStartRotateTimer failed: {exception}");
        }
    }

    void Forward(IBannerView banner)
    {
        banner.OnAdClicked += HandleAdClicked;
        banner.OnAdFullScreenContentClosed += HandleFullScreenClosed;
        banner.OnAdFullScreenContentOpened += HandleFullScreenOpened;
        banner.OnAdImpressionRecorded += HandleAdImpression;
        banner.OnAdPaid += HandleAdPaid;
    }

    /// <summary>
    /// Must mirror Forward: an event left attached would be reported twice once the banner returns
    /// to the screen.
    /// </summary>
    void StopForwarding(IBannerView banner)
    {
        banner.OnAdClicked -= HandleAdClicked;
        banner.OnAdFullScreenContentClosed -= HandleFullScreenClosed;
        banner.OnAdFullScreenContentOpened -= HandleFullScreenOpened;
        banner.OnAdImpressionRecorded -= HandleAdImpression;
        banner.OnAdPaid -= HandleAdPaid;
    }

    void HandleAdClicked() => OnAdClicked();
    void HandleFullScreenClosed() => OnAdFullScreenContentClosed();
    void HandleFullScreenOpened() => OnAdFullScreenContentOpened();
    void HandleAdPaid(AdValue value) => OnAdPaid(value);

    void HandleAdImpression()
    {
        if (IsDebugLoggingEnabled && _currentBanner is { } banner) LogImpression(banner);
        OnAdImpressionRecorded();
    }

    void OnMainThread(Action action)
    {
        // On the main thread the action runs before this method returns, so a view constructed
        // there has its pool when the constructor ends.
        if (App.Current.IsMainThread) action();
        else Post(action);
    }

    void Post(Action action) => _sdk.ExecuteOnMainThread(() =>
    {
        // Checked when the action runs, not when it is queued, so work queued before Destroy and
        // reached after it is dropped.
        if (!IsStopped) action();
    });
}
