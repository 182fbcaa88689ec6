/*
 * Composes the store identifiers of the shop's products from the app identifier in the settings
 * and a fixed suffix, and groups them by what a payment grants. OnPurchaseComplete first looks an
 * identifier up in the full list, then Grant searches the groups to choose the reward. A product
 * therefore has to stand in the full list and in one group: without the first its payment is
 * turned away, without the second it is accepted and recorded but grants nothing.
 */
using Aerolune.Sdk.Core;

namespace Aerolune.Game.Economy;

public sealed partial class MyIAPManager
{
    /// <summary>
    /// Composed anew at each read, so it follows the settings: with the app identifier "my.app" it
    /// is "my.app.noads", and without settings it is ".noads".
    /// </summary>
    public static string noAdsProductId => Id("noads");
    public static string noAdsAProductId => Id("noadsa");
    public static string noAdsBProductId => Id("noadsb");
    public static string starterPackProductId => Id("starterpack");
    public static string mediumPackProductId => Id("mediumpack");
    public static string bigPackProductId => Id("bigpack");
    public static string enormousPackProductId => Id("enormouspack");
    public static string specialOffer1_ProductId => Id("firstofferpack");
    public static string specialOffer2_ProductId => Id("achievementpack");
    public static string specialOffer3_ProductId => Id("greatachievementpack");
    public static string gemsPack1ProductId => Id("gemspack1");
    public static string gemsPack2ProductId => Id("gemspack2");
    public static string gemsPack3ProductId => Id("gemspack3");
    public static string gemsPack4ProductId => Id("gemspack4");
    public static string skipIt1ProductId => Id("skip_it_small");
    public static string skipIt2ProductId => Id("skip_it_medium");
    public static string skipIt3ProductId => Id("skip_it_large");
    public static string skipIt4ProductId => Id("skip_it_x_large");

    /// <summary>Every product of the shop, the ad-free ones first.</summary>
    public static IReadOnlyList<string> AllProductIds =>
    [
        noAdsProductId, noAdsAProductId, noAdsBProductId,
        starterPackProductId, mediumPackProductId, bigPackProductId, enormousPackProductId,
        specialOffer1_ProductId, specialOffer2_ProductId, specialOffer3_ProductId,
        gemsPack1ProductId, gemsPack2ProductId, gemsPack3ProductId, gemsPack4ProductId,
        skipIt1ProductId, skipIt2ProductId, skipIt3ProductId, skipIt4ProductId,
    ];

    static string[] CoinPackIds => [starterPackProductId, mediumPackProductId, bigPackProductId, enormousPackProductId];
    static string[] GemPackIds => [gemsPack1ProductId, gemsPack2ProductId, gemsPack3ProductId, gemsPack4ProductId];
    static string[] SkipItPackIds => [skipIt1ProductId, skipIt2ProductId, skipIt3ProductId, skipIt4ProductId];
    /// <summary>
    /// The order counts: Grant hands the index found here to SpecialOfferHelper, so the
    /// "achievementpack" product is offer 1.
    /// </summary>
    static string[] SpecialOfferIds => [specialOffer1_ProductId, specialOffer2_ProductId, specialOffer3_ProductId];
    /// <summary>
    /// Three products with one grant. The group also decides which restored payment may be granted
    /// again when the player is no longer premium.
    /// </summary>
    static string[] NoAdsIds => [noAdsProductId, noAdsAProductId, noAdsBProductId];

    public static string GetNoAdsProductId() => noAdsProductId;

    /// <summary>The app's store identifier, a dot and the product's own suffix.</summary>
    static string Id(string suffix) => $"{QuarrowSettings.Get()?.AppId}.{suffix}";
}
