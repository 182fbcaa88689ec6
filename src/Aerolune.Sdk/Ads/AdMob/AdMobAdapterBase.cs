/*
 * Keeps the ad unit, the last response and the last paid value, and turns them into the info that
 * the mediation layer reports. Derived adapters set ResponseInfo when they load or take an ad,
 * while AdValue is set only by the paid event routed in Subscribe. Subscribe connects an ad to the
 * format that shows it. Handlers that touch game state go through Posted to reach the main thread,
 * but the paid handler runs on the thread that raises it.
 */
namespace Aerolune.Sdk.Ads;

/// <summary>What the per-format adapters share: an ad unit and what is known about its last ad.</summary>
public abstract class AdMobAdapterBase
{
    /// <summary>
    /// GetType gives the concrete class, so each adapter's log lines carry its own name as the tag.
    /// </summary>
    protected AdMobAdapterBase(IAdSdk sdk, string adUnitId)
    {
        (Sdk, AdUnitId, Logger) = (sdk, adUnitId, new AdLog(GetType().Name));
        Logger.Debug($"constructor adUnitId: {adUnitId}");
    }

    public string AdUnitId { get; }
    public ResponseInfo? ResponseInfo { get; protected set; }
    public AdValue? AdValue { get; private set; }

    protected IAdSdk Sdk { get; }
    private protected AdLog Logger { get; }

    public static PreloadConfiguration CreatePreloadConfiguration(string adUnitId, uint bufferSize) =>
        new(adUnitId, bufferSize, new());

    public static string ToJsonStr(AdValue? value) => value is null
        ? "null"
        : $"{{\"Precision\":{value.Precision},\"Value\":{value.Value},\"CurrencyCode\":\"{value.CurrencyCode}\"}}";

    public static string GetCountryCode() => PrivacyManager.CountryCode;

    public QuarrowAdInfo GetInfo()
    {
        // Both are copied once, because the paid event can replace AdValue from another thread
        // while the info is being built.
        var (response, paid) = (ResponseInfo, AdValue);
        var extras = new ResponseInfoExtras(response);
        // The paid value is in millionths of the currency unit, so 2,500,000 becomes a Revenue of
        // 2.5. Before the first paid event Revenue, Precision and CurrencyCode are null, and
        // without a response so are the fields taken from it.
        return new QuarrowAdInfo
        {
            Id = response?.ResponseId,
            AdUnit = AdUnitId,
            AdNetworkName = response?.AdSourceName,
            AdNetworkPlacementId = response?.AdSourceInstanceId,
            Revenue = paid?.Value / 1_000_000f,
            Country = GetCountryCode(),
            Creative = response?.ResponseId,
            Precision = paid?.Precision.ToString(),
            Ab = extras.MediationAbTestName,
            SegmentName = extras.MediationGroupName,
            InstanceId = response?.AdSourceInstanceId,
            InstanceName = response?.AdSourceInstanceName,
            CurrencyCode = paid?.CurrencyCode,
        };
    }

    public string GetNativeInfoString() =>
        $"AdUnitId: {AdUnitId}\nResponseInfo: {ResponseInfo?.ToString() ?? "null"}\nAdValue: {ToJsonStr(AdValue)}";

    /// <summary>Wraps a handler so that it runs on the main thread, whichever thread calls it.</summary>
    protected Action Posted(Action handler) => () => Sdk.ExecuteOnMainThread(handler);

    /// <inheritdoc cref="Posted(Action)"/>
    protected Action<T> Posted<T>(Action<T> handler) => value => Sdk.ExecuteOnMainThread(() => handler(value));

    /// <summary>Routes the events that every kind of ad handles alike.</summary>
    protected void Subscribe(IAdEvents ad, BaseAd format)
    {
        ad.OnAdImpressionRecorded += Posted(() => Logger.Debug("OnAdImpressionRecorded"));
        ad.OnAdFullScreenContentOpened += Posted(() => Logger.Debug("OnAdOpened"));
        ad.OnAdClicked += Posted(() =>
        {
            Logger.Debug("OnAdClicked");
            format.OnClicked();
        });

        // Not posted: revenue must be reported even if the game never comes back from the ad.
        ad.OnAdPaid += value =>
        {
            // Set before the format is told, so that GetInfo called from there already returns
            // this payment.
            AdValue = value;
            Logger.Debug($"OnAdPaid: {value.Value} {value.CurrencyCode}");
            format.OnImpression<AdMobImpressionAnalyticsInfo>();
        };
    }

    /// <summary>
    /// Reads mediation details from the response's extras; a missing response or key gives null.
    /// </summary>
    public readonly struct ResponseInfoExtras(ResponseInfo? response)
    {
        public string? MediationGroupName => response?.Extras.GetValueOrDefault("mediation_group_name");
        public string? MediationAbTestName => response?.Extras.GetValueOrDefault("mediation_ab_test_name");
        public string? MediationAbTestVariant => response?.Extras.GetValueOrDefault("mediation_ab_test_variant");
    }
}
