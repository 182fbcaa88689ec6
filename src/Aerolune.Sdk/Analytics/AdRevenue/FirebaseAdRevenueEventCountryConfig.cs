/*
 * Receives the country rules from JSON; an entry may be null, so readers must skip those.
 */
namespace Aerolune.Sdk.Analytics;

public sealed class FirebaseAdRevenueEventCountryConfig
{
    public List<FirebaseAdRevenueEventCountryItem?> items { get; set; } = [];
}
