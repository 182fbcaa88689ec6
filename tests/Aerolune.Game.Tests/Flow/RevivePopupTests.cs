/*
 * Checks the revive offer from two sides. The first theory opens the popup directly with its own
 * callbacks and follows the payment; the second crashes a real level and checks which offer the
 * remote record leads to. The first needs no crash, the second taps no button, so a failure points
 * at either the popup or the choice of offer.
 */
using Aerolune.Game.Tests.Simulation;
using Aerolune.Game.UI.Outcome;
using Aerolune.Game.UI.Popups;
using Aerolune.Harness;
using static Aerolune.Game.Foundation.AnalyticsHelper;
using static Aerolune.Game.Tests.Flow.FlowStage;

namespace Aerolune.Game.Tests.Flow;

public sealed class RevivePopupTests
{
    /// <summary>
    /// Each row gives the way to pay, the starting balance, the price, the skip-its owned, the
    /// colour expected in the cost text, the callbacks in order and the balance left. With 250
    /// coins against 250 the revive is paid and 0 remain; with 249 no callback comes and 249
    /// remain.
    /// </summary>
    [Theory]
    [InlineData("coins", 250, 250, 0, "<#FFFFFF>", "continue", 0)] // exactly the price is enough
    [InlineData("coins", 249, 250, 0, "<#E33030>", "", 249)] // short: nothing is spent and the popup stays
    [InlineData("gems", 20, 20, 0, "<#FFFFFF>", "continue", 0)]
    [InlineData("gems", 5, 20, 0, "<#E33030>", "", 5)]
    [InlineData("video", 0, 0, 1, "", "continue", 0)] // a skip-it instead of the video
    [InlineData("video watched", 0, 0, 0, "", "continue", 0)]
    [InlineData("video closed", 0, 0, 0, "", "continue give-up", 0)] // the revive has run, then the give-up
    public void A_revive_is_paid_once_in_its_one_way_or_not_at_all(
        string way, int balance, int price, int skipIts, string colour, string calls, int left)
    {
        using var game = new GameSession();
        game.FinishBoot();
        LevelRun.StartLevel(game);
        // The name of the way steers the test: a leading "video" picks the video button, and a
        // space, as in "video closed", means that a video really plays. Plain "video" is paid with
        // a skip-it.
        var (gems, video) = (way == "gems", way.StartsWith("video", StringComparison.Ordinal));
        // Adds the difference to what a new player holds, which may be negative, so the balance is
        // exactly the row's number.
        if (gems) DataManager.AddHard(balance - DataManager.Hard, PlacementEnum.Debugger, CurrencyTransactionType.Gameplay);
        else DataManager.AddSoft(balance - DataManager.Soft, PlacementEnum.Debugger, CurrencyTransactionType.Gameplay);
        DataManager.AddSkipIts(skipIts, PlacementEnum.Debugger, CurrencyTransactionType.Gameplay);

        var heard = new List<string>();
        PopupManager.GetPopup<RevivePassengerPopup>().ShowPopup(new RevivePassengerPopup.Parameters
        {
            withRV = video, withCoins = way == "coins", withGems = gems, skipItsEnabled = true, ReplayCost = price,
            OnContinue = () => heard.Add("continue"),
            OnGiveUp = () => heard.Add("give-up"),
        }, false);
        game.Run(0.4f);
        var popup = Top<RevivePassengerPopup>();
        Assert.Contains(colour, popup.costText!.Text);

        var button = video ? popup.rvButton! : popup.purchaseButton!;
        game.Tap(button);
        // The second tap must neither charge nor call back again.
        game.Tap(button);
        if (way.Contains(' ')) Video(game, finish: way.EndsWith("watched", StringComparison.Ordinal));
        game.Run(0.4f);

        Assert.Equal(calls, string.Join(' ', heard));
        Assert.Equal(left, gems ? DataManager.Hard : DataManager.Soft);
        Assert.Equal(0, DataManager.SkipIts);
        // The popup stays open exactly when no callback was heard, which is the case of too little
        // money.
        Assert.Equal(calls.Length == 0, Showing<RevivePassengerPopup>());
        Assert.Empty(game.Errors);
    }
    /// <summary>
    /// One used revive means the second crash, two the third. A gem cost of 0 or -3 falls back to
    /// 20 and a coin count of 0 to 8; gems win when both are allowed.
    /// </summary>
    [Theory]
    [InlineData(1, """{ "extraReviveWithGems": true, "reviveCostInGems": 0 }""", "gems", 20)]
    [InlineData(1, """{ "extraReviveWithGems": true, "reviveCostInGems": -3 }""", "gems", 20)]
    [InlineData(1, """{ "extraReviveWithGems": true, "reviveCostInGems": 35, "extraReviveWithCoins": true }""", "gems", 35)]
    [InlineData(1, """{ "extraReviveWithCoins": true, "reviveCostInCoins": 0 }""", "coins", 8)]
    [InlineData(1, """{ "extraReviveWithCoins": true, "reviveCostInCoins": 16 }""", "coins", 16)]
    [InlineData(1, """{ }""", "give up", 0)]
    [InlineData(2, """{ "extraReviveWithGems": true, "extraReviveWithCoins": true }""", "give up", 0)]
    public void The_second_crash_of_a_run_offers_gems_then_coins_as_the_record_allows_and_the_third_none(
        int revivesUsed, string record, string way, int count)
    {
        // The player has reached a third airport, whose coins for a dollar price the coin revive, and plays the second.
        using var run = new LevelRun(2, 1, prepare: app =>
        {
            SaveData.AddAirport(3, new JsonClasses.AirportProgressData());
            // With two dollar signs, single braces are plain JSON and the doubled ones insert the
            // row's record.
            Remote.Config($$"""{ "ReviveConfig": [ {{record}} ] }""")(app);
        });
        run.Data.reviveUsedCount = revivesUsed;
        Assert.Equal("crashed", run.Play(new IdlePilot()));
        run.Game.Run(2.2f);

        if (way == "give up")
        {
            Assert.False(Showing<RevivePassengerPopup>());
            // Giving up resets the count of used revives.
            Assert.Equal(0, run.Data.reviveUsedCount);
            return;
        }

        var offer = Top<RevivePassengerPopup>().parameters;
        var perDollar = AirportHelper.GetAirportInfo(3).AirportPriceData.dynamicCoinsFor1USD;
        // The two airports must differ in this rate, or the price could not show which of them was
        // used.
        Assert.NotEqual(perDollar, AirportHelper.GetAirportInfo(2).AirportPriceData.dynamicCoinsFor1USD);
        // Gems cost the count itself. For coins, 8 gives 2.5 times the rate and 16 gives 5 times,
        // before RoundSmart rounds it.
        var price = way == "gems" ? count : AirportPriceData.RoundSmart(perDollar * 2.5f * count * 0.125f);
        Assert.Equal((false, way == "coins", way == "gems", price, false),
            (offer.withRV, offer.withCoins, offer.withGems, offer.ReplayCost, offer.freeRevive));
        Assert.Empty(run.Game.Errors);
    }
}
