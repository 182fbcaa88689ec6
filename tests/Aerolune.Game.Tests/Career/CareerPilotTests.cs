/*
 * Lets CareerPilot play the game from its screens and compares its record of attempts with the
 * saved state. The tests cover a career carried over a restart, a crash with a free revive, and a
 * purchase in the fleet popup. Play steps the pilot until a condition holds, while Flying and
 * Crash let a test bring down a plane at a chosen moment.
 */
using Aerolune.Game.Simulation;
using Aerolune.Game.UI.Outcome;
using Aerolune.Game.UI.Popups;
using Aerolune.Harness;
using Aerolune.Harness.Career;

namespace Aerolune.Game.Tests.Career;

public sealed class CareerPilotTests
{
    [Fact]
    public void A_new_player_plays_from_launch_by_taps_and_after_a_restart_carries_on_with_the_saved_level_and_coins()
    {
        using var game = new GameSession();
        var pilot = Play(new CareerPilot(game), until: pilot => pilot.Finished.Count == 3);
        Assert.All(pilot.Finished, attempt => Assert.Equal("won", attempt.Outcome));
        Assert.Equal([1, 2, 3], pilot.Finished.Select(attempt => attempt.Level));
        // Nothing is spent in these levels, so the coins must equal the rewards added up.
        Assert.Equal(pilot.Finished.Sum(attempt => attempt.Reward), pilot.Finished[^1].Coins);
        var coins = DataManager.Soft;
        Assert.True(coins > 0);

        game.Restart();
        // The new pilot starts with an empty record, so what it goes on from can come from the
        // save alone.
        var again = Play(new CareerPilot(game), until: pilot => pilot.Finished.Count == 1);
        var attempt = again.Finished[0];
        Assert.Equal((1, 4, "won"), (attempt.Airport, attempt.Level, attempt.Outcome));
        Assert.Equal(coins + attempt.Reward, attempt.Coins);
        Assert.Equal(5, AirportHelper.selectedLevel);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void After_a_crash_the_pilot_takes_the_free_revive_then_gives_up_collects_and_tries_the_level_again()
    {
        using var game = new GameSession();
        var pilot = Play(new CareerPilot(game), until: _ => Flying() is not null);
        Crash(Flying()!);
        Play(pilot, until: pilot => pilot.Screen == "RevivePassengerPopup");
        var free = PopupManager.Instance.VisiblePopups.OfType<RevivePassengerPopup>().Single().parameters.freeRevive;
        Assert.True(free);
        // Waits for a plane in the air after the revive, since the second crash needs one.
        Play(pilot, until: pilot => pilot.Screen == "level" && Flying() is not null);

        Crash(Flying()!);
        Play(pilot, until: pilot => pilot.Finished.Count == 2);
        // The revive continues the same attempt, so two crashes make one entry. The win is the
        // second try at level 1.
        Assert.Equal([(1, "crashed"), (1, "won")], pilot.Finished.Select(attempt => (attempt.Level, attempt.Outcome)));
        Assert.Equal(pilot.Finished.Sum(attempt => attempt.Reward), DataManager.Soft);
        Assert.Empty(pilot.Unanswered);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_pilot_buys_in_the_fleet_popup_and_fails_a_level_whose_planes_seat_other_than_their_cards_showed()
    {
        using var game = new GameSession(prepare: _ => AirportHelper.SetAirportAndLevel(2, 1));
        // Enough for the first plane and no more.
        DataManager.AddSoft(UpgradeManager.BuildUpgradeModelForAirportIndex(1)[0].BuyCost, default, default);
        var pilot = Play(new CareerPilot(game), until: pilot => pilot.Finished.Count == 1);
        var first = pilot.Finished[0];
        var bought = AirportHelper.GetCurrentAirportUpgradeProgress()[0];
        Assert.Equal((2, 1, "won"), (first.Airport, first.Level, first.Outcome));
        Assert.Equal(UpgradeState.Purchased, bought.State);
        Assert.StartsWith("1:", first.Fleet);
        Assert.True(first.Spent > 0 && first.PlanesChecked > 0);
        Assert.Empty(pilot.SeatFaults);

        // An upgrade that the cards never showed, saved once the next level has begun: its planes land with more seats.
        Play(pilot, until: pilot => pilot.Current is { Level: 2 } && pilot.Screen == "level");
        // Saved behind the pilot's back: it has already noted the seats from the cards, so planes
        // that land with more must be reported as seat faults.
        UpgradeManager.SaveNewUpgrade(1, 0);
        // Also stops when the level ends, so a missed fault fails the check below instead of
        // playing on.
        Play(pilot, until: pilot => pilot.SeatFaults.Count > 0 || pilot.Finished.Count == 2);
        Assert.Contains("landed with", Assert.Single(pilot.SeatFaults.Take(1)));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Null when there is no level or no plane is left undestroyed, which lets the tests use it as
    /// a waiting condition.
    /// </summary>
    static PlaneIA? Flying() =>
        LevelManager.InstanceOrNull?.data.activePlanes.FirstOrDefault(plane => plane.IsAlive() && !plane.destroyed);

    /// <summary>Crashes the plane as a collision does.</summary>
    static void Crash(PlaneIA plane)
    {
        // The plane is marked first, so the calls that follow find it destroyed and Flying no
        // longer returns it.
        plane.destroyed = true;
        LevelManager.Instance.PlaneCrashed(plane);
        LevelManager.Instance.DestroyThisPlane(plane, true);
        plane.PlaneCrashed(Vector3.UnitX);
    }

    /// <summary>
    /// The condition is tested before each step, so one that already holds costs no step. A stuck
    /// pilot fails the test with its screen and description rather than looping for ever.
    /// </summary>
    static CareerPilot Play(CareerPilot pilot, Func<CareerPilot, bool> until)
    {
        while (!until(pilot))
        {
            Assert.False(pilot.Stuck, $"Stuck on {pilot.Screen}. {pilot.Describe()}");
            pilot.Step();
        }

        return pilot;
    }
}
