/*
 * Checks the store of coins, gems and skip-its: limits on balances, totals spent, events raised,
 * analytics reports and the keys it saves under. Tests that look at reports start the whole game
 * through Game; the others need only a HeadlessHost. The lists and the counter are filled by
 * subscriptions, and a test subscribes or clears them after preparing its balance, so that they
 * hold just the step under test.
 */
using Aerolune.Harness;
using Aerolune.Sdk.Analytics;
using static Aerolune.Game.Foundation.AnalyticsHelper;

namespace Aerolune.Game.Tests;

public sealed class CurrencyStoreTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so these collections start empty
    /// without being reset.
    /// </summary>
    readonly List<ItemTransactionParameters> reported = [];
    readonly List<CurrencyAnimationData> animated = [];
    int changes;

    /// <summary>The whole game, so that the store's reports reach analytics.</summary>
    GameSession Game()
    {
        var game = new GameSession();
        AnalyticsManager.OnItemTransactionEvent.Subscribe(reported.Add);
        return game;
    }

    [Fact]
    public void A_fresh_player_has_the_starting_gems_and_nothing_else()
    {
        using var game = Game();
        Assert.Equal((0, 50, 0), (DataManager.Soft, DataManager.Hard, DataManager.SkipIts));
        Assert.Matches(@"^Player#\d{2,4}$", DataManager.Pseudo.Value);
    }

    [Fact]
    public void Spending_more_than_the_balance_spends_only_the_balance()
    {
        using var game = Game();
        DataManager.AddSoft(30, PlacementEnum.Victory, CurrencyTransactionType.Gameplay);
        DataManager.OnSoftChanged.Subscribe(() => changes++);
        DataManager.OnSoftChangedWithAnimationRequested.Subscribe(animated.Add);
        reported.Clear();

        // The balance is 30, so only 30 of the 50 can go. The balance, the total, the animation
        // and the report must all speak of 30 and not of 50.
        DataManager.AddSoft(-50, PlacementEnum.Upgrade, CurrencyTransactionType.Gameplay, showAnimation: true, new(4, 5));

        // Totals of spending are kept as negative numbers: spending 30 from a total of 0 leaves
        // -30.
        Assert.Equal((0, -30), (DataManager.Soft, DataManager.SpentSoft.Value));
        Assert.Equal([new CurrencyAnimationData(30, 0, -30, new(4, 5))], animated);
        Assert.Equal(1, changes);
        var report = Assert.Single(reported);
        // The report gives the amount without a sign, and the direction is in TransactionType.Out.
        Assert.Equal((30.0, TransactionType.Out, "soft_currency", "Upgrade"), (report.nbUnits, report.transactionType, report.item.itemName, report.placement));
        // The fallback of -1 tells a balance saved as 0 from a key that was never written.
        Assert.Equal((0, -30), (Preferences.GetInt("QW_Cur_Soft", -1), Preferences.GetInt("QW_SpentSoft")));
    }

    [Fact]
    public void Spending_gems_one_does_not_have_changes_nothing_but_is_still_told()
    {
        using var game = Game();
        // Uses up the 50 gems of a fresh player, which is also why the total spent stands at -50
        // before the real step.
        DataManager.AddHard(-50, PlacementEnum.Shop, CurrencyTransactionType.Gameplay);
        DataManager.OnHardChanged.Subscribe(() => changes++);
        DataManager.OnHardChangedWithAnimationRequested.Subscribe(animated.Add);
        reported.Clear();

        // With nothing to take, the change comes to 0: the balance and the total stay put, but one
        // change event and one report of 0 units still go out.
        DataManager.AddHard(-7, PlacementEnum.Helicopter, CurrencyTransactionType.Gameplay);

        Assert.Equal((0, -50), (DataManager.Hard, DataManager.SpentHard.Value));
        Assert.Equal(1, changes);
        Assert.Empty(animated);
        Assert.Equal(0, Assert.Single(reported).nbUnits);
    }

    [Fact]
    public void A_negative_stored_balance_comes_up_to_zero_and_no_balance_overflows()
    {
        using var host = new HeadlessHost();
        Preferences.SetInt("QW_Cur_Skipits", -10);
        DataManager.AddSkipIts(4, PlacementEnum.Debugger, CurrencyTransactionType.Gameplay);
        DataManager.AddHard(int.MaxValue, PlacementEnum.Debugger, CurrencyTransactionType.Gameplay);

        // The skip-its are added before the limit applies: -10 + 4 = -6, raised to 0. Raising -10
        // to 0 first would have given 4. The gems would pass int.MaxValue by 50 and stop there
        // instead of wrapping to a negative number.
        Assert.Equal((0, int.MaxValue), (DataManager.SkipIts, DataManager.Hard));
        // Coming up from a negative balance is not counted as spending.
        Assert.Equal(0, DataManager.SpentSkipits.Value);
    }

    [Fact]
    public void Every_value_of_the_store_is_written_under_its_key_and_read_back_after_a_restart()
    {
        using var host = new HeadlessHost();
        // Only the 50 starting gems can be spent, so the total is saved as -50 and the 7 gems
        // added next are the whole balance.
        DataManager.AddHard(-60, PlacementEnum.Revive, CurrencyTransactionType.Gameplay);
        DataManager.AddHard(7, PlacementEnum.Shop, CurrencyTransactionType.IAP);
        DataManager.AddSkipIts(2, PlacementEnum.Shop, CurrencyTransactionType.IAP);
        DataManager.AddSkipIts(-1, PlacementEnum.Revive, CurrencyTransactionType.SkipIt);
        DataManager.AddSoft(12, PlacementEnum.Victory, CurrencyTransactionType.RV);
        (DataManager.GameplayLevel.Value, DataManager.PlayerLevel.Value, DataManager.Pseudo.Value) = (3, 4, "Ace");
        (DataManager.EnableMusic.Value, DataManager.EnableSFX.Value, DataManager.EnableHaptic.Value) = (false, false, false);

        // Switches are saved as 0 or 1. The fallback of -99 is none of the expected numbers, so a
        // key missing from the preferences fails the comparison.
        Assert.Equal(
            [("QW_Cur_Soft", 12), ("QW_Cur_Hard", 7), ("QW_Cur_Skipits", 1), ("QW_SpentHard", -50), ("QW_SpentSkipits", -1),
                ("QW_GameplayLevel", 3), ("QW_PlayerLevel", 4), ("QW_EnableMusic", 0), ("QW_EnableSFX", 0), ("QW_EnableHaptic", 0)],
            new[] { "QW_Cur_Soft", "QW_Cur_Hard", "QW_Cur_Skipits", "QW_SpentHard", "QW_SpentSkipits", "QW_GameplayLevel",
                "QW_PlayerLevel", "QW_EnableMusic", "QW_EnableSFX", "QW_EnableHaptic" }.Select(key => (key, Preferences.GetInt(key, -99))));
        Assert.Equal("Ace", Preferences.GetString("QW_PlayerPseudo"));

        host.Restart();

        Assert.Equal((12, 7, 1, -50, 3, "Ace", false), (DataManager.Soft, DataManager.Hard, DataManager.SkipIts,
            DataManager.SpentHard.Value, DataManager.GameplayLevel.Value, DataManager.Pseudo.Value, DataManager.EnableMusic.Value));
    }

    /// <summary>
    /// The row with 2 matters most: a test for "not zero" would read it as true. Both settings have
    /// to follow the same rule.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(0, false)]
    public void A_saved_bool_is_true_only_for_one(int stored, bool read)
    {
        using var host = new HeadlessHost();
        Preferences.SetInt("QW_EnableSFX", stored);
        Preferences.SetInt(PlayerPrefsData.NoAdsKey, stored);

        Assert.Equal(read, DataManager.EnableSFX.Value);
        Assert.Equal(read, PlayerPrefsData.NoAds);
    }
}
