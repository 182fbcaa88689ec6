/*
 * Describes where the install came from, as stored between runs and as sent in the "attribution"
 * signal.
 */
namespace Aerolune.Sdk.AdNetwork;

sealed record OvkAttributionData
{
    public string? Network { get; init; }
    public string? Campaign { get; init; }
    public string? CostType { get; init; }
    public double? CostAmount { get; init; }
    public string? CostCurrency { get; init; }

    /// <summary>
    /// An empty record gives an empty dictionary, which the caller's filter keeps because it drops
    /// only nulls and empty strings.
    /// </summary>
    public Dictionary<string, object?> ToSignal()
    {
        var entry = new Dictionary<string, object?>();
        entry.AddIfNotNull("network", Network);
        entry.AddIfNotNull("campaign", Campaign);
        entry.AddIfNotNull("cost_type", CostType);
        entry.AddIfNotNull("cost_amount", CostAmount);
        entry.AddIfNotNull("cost_currency", CostCurrency);
        return entry;
    }
}
