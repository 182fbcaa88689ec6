/*
 * Adds the revenue of an impression to a total in Preferences and, once the threshold for its
 * country is reached, returns one event with the whole total and starts again from zero. RuleFor
 * supplies the name and threshold, and StoredRevenue holds the total, so a new instance carries on
 * where the last one stopped. GetNewAdRevenueEvent does not look at IsEnabled; its caller checks
 * that first.
 */
namespace Aerolune.Sdk.Analytics;

/// <summary>Gathers the small revenues of single impressions until they are worth an event.</summary>
public sealed class FirebaseAdmobEventManager(FirebaseAdRevenueEventConfig? config)
{
    public FirebaseAdmobEventManager() : this(QuarrowZunda.GetItem<FirebaseAdRevenueEventConfig>()) { }

    public bool IsEnabled => config is { enabled: true };

    public float DefaultRevenueThreshold => config?.defaultRevenueThreshold ?? FirebaseAdRevenueEventConfig.StandardThreshold;

    public string DefaultEventName => config?.defaultEventName ?? FirebaseAdRevenueEventConfig.StandardEventName;

    /// <summary>
    /// The first matching item wins. The match is exact, so upper and lower case matter, and the
    /// rules are parsed again on each call.
    /// </summary>
    public FirebaseAdRevenueEventCountryItem? GetConfigItem(string? countryCode) =>
        config?.GetCountryConfig().items.Find(item => item is not null && item.countries.Contains(countryCode));

    /// <summary>Adds the revenue and answers the event that is now due, if one is.</summary>
    public RevenueEventResult? GetNewAdRevenueEvent(double revenue, string? countryCode, AdFormat? format = null)
    {
        var (name, threshold) = RuleFor(countryCode);
        // Without aggregation by format, all formats add to one shared total.
        var stored = new StoredRevenue(config is { aggregateRevenueByFormat: true } ? format : null);
        var total = stored.Value += (float)revenue;
        // With a threshold of 0.01, three revenues of 0.004 give 0.004, 0.008 and then 0.012, so
        // the third returns an event worth 0.012.
        if (total < threshold)
        {
            Debug($"Not enough revenue to trigger event {name} - {total:F3} < {threshold:F3}");
            return null;
        }

        Debug($"Triggering event {name} with revenue {total:F3} >= {threshold:F3}");
        stored.Value = 0;
        return new RevenueEventResult(total, name);
    }

    (string Name, float Threshold) RuleFor(string? countryCode)
    {
        var (name, threshold) = (DefaultEventName, DefaultRevenueThreshold);
        if (GetConfigItem(countryCode) is { } item)
        {
            Debug($"Found config for country: {countryCode} - {item}");
            // Zero is a valid threshold and makes any total that is not negative due at once.
            if (item.threshold >= 0)
                threshold = item.threshold;
            if (!string.IsNullOrEmpty(item.event_name))
                name = item.event_name;
        }

        // Covers an empty default name in the config; a null one was already replaced by
        // DefaultEventName.
        return (name.Length > 0 ? name : FirebaseAdRevenueEventConfig.StandardEventName, threshold);
    }

    static void Debug(string message) => QuarrowLog.LogDebug(Module.ANALYTICS, nameof(FirebaseAdmobEventManager), message);
}
