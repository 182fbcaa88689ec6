namespace Aerolune.Sdk.Ads;

/// <summary>What every ad format shares: its loading state, the ad on screen and the facts it reports to analytics.</summary>
public abstract class BaseAd
{
    long loadStarted;

    private protected BaseAd(AdFormat format) => (Format, Logger) = (format, new AdLog($"AdsManager.{GetType().Name}"));

    public AdLoadingState State { get; private set; }
    public string AppVersion { get; } = QuarrowSettings.Get()?.AppVersion ?? "";
    public string? LoadedAdId { get; private set; }

    /// <summary>Set while an ad is on screen.</summary>
    public string? DisplayedAdId { get; private set; }
    public bool IsDisplayed => !string.IsNullOrEmpty(DisplayedAdId);

    /// <summary>How long the last load took.</summary>
    public TimeSpan LoadingTime { get; private set; }

    /// <summary>The placement tag of the current show.</summary>
    public string? Type { get; protected set; }

    protected static IMediationAdapter? MediationAdapter => AdsManager.MediationAdapterOrNull;
    protected static AdDisplayConditions AdDisplayConditions => AdsManager.DisplayConditions;
    protected AdFormat Format { get; }
    protected abstract QuarrowAdInfo? AdInfo { get; }
    protected abstract QuarrowAdInfo? ImpressionInfo { get; }
    private protected AdLog Logger { get; }

    /// <summary>Asks the adapter to set this format up.</summary>
    public virtual void Initialize() { }

    public virtual void Enable()
    {
        if (State != AdLoadingState.Disabled) return;
        State = AdLoadingState.NotInitialized;
        if (MediationAdapter?.IsSdkInitialized() == true) Initialize();
    }

    public virtual void Disable() => State = AdLoadingState.Disabled;

    public virtual void OnInitialized() => MoveTo(AdLoadingState.Initialized);

    public virtual void OnLoading()
    {
        MoveTo(AdLoadingState.Loading);
        loadStarted = App.Current.Clock.GetTimestamp();
        LoadedAdId = Guid.NewGuid().ToString();
    }

    public virtual void OnLoadSuccess()
    {
        MoveTo(AdLoadingState.Loaded);
        LoadingTime = App.Current.Clock.GetElapsedTime(loadStarted);
    }

    public virtual void OnLoadFailure() => MoveTo(AdLoadingState.Failed);

    public abstract void OnClicked();

    /// <summary>The ad was paid for. May be called on the ad SDK's thread.</summary>
    public void OnImpression<TKind>() where TKind : ImpressionAnalyticsInfo, new()
    {
        ImpressionAnalyticsInfo impression = Describe(new TKind());
        AnalyticsManager.OnImpressionTrackedEvent.Raise(impression with { AdInfo = ImpressionInfo ?? new(), Format = Format });
    }

    protected virtual void StartShowLifecycle() => DisplayedAdId = LoadedAdId ?? Guid.NewGuid().ToString();

    protected virtual void EndShowLifecycle() => DisplayedAdId = null;

    /// <summary>Fills in what every analytics record of this format carries.</summary>
    protected virtual T Describe<T>(T record) where T : AdEventAnalyticsInfo => record with
    {
        AdInfo = AdInfo ?? new(),
        ImpressionId = DisplayedAdId ?? LoadedAdId,
        Placement = Type,
        LoadingTime = (int)LoadingTime.TotalMilliseconds,
        AdCount = AnalyticsStorageHelper.Instance.GetShowCount(Format),
    };

    // A callback that was already on its way must not wake a disabled format.
    void MoveTo(AdLoadingState state)
    {
        if (State != AdLoadingState.Disabled) State = state;
    }
}
