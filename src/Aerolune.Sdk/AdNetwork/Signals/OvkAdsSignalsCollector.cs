/*
 * Collects ad history, clicks, revenue and purchases, and writes them into a signals map in AddTo.
 * Callers report each step of an ad; OnClosed joins what the earlier steps noted into one record,
 * adds its revenue and saves the totals. The ad histories and revenue amounts change only under
 * _syncRoot, which AddTo also holds. Histories, revenue totals and click counts are stored, so the
 * next run continues from them.
 */
using static Aerolune.Sdk.AdNetwork.OvkSignalsConstants;

namespace Aerolune.Sdk.AdNetwork;

/// <summary>The signals about the ads that the player has been shown, in this run and before.</summary>
sealed class OvkAdsSignalsCollector
{
    /// <summary>
    /// The if/else choices below treat any placement other than this one as rewarded.
    /// </summary>
    public const string Fs = "fs";
    public const string Rv = "rv";

    /// <summary>
    /// Changing a key cuts existing players off from their stored values.
    /// </summary>
    const string FirstSessionsKey = "first_ad_sessions_key";
    const string PreviousSessionKey = "prev_ad_session_key";
    const string RevenueKey = "total_ads_revenue_key";
    const string FsClickCountKey = "fs_click_count_key";
    const string RvClickCountKey = "rv_click_count_key";

    readonly Lock _syncRoot = new();
    readonly List<OvkAdData> _firstSessionAdsList;
    /// <summary>
    /// Converted once at construction, because the previous run's ads no longer change.
    /// </summary>
    readonly List<Dictionary<string, object?>> _prevSessionAdsList;
    /// <summary>
    /// Oldest ad first, at most SESSION_CAPACITY entries.
    /// </summary>
    readonly List<OvkAdData> _activeSessionAdsQueue = [];
    readonly OvkAdsClick _adClick = new();
    readonly OvkAdsCount _adClickCount;
    /// <summary>
    /// Session amounts start at zero in each run, totals continue from storage, and _lastCpm holds
    /// the revenue of the latest impression per placement.
    /// </summary>
    readonly OvkAdsAmount _sessionRevenue = new(), _totalRevenue, _lastCpm = new();
    readonly AnalyticsStorageHelper _analyticStorage = AnalyticsStorageHelper.Instance;
    List<Dictionary<string, object?>>? _userPurchase;
    string? _fsReviewCreativeId, _rvReviewCreativeId;
    bool _isPremiumUser;
    bool _isRvSkipped;

    public OvkAdsSignalsCollector()
    {
        lock (_syncRoot)
        {
            _firstSessionAdsList = Read(FirstSessionsKey);
            // Must be read before the first Remember, which overwrites this key with the current
            // run's ads.
            _prevSessionAdsList = Read(PreviousSessionKey).ConvertAll(ad => ad.ToSignal());
            _totalRevenue = OvkStorage.Read<OvkAdsAmount>(RevenueKey);
            _adClickCount = new()
            {
                FsCount = Preferences.GetInt(FsClickCountKey), RvCount = Preferences.GetInt(RvClickCountKey),
            };
        }

        // Until this has run, the purchases are null and the player counts as not premium.
        MainThreadExecutor.Execute(RefreshPurchases);
    }

    /// <summary>
    /// Counts both placements together, for this run only.
    /// </summary>
    public int LoadRequestCount { get; private set; }
    public OvkAdsIndex AdLoadedIndex { get; } = new();
    public OvkImpressionIds AdImpressionIds { get; } = new();

    public void OnLoadRequest(string placement, AdEventAnalyticsInfo info)
    {
        LoadRequestCount++;
        // Follows the latest request of either placement, while the other two ids each keep their
        // own.
        AdImpressionIds.CurrentAdId = info.ImpressionId;
        if (placement == Fs) AdImpressionIds.FsId = info.ImpressionId;
        else AdImpressionIds.RvId = info.ImpressionId;
    }

    public void OnLoaded(string placement, AdEventAnalyticsInfo info, double? cpm) => OvkGuard.Run(() =>
    {
        // Starts at 1, so after the first load it is 2, the number of the next ad.
        if (placement == Fs) AdLoadedIndex.FsIndex++;
        else AdLoadedIndex.RvIndex++;
        // Recorded as not shown yet; OnClosed finds the entry again by its impression id.
        lock (_syncRoot) Remember(Describe(placement, info, cpm));
    });

    public void OnImpression(ImpressionAnalyticsInfo info)
    {
        // Other formats, and impressions without revenue, leave the amounts as they are.
        if (info is { AdInfo.Revenue: { } revenue, Format: AdFormat.Interstitial or AdFormat.RewardedVideo })
            _lastCpm[info.Format == AdFormat.Interstitial] = revenue;
    }

    public void OnShown(string placement)
    {
        // Clears what the previous ad of this placement left behind, so that its click and review
        // id are not credited to this one.
        SetClicked(placement, false);
        SetReviewCreativeId(placement, null);
        if (placement == Rv) _isRvSkipped = false;
    }

    public void OnClicked(string placement)
    {
        SetClicked(placement, true);
        // Changes only the count in memory; OnClosed stores it.
        if (placement == Fs) _adClickCount.FsCount++;
        else _adClickCount.RvCount++;
    }

    public void OnAdReview(string placement, string? reviewCreativeId) => SetReviewCreativeId(placement, reviewCreativeId);

