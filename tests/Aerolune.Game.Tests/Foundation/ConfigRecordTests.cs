/*
 * Checks how configuration records are read from a remote JSON text, how they fall back to their
 * defaults and how long they are kept. Each test sets the source with PelloryManager.Use before
 * the first GetConfig, because that first reading fixes the record for the run.
 */
using Aerolune.Sdk.RemoteConfig;

namespace Aerolune.Game.Tests;

public sealed class ConfigRecordTests
{
    [Fact]
    public void Without_a_remote_configuration_every_record_has_its_code_defaults()
    {
        using var host = new HeadlessHost();
        PelloryManager.Use(null);

        var (gameplay, revive, economy) = (GameplayConfigB.GetConfig(), ReviveConfig.GetConfig(), GameEconomyConfig.GetConfig());

        Assert.Equal((50, 0, false), (gameplay.gemsFromStart, gameplay.helicopterPriceInGems, gameplay.helicopters));
        Assert.Equal((8, 0, false, false), (revive.reviveCostInCoins, revive.reviveCostInGems, revive.extraReviveWithCoins, revive.extraReviveWithGems));
        Assert.Equal((1f, 0.15f, 0.32f), (economy.coinsInShopMultiplier, economy.plane1pc, economy.plane3pc));
        Assert.Same(gameplay, GameplayConfigB.GetConfig());
        // The starting gems come from gemsFromStart, so the wallet shows that the default reaches
        // the game as well as the record.
        Assert.Equal(50, DataManager.Hard);
    }

    [Fact]
    public void A_number_that_cannot_be_gives_way_to_its_default_and_a_value_of_the_wrong_kind_to_the_whole_record()
    {
        // The numbers here are wrong in value only: negative, or too large for a float, as 1e39
        // is. "cheap" is wrong in kind, a string where a number belongs.
        using var host = new HeadlessHost();
        PelloryManager.Use(new ConfigurationData("""
            {
              "GameplayConfigB": [ { "helicopters": true, "helicopterPriceInGems": -5, "gemsFromStart": -100 } ],
              "GameEconomyConfig": [ { "plane1pc": -0.1, "plane2pc": 0.5, "coinsInShopMultiplier": 1e39 } ],
              "ReviveConfig": [ { "extraReviveWithGems": true, "reviveCostInGems": "cheap" } ]
            }
            """));

        var (gameplay, economy, revive) = (GameplayConfigB.GetConfig(), GameEconomyConfig.GetConfig(), ReviveConfig.GetConfig());

        // Only the bad number is replaced: -5 becomes 0 and -100 becomes 50, while helicopters
        // keeps its remote true.
        Assert.Equal((true, 0, 50), (gameplay.helicopters, gameplay.helicopterPriceInGems, gameplay.gemsFromStart));
        Assert.Equal((0.15f, 0.5f, 1f), (economy.plane1pc, economy.plane2pc, economy.coinsInShopMultiplier));
        // extraReviveWithGems was true in the JSON, yet reads false, because the unreadable price
        // beside it discards the whole record.
        Assert.Equal((false, 0), (revive.extraReviveWithGems, revive.reviveCostInGems));
        Assert.Equal(50, DataManager.Hard);
        Assert.Contains(host.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("helicopterPriceInGems = -5"));
    }

    [Fact]
    public void A_record_read_once_stays_as_it_was_for_the_run()
    {
        using var host = new HeadlessHost();
        PelloryManager.Use(new ConfigurationData("""{ "FlyAwayConfig": [ { "flyAwayEnabled": false } ] }"""));
        // This reading has to come before the second Use; without it the later value would be the
        // first one read and would stick.
        var first = FlyAwayConfig.GetConfig();

        PelloryManager.Use(new ConfigurationData("""{ "FlyAwayConfig": [ { "flyAwayEnabled": true } ] }"""));

        Assert.Same(first, FlyAwayConfig.GetConfig());
        Assert.False(FlyAwayConfig.GetConfig().flyAwayEnabled);
    }
}
