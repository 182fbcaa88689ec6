namespace Aerolune.Game.Economy;

public sealed partial class MyIAPManager
{
    /// <summary>
    /// The coins of a pack or offer. They follow the highest airport when the shop is dynamic, and the store's dollar
    /// price at that airport when no other mode is chosen.
    /// </summary>
    public static int GetCoinsOfPack(string productId)
    {
        if (CoinColumns(productId) is not var (k, hybrid, fixedAmount, dollars)) return 0;
        var prices = AirportHelper.GetHighestUnlockedAirportInfo().AirportPriceData;
        var monetization = MonetizationConfig.GetConfig();
        var earnings = prices.averageEarningsPerLevel;
        if (monetization.coinsInShopDynamic && monetization.higherInflation)
            return AirportPriceData.RoundSmart(earnings * k * GameEconomyConfig.GetConfig().coinsInShopMultiplier);
        if (monetization.coinsInShopDynamic) return AirportPriceData.RoundSmart(earnings * k);
        if (monetization.hybridInflation) return hybrid;
        if (monetization.coinsInShopStatic) return fixedAmount;
        return dollars((int)prices.dynamicCoinsFor1USD);
    }

    public static int GetNumSkipItsFromId(string productId) => Suffix(productId) switch
    {
        "skip_it_small" => 10,
        "skip_it_medium" => 30,
        "skip_it_large" => 100,
        "skip_it_x_large" => 300,
        "firstofferpack" => 10,
        "achievementpack" => 30,
        "greatachievementpack" => 100,
        _ => 0,
    };

    public static int GetGemsOfPack(string productId) => Suffix(productId) switch
    {
        "gemspack1" => 100,
        "gemspack2" => 400,
        "gemspack3" => 1000,
        "gemspack4" => 2000,
        _ => 0,
    };

    /// <summary>The dynamic factor, the hybrid and static amounts and the dollar rule of a product that grants coins.</summary>
    static (int K, int Hybrid, int Static, Func<int, int> Dollars)? CoinColumns(string productId) => Suffix(productId) switch
    {
        "starterpack" => (4, 2000, 1000, c => AirportPriceData.RoundSmart(c)),
        "mediumpack" => (20, 10000, 7000, c => AirportPriceData.RoundSmart(7 * c)),
        "bigpack" => (100, 50000, 25000, c => AirportPriceData.RoundSmart(25 * c)),
        "enormouspack" => (400, 200000, 100000, c => AirportPriceData.RoundSmart(100 * c)),
        "firstofferpack" => (20, 10000, 7000, c => AirportPriceData.RoundSmart(7 * c)),
        "achievementpack" => (100, 50000, 25000, c => AirportPriceData.RoundSmart(25 * c)),
        "greatachievementpack" => (200, 100000, 50000, c => 2 * AirportPriceData.RoundSmart(25 * c)),
        _ => null,
    };

    /// <summary>The product's suffix, only for ids of this app: a look-alike of another app grants nothing.</summary>
    static string Suffix(string productId) =>
        AllProductIds.Contains(productId) ? productId[(productId.LastIndexOf('.') + 1)..] : "";
}