    public void OnClosed(string placement, AdClosedEventAnalyticsInfo info) => OvkGuard.Run(() =>
    {
        var fs = placement == Fs;
        // An unknown (null) reward result counts as skipped, just like false.
        _isRvSkipped = info.Rewarded != true;
        lock (_syncRoot)
        {
            // Revenue is booked on closing: with a last impression of 0.01, a session of 0.02
            // becomes 0.03 and a total of 1.50 becomes 1.51.
            _sessionRevenue[fs] += _lastCpm[fs];
            _totalRevenue[fs] += _lastCpm[fs];
            // Merging keeps a cpm known from loading, so the impression's amount only fills a gap.
            // The duration is cut to whole seconds: 12500 ms gives 12.
            Remember(Describe(placement, info, _lastCpm[fs]) with
            {
                IsShown = true, Duration = info.Duration / MILLIS_PER_SECOND,
                IsClicked = fs ? _adClick.IsFsClicked : _adClick.IsRvClicked,
                ReviewCreativeId = fs ? _fsReviewCreativeId : _rvReviewCreativeId, IsSkipped = !fs && _isRvSkipped,
            });
            OvkStorage.Write(RevenueKey, _totalRevenue);
            if (fs) Preferences.SetInt(FsClickCountKey, _adClickCount.FsCount);
            else Preferences.SetInt(RvClickCountKey, _adClickCount.RvCount);
        }

        // Picks up purchases made since the last refresh.
        MainThreadExecutor.Execute(RefreshPurchases);
    });

    public void AddTo(Dictionary<string, object?> signals)
    {
        // Held until the method returns, so no history changes while it is being converted, and
        // the histories and revenue match each other.
        using var held = _syncRoot.EnterScope();
        signals["fs_load_index"] = AdLoadedIndex.FsIndex;
        signals["rv_load_index"] = AdLoadedIndex.RvIndex;
        // Show counts come from the analytics storage, not from this class.
        signals["fs_count_since_install"] = _analyticStorage.GetShowCount(AdFormat.Interstitial);
        signals["rv_count_since_install"] = _analyticStorage.GetShowCount(AdFormat.RewardedVideo);
        signals["fs_click_count_since_install"] = _adClickCount.FsCount;
        signals["rv_click_count_since_install"] = _adClickCount.RvCount;
        signals["rev_gen"] = new { fs = _sessionRevenue.FsAmount, rv = _sessionRevenue.RvAmount };
        signals["rev_gen_since_install"] = new { fs = _totalRevenue.FsAmount, rv = _totalRevenue.RvAmount };
        signals["yelt_impression_id"] = AdImpressionIds.CurrentAdId;
        signals["yelt_fs_impression_id"] = AdImpressionIds.FsId;
        signals["yelt_rv_impression_id"] = AdImpressionIds.RvId;
        signals["count_req"] = LoadRequestCount;
        signals["has_last_click"] = new { fs = _adClick.IsFsClicked.ToInt(), rv = _adClick.IsRvClicked.ToInt() };
        signals["last_x_session_desc"] = _activeSessionAdsQueue.ConvertAll(ad => ad.ToSignal());
        // The same list goes out on every call, so receivers must not change it.
        signals["prev_x_session_desc"] = _prevSessionAdsList;
        signals["first_x_session_desc"] = _firstSessionAdsList.ConvertAll(ad => ad.ToSignal());
        signals["has_skip_prior_rv"] = _isRvSkipped.ToInt();
        signals["purchase_since_install"] = _userPurchase;
        signals["is_premium"] = _isPremiumUser.ToInt();
    }

    void SetClicked(string placement, bool clicked)
    {
        if (placement == Fs) _adClick.IsFsClicked = clicked;
        else _adClick.IsRvClicked = clicked;
    }

    void SetReviewCreativeId(string placement, string? id)
    {
        if (placement == Fs) _fsReviewCreativeId = id;
        else _rvReviewCreativeId = id;
    }

    /// <summary>
    /// Call with _syncRoot held. An ad already known is updated in place; a new one pushes out the
    /// oldest when the queue is full.
    /// </summary>
    void Remember(OvkAdData ad)
    {
        if (!Merge(_activeSessionAdsQueue, ad))
        {
            if (_activeSessionAdsQueue.Count == SESSION_CAPACITY) _activeSessionAdsQueue.RemoveAt(0);
            _activeSessionAdsQueue.Add(ad);
        }

        // Once full, this list takes no new ads and only updates known ones, so it keeps the first
        // ads recorded for the player.
        if (!Merge(_firstSessionAdsList, ad) && _firstSessionAdsList.Count < SESSION_CAPACITY) _firstSessionAdsList.Add(ad);
        // This run's queue is saved under the previous-session key, where the next run's
        // constructor finds it.
        OvkStorage.Write(PreviousSessionKey, _activeSessionAdsQueue);
        OvkStorage.Write(FirstSessionsKey, _firstSessionAdsList);
    }

    void RefreshPurchases()
    {
        (_isPremiumUser, _userPurchase) = (QuarrowZunda.IsPremium(), []);
        // The list was just set to empty, so a failure here leaves it empty, not null.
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
        // Two ads without an id match each other and share one entry.
        var index = history.FindIndex(known => known.Id == ad.Id);
        if (index >= 0) history[index] = history[index].MergedWith(ad);
        return index >= 0;
    }

    /// <summary>
    /// Drops null entries from stored text, which would otherwise fail when their Id is read.
    /// </summary>
    static List<OvkAdData> Read(string key) => OvkStorage.Read<List<OvkAdData>>(key).FindAll(ad => ad is not null);

    /// <summary>
    /// Leaves IsShown false. The date is the moment of the call, so a merge moves it from loading
    /// to closing.
    /// </summary>
    static OvkAdData Describe(string placement, AdEventAnalyticsInfo info, double? cpm) => new(
        info.ImpressionId, placement, info.AdInfo.AdNetworkName, cpm, info.AdInfo.Creative, Date: Time.UtcNow.ToIsoFormat());
}
