/*
 * Checks the texts, bar and reward of the survival result popup for one fixed run, counted once in
 * take-offs and once in passengers. The save is arranged and the survival menu opened before the
 * popup is shown with its parameters. Expected prices come from the highest unlocked airport, so
 * they follow its data instead of being written out here.
 */
using Aerolune.Game.UI.Popups;
using Aerolune.Game.UI.Survival;
using Aerolune.Harness;
using static Aerolune.Game.Tests.Flow.FlowStage;

namespace Aerolune.Game.Tests.Survival;

public sealed class SurvivalResultTextTests
{
    const string Passenger = "<sprite name=\"TS_Passenger\">", Takeoff = "<sprite name=\"TS_Takeoffs\">";
    const string Coin = "<sprite name=\"TS_Coin\">";

    /// <summary>
    /// Five passengers go to a take-off, so 7, 47 and 50 become 35, 235 and 250. The 125 seconds
    /// read 02:05 in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, "Takeoffs: 7" + Takeoff, "7" + Takeoff, 47, 50)]
    [InlineData(true, "Passengers: 35" + Passenger, "35" + Passenger, 235, 250)]
    public void A_run_shows_its_count_time_and_coins_in_take_offs_or_five_passengers_to_each(
        bool passengers, string count, string earnedCount, int barTo, int barMax)
    {
        using var game = new GameSession(prepare: _ => SurvivalMenu.Arrange(passengers));
        SurvivalMenu.Open(game);
        PopupManager.GetPopup<VictoryNewSurvivalPopup>().ShowPopup(new VictoryNewSurvivalPopup.Parameters
        {
            resultTakeoffCount = 7, resultTimeInSeconds = 125, priorTotalTakeoffs = 40, newTotalTakeoffs = 47,
        }, false);
        var result = Top<VictoryNewSurvivalPopup>();
        var bar = result.progressBar!;
        Assert.Equal((0f, (float)barMax), (bar.minValue, bar.maxValue));
        // The bar's range is right at once, but its value is read only after a second, when it has
        // reached the new total.
        game.Run(1);

        var perPassenger = AirportPriceData.RoundSmart(AirportHelper.GetHighestUnlockedAirportInfo().AirportPriceData
            .earningsPerPassenger);
        var each = passengers ? perPassenger : 5 * perPassenger;
        Assert.Equal(count, result.takeoffsLabel!.Text);
        Assert.Equal("Time survived: 02:05", result.timeLabel!.Text);
        Assert.Equal($"Coins earned: {earnedCount} x {each}{Coin}", result.coinsEarnedLabel!.Text);
        var reward = (int)MathF.Round(5 * perPassenger * 7, MidpointRounding.ToEven);
        Assert.Equal((reward, reward.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            (result.Reward(), result.amountOfCoinsLabel!.Text));
        Assert.Equal(barTo, bar.CurrentValue);
        Assert.False(result.newSurvivalLevelUnlockIsPending);
        Assert.Empty(game.Errors);
    }
}
