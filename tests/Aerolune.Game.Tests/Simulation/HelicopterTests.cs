/*
 * Plays helicopter flights in full levels: from the pad to a gate, boarding, departure and the
 * return when no gate is picked. The test taps the helicopter's buttons itself, while a careful
 * pilot that leaves helicopters alone keeps the planes moving through Play. Take-off from the pad
 * brings up landing buttons for the gates; a tap on one hands the helicopter from the pad to that
 * gate, whose own take-off button later sends it away. Remote configuration switches helicopters
 * on and sets the gem price.
 */
using Aerolune.Game.Simulation;
using Aerolune.Harness;
using Aerolune.Harness.Pilots;

namespace Aerolune.Game.Tests.Simulation;

public sealed class HelicopterTests
{
    const string Helicopters = """{"GameplayConfigB":[{"helicopters":true,"helicopterPriceInGems":5}]}""";

    [Fact]
    public void A_helicopter_flies_in_takes_a_gate_s_passengers_at_a_tap_and_counts_as_a_take_off_when_it_leaves()
    {
        using var run = new LevelRun(1, 4, prepare: Remote.Config(Helicopters));
        var pad = run.Controller.Node.GetInChildren<HelicopterPadController>()!;
        var pilot = new CarefulPilot(run.Game, run.Board, fliesHelicopters: false);
        Assert.Same(AirportSettings.Instance.Airport1Helicopter, AirportHelper.GetCurrentAirportInfo().AirportData);
        Assert.True(Play(run, pilot, () => pad.readyForTakeOff, 30));
        Assert.Equal("15", pad.unlockButtonController!.seatCapacity.Text);
        Assert.True(pad.unlockButtonController.freeObject.Active);
        // Noted before the flight, to show at the end that this one cost nothing.
        var gems = DataManager.Hard;

        run.Game.Tap(pad.takeOffButton!);
        // Uses the same condition as the offer of landing buttons, and in the same order, so the
        // last gate here belongs to the last button.
        var gates = run.Controller.onboardingsPlaces.Where(gate => gate.HasPassengers() && !gate.IsOccupied()).ToList();
        Assert.Equal(gates.Count, pad.landingButtons.Count);
        Assert.False(pad.takeOffButton!.Active);

        var gate = gates[^1];
        // Kept now, because the pad lets go of its helicopter as soon as a gate is chosen.
        var helicopter = pad.helicopter!;
        run.Game.Tap(pad.landingButtons[^1].uiObject);
        Assert.Empty(pad.landingButtons);
        Assert.Null(pad.helicopter);
        Assert.Same(helicopter, gate.occupiedBy);

        Assert.True(Play(run, pilot, () => gate.aircraft == helicopter && gate.takeoffButton.IsShown, 60));
        var aboard = helicopter.boardedPassengers.Count;
        // Holds when the helicopter is full or the gate is empty. With 15 seats and 40 people, 15
        // board and 25 remain: min(15, 40) = 15. With 9 people, all board: min(15, 9) = 9.
        Assert.Equal(Math.Min(helicopter.currentSeatCapacity, aboard + gate.activePassengers.Count), aboard);
        // Each passenger of the level must be in exactly one of the four groups, so boarding
        // neither loses nor doubles anyone.
        var (waiting, inTheAir, gone, lost) = run.Census();
        Assert.Equal(run.Data.currentLevelConfig!.passengers, waiting + inTheAir + gone + lost);
        var departed = run.Data.passengersDeparted;
        run.Game.Tap(gate.takeoffButton.button!);
        Assert.Null(gate.occupiedBy);

        Assert.True(Play(run, pilot, () => !helicopter.IsAlive(), 60));
        Assert.True(helicopter.takeOffRegistered);
        // At least, not exactly, because planes sent off by the pilot may carry passengers away in
        // the meantime.
        Assert.True(run.Data.passengersDeparted >= departed + aboard);
        Assert.Equal(gems, DataManager.Hard);
        Assert.True(Play(run, pilot, () => pad.readyForTakeOff, 40));
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void A_helicopter_sent_to_a_gate_where_a_plane_boards_hovers_until_the_plane_has_gone_and_then_lands()
    {
        using var run = new LevelRun(1, 4, prepare: Remote.Config(Helicopters));
        var pad = run.Controller.Node.GetInChildren<HelicopterPadController>()!;
        var pilot = new CarefulPilot(run.Game, run.Board, fliesHelicopters: false);
        Assert.True(Play(run, pilot, () => pad.readyForTakeOff, 30));
        // Assigned inside the condition, so the gate found at the moment the wait ends is the one
        // used afterwards.
        RoadTilePassengerOnboarding? gate = null;
        Assert.True(Play(run, pilot, () =>
            (gate = run.Controller.onboardingsPlaces.FirstOrDefault(each => each.aircraft is PlaneIA && each.HasPassengers()))
            is not null, 120));
        var plane = gate!.aircraft!;

        run.Game.Tap(pad.takeOffButton!);
        var helicopter = pad.helicopter!;
        // The gate where the plane boards must still be on offer: if it counted as occupied,
        // IndexOf would return -1 and the lookup of its button would throw.
        var offered = run.Controller.onboardingsPlaces.Where(each => each.HasPassengers() && !each.IsOccupied()).ToList();
        run.Game.Tap(pad.landingButtons[offered.IndexOf(gate)].uiObject);

        // Nobody taps: the plane boards and waits for its take-off, and the helicopter waits above it.
        run.Game.Run(20);
        Assert.Equal(HelicopterController.HelicopterState.HooveringBeforeLanding, helicopter.state);
        Assert.Same(plane, gate.aircraft);
        Assert.True(gate.takeoffButton.IsShown);

        // The pilot is not used from here on, so this tap alone frees the gate for the helicopter.
        run.Game.Tap(gate.takeoffButton.button!);
        Assert.True(run.Game.RunUntil(() => gate.aircraft == helicopter, 20));
        Assert.Equal(HelicopterController.HelicopterState.Boarding, helicopter.state);
        Assert.True(run.Game.RunUntil(() => helicopter.boardedPassengers.Count > 0, 20));
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void A_paid_take_off_that_waits_too_long_returns_to_the_pad_and_the_next_one_is_free()
    {
        using var run = new LevelRun(2, 4, prepare: Remote.Config(Helicopters));
        var pad = run.Controller.Node.GetInChildren<HelicopterPadController>()!;
        var pilot = new CarefulPilot(run.Game, run.Board, fliesHelicopters: false);
        Assert.True(Play(run, pilot, () => pad.readyForTakeOff, 30));
        // At this airport the flight has a price, unlike the free one at the first airport.
        Assert.True(pad.unlockButtonController!.gemPriceObject.Active);

        // Four gems buy no flight: the player hears of it, and the helicopter stays.
        var refusals = new List<CurrencyType>();
        // Subscribed before the tap, as a refusal raised earlier would go unheard.
        EventBus.OnCouldNotAfford.Subscribe(refusals.Add);
        SetGems(4);
        Assert.Equal("<#E33030>5</color>", pad.unlockButtonController.gemPriceLabel.Text);
        run.Game.Tap(pad.unlockButton!);
        Assert.Equal([CurrencyType.Gems], refusals);
        Assert.Equal(4, DataManager.Hard);
        Assert.Empty(pad.landingButtons);
        Assert.True(pad.readyForTakeOff);

        SetGems(50);
        var gems = DataManager.Hard;
        run.Game.Tap(pad.unlockButton!);
        // The price of 5 is taken when the helicopter takes off, so 50 gems become 45. The button
        // then shows the next flight as free.
        Assert.Equal(gems - 5, DataManager.Hard);
        Assert.NotEmpty(pad.landingButtons);
        Assert.True(pad.unlockButtonController.freeObject.Active);

        // Nobody picks a gate: after 14 ÷ 1.5 seconds in the air it lands on the pad again.
        Assert.True(Play(run, pilot, () => pad.landingButtons.Count == 0, 11));
        // 14 / 1.5 is about 9.33 seconds, so the return must come between roughly 9.23 and 10.63
        // seconds after take-off, inside the 11 seconds allowed for the wait.
        Assert.InRange(Time.Elapsed - pad.helicopter!.tookOffTime, 14 / 1.5f - 0.1f, 14 / 1.5f + 1.3f);
        Assert.True(Play(run, pilot, () => pad.readyForTakeOff, 3));
        Assert.Equal(HelicopterController.LiftState.OnGround, pad.helicopter.liftState);

        run.Game.Tap(pad.unlockButton!);
        // The balance is still 45: the flight that found no gate is made good by this free one.
        Assert.Equal(gems - 5, DataManager.Hard);
        Assert.NotEmpty(pad.landingButtons);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void Without_the_helicopters_switch_there_is_no_pad_and_the_first_airport_is_the_plain_one()
    {
        foreach (var (airport, level) in new[] { (1, 4), (2, 4) })
        {
            using var run = new LevelRun(airport, level, prepare: Remote.Config("{}"));
            run.Game.Run(12);
            // Inactive nodes must be included, since the pad exists in the level but is switched
            // off, and a plain search would not find it.
            var pad = run.Controller.Node.GetInChildren<HelicopterPadController>(includeInactive: true)!;
            Assert.False(pad.Node.Active);
            Assert.Null(pad.helicopter);
            Assert.Null(pad.takeOffButton);
            Assert.Empty(run.Controller.Node.GetAllInChildren<HelicopterController>());
            Assert.Empty(run.Game.Errors);
        }

        using var first = new LevelRun(1, 4, prepare: Remote.Config("{}"));
        Assert.NotSame(AirportSettings.Instance.Airport1Helicopter, AirportHelper.GetCurrentAirportInfo().AirportData);
    }

    /// <summary>Sets the balance the way a purchase would, so that the price tag hears of it.</summary>
    static void SetGems(int gems)
    {
        // Adds the difference between the wanted and the present balance, which is negative when
        // gems have to go.
        DataManager.AddHard(
            gems - DataManager.Hard, AnalyticsHelper.PlacementEnum.Debugger, AnalyticsHelper.CurrencyTransactionType.Gameplay);
        MyIAPManager.OnPurchaseEnded.Raise(true);
    }

    /// <summary>Lets the careful pilot keep the planes moving while the test waits for something.</summary>
    static bool Play(LevelRun run, IPilot pilot, Func<bool> condition, float seconds) => run.Game.RunUntil(() =>
    {
        // The pilot acts before each check, so planes keep clearing the gates and runways that the
        // awaited event may depend on.
        pilot.Play();
        return condition();
    }, seconds);
}
