/*
 * Opens the survival result and trophy popups with chosen parameters, so their texts, timing and
 * payments can be checked without playing a run. Screen arranges the save and opens the survival
 * menu first, and each test then calls ShowPopup and takes the topmost popup. Labels are compared
 * with amounts worked out from the airport's prices, animation with the game's elapsed time, and
 * payments with the coin balance and the stored rank.
 */
using Aerolune.Game.UI.Popups;
using Aerolune.Game.UI.Survival;
using Aerolune.Harness;
using static Aerolune.Game.Tests.Flow.FlowStage;

namespace Aerolune.Game.Tests.Survival;

/// <summary>Survival popups opened over the survival screen the way the screen and the game flow open them.</summary>
public sealed class SurvivalPopupTests
{
    /// <summary>
    /// Labels are compared as raw text, so the sprite tags must match to the letter.
    /// </summary>
    const string Passenger = "<sprite name=\"TS_Passenger\">", Takeoff = "<sprite name=\"TS_Takeoffs\">";
    const string Coin = "<sprite name=\"TS_Coin\">";

    /// <summary>
    /// Passenger mode multiplies the counts by five: 7 take-offs are 35 passengers, the new total
    /// of 47 is 235 and the threshold of 50 is 250.
    /// </summary>
    [Theory]
    [InlineData(false, "Takeoffs: 7" + Takeoff, "7" + Takeoff, 47, 50)]
    [InlineData(true, "Passengers: 35" + Passenger, "35" + Passenger, 235, 250)]
    public void A_run_shows_its_count_time_and_coins_in_take_offs_or_five_passengers_to_each(
        bool passengers, string count, string earnedCount, int barTo, int barMax)
    {
        using var game = Screen(passengers);
        PopupManager.GetPopup<VictoryNewSurvivalPopup>().ShowPopup(new VictoryNewSurvivalPopup.Parameters
        {
            resultTakeoffCount = 7, resultTimeInSeconds = 125, priorTotalTakeoffs = 40, newTotalTakeoffs = 47,
        }, false);
        var result = Top<VictoryNewSurvivalPopup>();
        var bar = result.progressBar!;
        Assert.Equal((0f, (float)barMax), (bar.minValue, bar.maxValue));
        game.Run(1);

        var perPassenger = AirportPriceData.RoundSmart(AirportHelper.GetHighestUnlockedAirportInfo().AirportPriceData
            .earningsPerPassenger);
        // The price shown is for one unit of the count: one passenger, or one take-off with its
        // five passengers. The product, and so the reward, is the same in both modes.
        var each = passengers ? perPassenger : 5 * perPassenger;
        Assert.Equal(count, result.takeoffsLabel!.Text);
        Assert.Equal("Time survived: 02:05", result.timeLabel!.Text);
        Assert.Equal($"Coins earned: {earnedCount} x {each}{Coin}", result.coinsEarnedLabel!.Text);
        // Rounded once, after multiplying, with halves going to the even number.
        var reward = (int)MathF.Round(5 * perPassenger * 7, MidpointRounding.ToEven);
        Assert.Equal((reward, reward.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            (result.Reward(), result.amountOfCoinsLabel!.Text));
        Assert.Equal(barTo, bar.CurrentValue);
        // The total goes from 40 to 47 and stays below 50, so no airport is waiting to be opened.
        Assert.False(result.newSurvivalLevelUnlockIsPending);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void New_bronze_and_silver_fade_in_and_pop_one_after_another_and_gold_stays_away()
    {
        using var game = Screen();
        PopupManager.GetPopup<SurvivalTrophyRewardPopup>().ShowPopup(new SurvivalTrophyRewardPopup.Parameters
        {
            trophyType = TrophyType.Takeoff, newBestTrophy = TrophyRank.Silver, bronzeTrophyIsNew = true,
            silverTrophyIsNew = true, trophyCoinRewardAmount = 900,
        }, false);
        var popup = Top<SurvivalTrophyRewardPopup>();
        var (bronze, silver, gold) = (popup.trophyBronze!, popup.trophySilver!, popup.trophyGold!);
        var shown = Time.Elapsed;
        // Bronze and silver are active at once but still transparent, so the steps below watch
        // alpha to see when each appears. Gold is not new and stays inactive.
        Assert.Equal((true, true, false), (bronze.Active, silver.Active, gold.Active));

        // 0.4 s, then the pop: 0.66 × 0.2 s up to 1.4, 0.1 s held there, 0.33 × 0.2 s back.
        Assert.True(game.RunUntil(() => bronze.Alpha > 0, 1));
        Assert.InRange(Time.Elapsed - shown, 0.38f, 0.45f);
        // The full size is due at 0.4 + 0.132 = 0.532 s. The extra 0.06 s below still falls within
        // the hold, which lasts until about 0.632 s.
        Assert.True(game.RunUntil(() => bronze.LocalScale.X >= 1.399f, 1));
        Assert.InRange(Time.Elapsed - shown, 0.5f, 0.56f);
        game.Run(0.06f);
        Assert.True(bronze.LocalScale.X >= 1.399f);
        Assert.Equal(0, silver.Alpha);

        // Then 0.5 s before silver.
        Assert.True(game.RunUntil(() => silver.Alpha > 0, 2));
        Assert.InRange(Time.Elapsed - shown, 1.17f, 1.24f);
        game.Run(1);
        Assert.Equal((1f, 1f, 1f, 1f), (bronze.Alpha, bronze.LocalScale.X, silver.Alpha, silver.LocalScale.X));
        Assert.False(gold.Active);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// A skipped video still pays the plain 700, a finished one 1400; grants is that factor.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void Doubling_pays_twice_only_for_a_finished_video_and_the_new_rank_is_stored_either_way(bool finish, int grants)
    {
        using var game = Screen();
        PopupManager.GetPopup<SurvivalTrophyRewardPopup>().ShowPopup(new SurvivalTrophyRewardPopup.Parameters
        {
            trophyType = TrophyType.Time, newBestTrophy = TrophyRank.Gold, goldTrophyIsNew = true, trophyCoinRewardAmount = 700,
        }, false);
        var popup = Top<SurvivalTrophyRewardPopup>();
        Assert.Equal(("Congratulations!", "Best Time", "700"),
            (popup.headerLabel!.Text, popup.messageLabel!.Text, popup.coinAmountLabel!.Text));
        // Taken after the popup has opened and before any tap, so the difference is what this
        // popup pays.
        var coins = DataManager.Soft;
        game.Run(0.6f);

        game.Tap(popup.Root.SelfAndDescendants(includeInactive: false).OfType<Widget>().First(widget => widget.Name == "Double"));
        Video(game, finish);
        Assert.Equal(coins + grants * 700, DataManager.Soft);
        Assert.Equal(TrophyRank.Gold, SaveData.PlayerProgress.SurvivalAirportsUnlocked[0].BestTimeTrophy);
        game.Run(1);
        Assert.False(Showing<SurvivalTrophyRewardPopup>());
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The flag chooses whether survival counts passengers or take-offs; the caller disposes of the
    /// session.
    /// </summary>
    static GameSession Screen(bool passengers = false)
    {
        var game = new GameSession(prepare: _ => SurvivalMenu.Arrange(passengers));
        SurvivalMenu.Open(game);
        return game;
    }
}
