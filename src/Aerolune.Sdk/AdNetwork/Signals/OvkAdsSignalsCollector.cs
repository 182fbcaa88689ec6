using static Aerolune.Sdk.AdNetwork.OvkSignalsConstants;

namespace Aerolune.Sdk.AdNetwork;

/// <summary>The signals about the ads that the player has been shown, in this run and before.</summary>
sealed class OvkAdsSignalsCollector
{
    const string FirstSessionsKey = "first_ad_sessions_key";
    const string PreviousSessionKey = "prev_ad_session_key";
    const string RevenueKey = "total_ads_revenue_key";

    readonly Lock _syncRoot = new();
    readonly List<OvkAdData> _firstSessionAdsList = Read(FirstSessionsKey);
    readonly List<Dictionary<string, object?>> _prevSessionAdsList = Read(PreviousSessionKey).ConvertAll(ad => ad.ToSignal());
    readonly List<OvkAdData> _activeSessionAdsQueue = [];
    List<Dictionary<string, object?>>? _userPurchase;
    bool _isPremiumUser;
    bool _isRvSkipped;
    int _loadRequestCount;
    string? _currentAdId;

    public OvkAdsSignalsCollector()
    {
        var revenue = OvkStorage.Read<OvkAdsAmount>(RevenueKey);
        Fs = new Placement("fs", "fs_click_count_key") { TotalRevenue = revenue.FsAmount };
        Rv = new Placement("rv", "rv_click_count_key") { TotalRevenue = revenue.RvAmount };
        MainThreadExecutor.Execute(RefreshPurchases);
    }

    public Placement Fs { get; }
    public Placement Rv { get; }

    public void OnLoadRequest(Placement placement, AdEventAnalyticsInfo info)
    {
        _loadRequestCount++;
        _currentAdId = placement.ImpressionId = info.ImpressionId;
    }

    public void OnLoaded(Placement placement, AdEventAnalyticsInfo info, double? cpm) => OvkGuard.Run(() =>
    {
        placement.LoadIndex++;
        lock (_syncRoot) Remember(Describe(placement, info, cpm));
    });

    public void OnImpression(ImpressionAnalyticsInfo info)
    {
        if (info is { AdInfo.Revenue: { } revenue, Format: AdFormat.Interstitial or AdFormat.RewardedVideo })
            (info.Format == AdFormat.Interstitial ? Fs : Rv).LastCpm = revenue;
    }

    public void OnShown(Placement placement)
    {
        (placement.IsClicked, placement.ReviewCreativeId) = (false, null);
        if (placement == Rv) _isRvSkipped = false;
    }

    public void OnClicked(Placement placement) => (placement.IsClicked, placement.ClickCount) = (true, placement.ClickCount + 1);

    public void OnClosed(Placement placement, AdClosedEventAnalyticsInfo info) => OvkGuard.Run(() =>
    {
        _isRvSkipped = info.Rewarded != true;
        lock (_syncRoot)
        {
            placement.SessionRevenue += placement.LastCpm;
            placement.TotalRevenue += placement.LastCpm;
            Remember(Describe(placement, info, placement.LastCpm) with
            {
                IsShown = true, Duration = info.Duration / MILLIS_PER_SECOND, IsClicked = placement.IsClicked,
                ReviewCreativeId = placement.ReviewCreativeId, IsSkipped = placement == Rv && _isRvSkipped,
            });
            OvkStorage.Write(RevenueKey, new OvkAdsAmount { FsAmount = Fs.TotalRevenue, RvAmount = Rv.TotalRevenue });
            Preferences.SetInt(placement.ClickKey, placement.ClickCount);
        }

        MainThreadExecutor.Execute(RefreshPurchases);
    });

