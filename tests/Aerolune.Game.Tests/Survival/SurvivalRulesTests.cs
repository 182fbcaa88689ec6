/*
 * Checks the survival rules without opening a screen: calls go straight to SurvivalHelper and
 * SurvivalAirportHelper, and results are read from the saved progress. The tests share no state,
 * as xUnit makes a new instance with its own booted session for each case. Time is moved by
 * advancing the session's clock or by shifting the saved recharge start.
 */
using Aerolune.Game.Flow;
using Aerolune.Game.Foundation;
using Aerolune.Harness;

namespace Aerolune.Game.Tests.Survival;

/// <summary>Hearts and their recharge on the game's real clock, and the unlock thresholds of the lifetime total.</summary>
public sealed class SurvivalRulesTests : IDisposable
{
    readonly GameSession game = new();

    public SurvivalRulesTests() => game.FinishBoot();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Spending_from_full_starts_the_recharge_clock_and_spending_again_leaves_it()
    {
        // Taken before the first spend, in the text form the save uses. Seven minutes later the
        // second spend must leave this same text.
        var start = Saved(Time.Now);
        Assert.True(SurvivalHelper.TryConsumeEnergy());
        Assert.Equal((4, start), (SaveData.PlayerProgress.SurvivalLives, SaveData.PlayerProgress.lastRechargeTime));

        game.Clock.Advance(TimeSpan.FromMinutes(7));
        Assert.True(SurvivalHelper.TryConsumeEnergy());
        Assert.Equal((3, start), (SaveData.PlayerProgress.SurvivalLives, SaveData.PlayerProgress.lastRechargeTime));

        SaveData.EditProgress(progress => progress.SurvivalLives = 0);
        Assert.False(SurvivalHelper.TryConsumeEnergy());
        // Adding nothing counts as a failure, while adding 9 to an empty store succeeds and stops
        // at the limit of 5.
        Assert.False(SurvivalHelper.TryAddEnergy(0));
        Assert.True(SurvivalHelper.TryAddEnergy(9));
        Assert.Equal(5, SaveData.PlayerProgress.SurvivalLives);
    }

    /// <summary>
    /// A period is 30 minutes. After 70 minutes two hearts are back and 10 minutes count towards
    /// the next; 190 minutes hold six periods, but hearts stop at 5. A start in the future, the
    /// -120 case, changes nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 70, 4, 10)]
    [InlineData(1, 190, 5, 10)]
    [InlineData(3, 29, 3, 29)]
    [InlineData(3, -120, 3, -120)]
    public void Time_away_refills_whole_periods_and_keeps_the_part_already_run(int hearts, int minutesAway, int expected,
        int sinceStart)
    {
        SaveData.EditProgress(progress =>
        {
            progress.SurvivalLives = hearts;
            progress.LifeRechargeStartTime = Time.Now - TimeSpan.FromMinutes(minutesAway);
        });

        SurvivalHelper.TryRefillLives();

        var progress = SaveData.PlayerProgress;
        Assert.Equal(expected, progress.SurvivalLives);
        // Skipped at five hearts, where no recharge is running.
        if (expected < 5) Assert.Equal(sinceStart, (int)Math.Round((Time.Now - progress.LifeRechargeStartTime).TotalMinutes));
    }

    /// <summary>
    /// The thresholds are 50, 150, 300 and 500, and from there every 200. For 1450, four whole
    /// steps past 500 give 1300 to 1500, and the index is 5 + 4 = 9. A total equal to a threshold
    /// already belongs to the next window.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 50, 0)]
    [InlineData(49, 0, 50, 0)]
    [InlineData(50, 50, 150, 1)]
    [InlineData(499, 300, 500, 3)]
    [InlineData(500, 500, 700, 5)]
    [InlineData(1450, 1300, 1500, 9)]
    public void Thresholds_give_the_window_of_a_total_and_gold_steps_past_the_last(int total, int previous, int next, int index)
    {
        var limits = SurvivalAirportHelper.GetUnlockThresholdLimits(total);

        Assert.Equal((previous, next, index), (limits.PreviousTakeoffThreshold, limits.NextTakeoffThreshold,
            limits.NextThresholdIndex));
        Assert.True(index < 4 || index >= SurvivalAirportHelper.TotalNumLevels, "A step past the last threshold reads as gold.");
    }

    [Fact]
    public void A_total_on_a_threshold_opens_its_airport_and_one_call_opens_every_airport_passed()
    {
        SaveData.AddTotalTakeoffs(50);
        Assert.True(SurvivalAirportHelper.TryUnlockAirports());
        Assert.Equal(1, SurvivalAirportHelper.HighestUnlockedAirportIndex);

        // 50 + 260 = 310 passes 150 and 300, so one call opens two airports, and a repeat finds
        // nothing left to open.
        SaveData.AddTotalTakeoffs(260);
        Assert.True(SurvivalAirportHelper.TryUnlockAirports());
        Assert.Equal(3, SurvivalAirportHelper.HighestUnlockedAirportIndex);
        Assert.False(SurvivalAirportHelper.TryUnlockAirports());

        // Onwards to the first locked airport, no further.
        SurvivalAirportHelper.SetSelectionToHighestUnlockedLevel();
        // From airport 3 the selection may move to 4, which is still locked, and then stops there.
        Assert.True(SurvivalAirportHelper.TrySelectNextAirport());
        Assert.False(SurvivalAirportHelper.TrySelectNextAirport());
        Assert.False(SurvivalAirportHelper.IsSelectedLevelIndexUnlocked);
    }

    /// <summary>The save keeps the time as sortable text, to the second.</summary>
    static string Saved(DateTime time) => time.ToString("s", System.Globalization.CultureInfo.InvariantCulture);
}
