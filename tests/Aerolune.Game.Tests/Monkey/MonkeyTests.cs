/*
 * Checks the monkey from both sides: it has to report faults planted on purpose, and stay silent
 * on ordinary play. The ledger passes its findings to a callback, while a MonkeyRun collects them
 * in Faults. Each planted fault comes after a stretch that has to be free of faults, so that the
 * report can be put down to it alone.
 */
using Aerolune.Game.Simulation;
using Aerolune.Game.UI.Outcome;
using Aerolune.Game.UI.Popups;
using Aerolune.Harness;
using Aerolune.Harness.Monkey;
using static Aerolune.Game.Foundation.AnalyticsHelper;

namespace Aerolune.Game.Tests.Monkey;

/// <summary>The monkey's checks catch what they are there for, and a short monkey run on the shipped game finds nothing.</summary>
public sealed class MonkeyTests
{
    [Fact]
    public void The_ledger_reports_a_save_that_differs_after_a_restart_and_a_reward_paid_twice_on_one_popup()
    {
        using var game = new GameSession();
        game.FinishBoot();
        var faults = new List<string>();
        var ledger = new Ledger(faults.Add);
        ledger.Attach();

        // Shops sell as often as the player buys.
        DataManager.AddSoft(30, PlacementEnum.Shop, CurrencyTransactionType.IAP);
        DataManager.AddSoft(30, PlacementEnum.Shop, CurrencyTransactionType.IAP);
        ledger.Check();
        Assert.Empty(faults);

        // What the save says behind the currency store's back shows at the next launch.
        PlayerPrefsData.SoftCurrency += 5;
        game.Restart();
        game.FinishBoot();
        // The two purchases make 60 coins, but the save was raised to 65, and attaching with the
        // expected balance exposes the difference.
        ledger.Attach(expectedSoft: 60, expectedHard: DataManager.Hard);
        Assert.Contains("coins went from 60 to 65 over a restart", Assert.Single(faults));
        faults.Clear();

        PopupManager.GetPopup<FailPassengerPopup>().ShowPopup(new FailPassengerPopup.Parameters { earntCoins = 40 }, true);
        game.Step();
        DataManager.AddSoft(40, PlacementEnum.LevelFail, CurrencyTransactionType.Gameplay);
        DataManager.AddSoft(40, PlacementEnum.LevelFail, CurrencyTransactionType.RV);
        ledger.Check();
        // The same 40 coins may come once as Gameplay and once as RV on one popup. Only the second
        // Gameplay payment below is a fault.
        Assert.Empty(faults);
        DataManager.AddSoft(40, PlacementEnum.LevelFail, CurrencyTransactionType.Gameplay);
        ledger.Check();
        Assert.Contains("paid twice under FailPassengerPopup", Assert.Single(faults));
    }

    [Fact]
    public void A_passenger_who_vanishes_from_a_gate_is_reported_with_the_census()
    {
        using var run = new MonkeyRun(seed: 11, airport: 1);
        RoadTilePassengerOnboarding? Gate() => LevelManager.Instance.data.levelController?.onboardingsPlaces
            .FirstOrDefault(place => place.activePassengers.Count > 0);
        // Plays in steps of one until a gate holds passengers, giving up after 300.
        for (var second = 0; second < 300 && Gate() is null; second++) run.Play(1);

        Assert.Empty(run.Faults);
        // Takes the passenger out of the gate's list without adding it anywhere else, so the
        // census comes up short.
        Gate()!.activePassengers.RemoveAt(0);
        run.Play(0.5f);
        Assert.Contains(run.Faults, fault => fault.Contains("passengers lost") && fault.Contains("waiting"));
    }

    [Theory]
    [InlineData(1, 11)]
    [InlineData(2, 12)]
    public void A_short_run_on_the_shipped_game_keeps_every_check(int airport, int seed)
    {
        using var run = new MonkeyRun(seed, airport);
        run.Play(60);
        Assert.Empty(run.Faults);
        // A run that hardly taps would find no faults either, so it has to show some activity.
        Assert.True(run.Taps > 50, $"Only {run.Taps} taps.");
    }
}