    public void AddTo(Dictionary<string, object?> signals)
    {
        using var held = _syncRoot.EnterScope();
        signals["fs_load_index"] = Fs.LoadIndex;
        signals["rv_load_index"] = Rv.LoadIndex;
        signals["fs_count_since_install"] = AnalyticsStorageHelper.Instance.GetShowCount(AdFormat.Interstitial);
        signals["rv_count_since_install"] = AnalyticsStorageHelper.Instance.GetShowCount(AdFormat.RewardedVideo);
        signals["fs_click_count_since_install"] = Fs.ClickCount;
        signals["rv_click_count_since_install"] = Rv.ClickCount;
        signals["rev_gen"] = new { fs = Fs.SessionRevenue, rv = Rv.SessionRevenue };
        signals["rev_gen_since_install"] = new { fs = Fs.TotalRevenue, rv = Rv.TotalRevenue };
        signals["yelt_impression_id"] = _currentAdId;
        signals["yelt_fs_impression_id"] = Fs.ImpressionId;
        signals["yelt_rv_impression_id"] = Rv.ImpressionId;
        signals["count_req"] = _loadRequestCount;
        signals["has_last_click"] = new { fs = Fs.IsClicked.ToInt(), rv = Rv.IsClicked.ToInt() };
        signals["last_x_session_desc"] = _activeSessionAdsQueue.ConvertAll(ad => ad.ToSignal());
        signals["prev_x_session_desc"] = _prevSessionAdsList;
        signals["first_x_session_desc"] = _firstSessionAdsList.ConvertAll(ad => ad.ToSignal());
        signals["has_skip_prior_rv"] = _isRvSkipped.ToInt();
        signals["purchase_since_install"] = _userPurchase;
        signals["is_premium"] = _isPremiumUser.ToInt();
    }

    void Remember(OvkAdData ad)
    {
        if (!Merge(_activeSessionAdsQueue, ad))
        {
            if (_activeSessionAdsQueue.Count == SESSION_CAPACITY) _activeSessionAdsQueue.RemoveAt(0);
            _activeSessionAdsQueue.Add(ad);
        }

        if (!Merge(_firstSessionAdsList, ad) && _firstSessionAdsList.Count < SESSION_CAPACITY) _firstSessionAdsList.Add(ad);
        OvkStorage.Write(PreviousSessionKey, _activeSessionAdsQueue);
        OvkStorage.Write(FirstSessionsKey, _firstSessionAdsList);
    }

    void RefreshPurchases()
    {
        (_isPremiumUser, _userPurchase) = (QuarrowZunda.IsPremium(), []);
        OvkGuard.Run(() => _userPurchase = [.. IAPMediator.Instance.PurchasedProducts.Take(SESSION_CAPACITY).Select(ToSignal)]);
    }

    static Dictionary<string, object?> ToSignal(ProductReceivedInfo product)
    {
        var entry = new Dictionary<string, object?>();
        entry.AddIfNotNull("id", product.ProductId);
        entry["type"] = product.ProductType.ToString();
        entry.AddIfNotNull("price", product.LocalizedPriceInfo?.price);
        entry.AddIfNotNull("currency", product.LocalizedPriceInfo?.isoCurrencyCode);
        return entry;
    }

    static bool Merge(List<OvkAdData> history, OvkAdData ad)
    {
        var index = history.FindIndex(known => known.Id == ad.Id);
        if (index >= 0) history[index] = history[index].MergedWith(ad);
        return index >= 0;
    }

    static List<OvkAdData> Read(string key) => OvkStorage.Read<List<OvkAdData>>(key).FindAll(ad => ad is not null);

    static OvkAdData Describe(Placement placement, AdEventAnalyticsInfo info, double? cpm) => new(
        info.ImpressionId, placement.Name, info.AdInfo.AdNetworkName, cpm, info.AdInfo.Creative, Date: Time.UtcNow.ToIsoFormat());

    /// <summary>What is known about interstitials, or about rewarded videos.</summary>
    public sealed class Placement(string name, string clickKey)
    {
        public string Name => name;
        public string ClickKey { get; } = clickKey;
        public int ClickCount { get; set; } = Preferences.GetInt(clickKey);
        public int LoadIndex { get; set; } = 1;
        public string? ImpressionId { get; set; }
        public string? ReviewCreativeId { get; set; }
        public bool IsClicked { get; set; }
        public double LastCpm { get; set; }
        public double SessionRevenue { get; set; }
        public double TotalRevenue { get; set; }
    }
}
