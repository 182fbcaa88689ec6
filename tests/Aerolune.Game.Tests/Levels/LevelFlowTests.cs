/*
 * Plays levels through a LevelRun and checks how boarding, crashes, revives, level changes and
 * developer keys move the counters in the run's data. Many of the tests wrap their pilot, or none
 * at all, in a CheckedPilot, whose census runs before each frame's condition or taps, so a
 * passenger lost or counted twice fails at the frame where it happens. Crash tests provoke the
 * crash through Explode.DestroyPlane, cancel the crash sequence, then revive, and that order
 * matters. Errors collected by the game have to stay empty throughout.
 */
using Aerolune.Game.Simulation;
using Aerolune.Harness;
using Aerolune.Harness.Pilots;

namespace Aerolune.Game.Tests.Levels;

public sealed class LevelFlowTests
{
    [Fact]
    public void A_new_player_lands_in_the_first_level_and_wins_it_once_every_passenger_has_departed()
    {
        using var game = new GameSession();
        game.FinishBoot();
        LevelRun.StartLevel(game);
        Assert.True(game.RunUntil(() => LevelManager.Instance.data.levelController is not null, 5));
        Assert.Equal("boards/clover-field/1.board", LevelManager.Instance.data.levelController!.Node.Name);

        using var run = new LevelRun(1, 1);
        var wins = 0;
        // Counts reports rather than noting one, so a level that announced its last departure
        // twice would give 2 and fail below.
        EventBus.OnPassengerTakeoffsUpdated.Subscribe((departed, remaining) => wins += remaining <= 0 ? 1 : 0);

        var pilot = new CarefulPilot(run.Game, run.Board);
        Assert.Equal("won", run.Play(new CheckedPilot(run, pilot)));
        // Two taps, two take-offs and ten departures belong together: the level's ten passengers
        // leave on two planes.
        Assert.Equal(2, pilot.Taps);
        Assert.Equal(10, run.Data.passengersDeparted);
        Assert.True(run.Manager.IsLevelComplete);
        Assert.Equal(2, run.Data.takeoffsInCurrentLevel);
        Assert.Equal(1, wins);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void A_crash_starts_one_crash_sequence_that_takes_back_the_spawn_a_second_later()
    {
        using var run = new LevelRun(1, 1);
        var reports = 0;
        EventBus.OnPlaneCrashed.Subscribe(() => reports++);

        // Nobody sends the planes on, so the queue backs onto the runway.
        Assert.Equal("crashed", run.Play(new CheckedPilot(run, null)));
        var spawned = run.Data.numberOfSpawnedPlanes;
        var crashed = run.Data.activePlanes.Where(plane => plane.destroyed).ToList();
        // A collision destroys both planes involved. Nobody was aboard either of them, so no
        // casualties come into this case.
        Assert.Equal(2, crashed.Count);
        Assert.All(crashed, plane => Assert.Empty(plane.boardedPassengers));

        // Slightly more than the one second after which the sequence takes the spawn back. The
        // count read before this run is what the drop of one is measured against.
        run.Game.Run(1.05f);
        Assert.Equal(spawned - 1, run.Data.numberOfSpawnedPlanes);
        Assert.Equal(1, reports);
        Assert.True(run.Data.gameOver);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void Passengers_on_their_way_to_a_crashed_plane_wait_for_the_next_and_a_revive_leaves_its_boarding_alone()
    {
        using var run = new LevelRun(1, 1);
        var census = new CheckedPilot(run, null);
        var gate = run.Controller.onboardingsPlaces[0];
        // Stops at a moment with at least one passenger aboard and more still waiting than have
        // boarded, so the crash hits both groups at once.
        var halfAboard = () => gate is { passengersBoarded: > 0 } && gate.passengersWaitingToBoard > gate.passengersBoarded;
        Assert.True(run.Game.RunUntil(() => Checked(census, halfAboard), 120));

        var first = (PlaneIA)gate.aircraft!;
        var aboard = first.boardedPassengers.Count;
        first.Node.GetInChildren<Explode>()!.DestroyPlane(Vector3.Zero);

        // This is about the boarding alone: no revive popup is to stop the clock.
        run.Campaign.CancelCrashSequence();
        Assert.Null(gate.aircraft);
        // Those aboard become casualties, while those still walking fall back to idling or waiting
        // at the gate, as the next check shows.
        Assert.Equal(aboard, run.Data.casualties.Count);
        var waiting = new[] { PassengerController.PassengerState.Idle, PassengerController.PassengerState.WaitingAtGate };
        Assert.All(gate.activePassengers, passenger => Assert.Contains(passenger!.state, waiting));

        // Asking for a plane other than the first is not enough, since an empty gate would satisfy
        // that too. The boarded count makes sure that the second plane is already taking
        // passengers when the revive comes.
        Assert.True(run.Game.RunUntil(() => Checked(census, () => gate.passengersBoarded > 0 && gate.aircraft != first), 60));
        var second = gate.aircraft!;
        // Read before the revive, so that the checks after it can show that the second plane's
        // boarding was neither reset nor given a new target.
        var (boarded, toBoard) = (gate.passengersBoarded, gate.passengersToBoard);
        run.Campaign.DidRevive();
        Assert.Equal(boarded, gate.passengersBoarded);
        // The level has ten passengers and none has departed, so after the revive everyone who is
        // not on the second plane is back in the crowd, casualties included. With three aboard,
        // seven would be left.
        Assert.Equal(10 - second.boardedPassengers.Count, gate.activePassengers.Count);

        Assert.True(run.Game.RunUntil(() => Checked(census, () => gate.passengersBoarded == toBoard), 30));
        Assert.Equal("won", run.Play(new CheckedPilot(run, new CarefulPilot(run.Game, run.Board))));
        Assert.Equal(1, run.Data.reviveUsedCount);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void A_boarded_passenger_is_not_drawn_until_a_revive_stands_it_back_in_the_crowd()
    {
        using var run = new LevelRun(1, 1);
        var gate = run.Controller.onboardingsPlaces[0];
        // Waits for a second passenger, so that the checks cover more than the first one to board.
        Assert.True(run.Game.RunUntil(() => gate.passengersBoarded > 1, 120));

        var plane = (PlaneIA)gate.aircraft!;
        var aboard = plane.boardedPassengers.ToList();
        Assert.All(aboard, passenger => Assert.False(IsDrawn(passenger)));
        // The other half of the rule: hiding those aboard must not hide the crowd still at the
        // gate.
        Assert.All(gate.activePassengers, passenger => Assert.True(IsDrawn(passenger!)));

        plane.Node.GetInChildren<Explode>()!.DestroyPlane(Vector3.Zero);
        run.Campaign.CancelCrashSequence();
        run.Campaign.DidRevive();
        Assert.All(aboard, passenger => Assert.True(IsDrawn(passenger)));
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void Passengers_of_a_plane_that_crashed_at_a_terminal_go_back_inside_and_board_the_next_plane()
    {
        using var run = new LevelRun(10, 4);
        var census = new CheckedPilot(run, new CarefulPilot(run.Game, run.Board));
        var gates = run.Controller.onboardingsPlaces.Where(gate => gate.hasTerminalBuilding).ToList();
        Assert.NotEmpty(gates);
        RoadTilePassengerOnboarding? gate = null;
        // Besides someone aboard, at least two have to be missing, so that the crash comes in the
        // middle of boarding. With one aboard, the plane needs three or more in total. The gate is
        // kept by the assignment inside the condition.
        Assert.True(run.Game.RunUntil(() => Checked(census, () =>
            (gate = gates.FirstOrDefault(each => each is { passengersBoarded: > 0 } && each.passengersToBoard > each.passengersBoarded + 1))
            is not null), 120));

        var plane = (PlaneIA)gate!.aircraft!;
        var aboard = plane.boardedPassengers.Count;
        var (entries, remaining) = (gate.activePassengers.Count, gate.passagerCountController.remaining);
        // Taken before the crash, because passengers sent back into the terminal return to the
        // pool and have to raise this count.
        var idle = PassengerPoolController.instance.passengerPool.IdleCount;
        plane.Node.GetInChildren<Explode>()!.DestroyPlane(Vector3.Zero);
        run.Campaign.CancelCrashSequence();

        // Those on their way out of the terminal go back in: their places stay, empty.
        Assert.Null(gate.aircraft);
        Assert.Equal(entries, gate.activePassengers.Count);
        // A null entry is a passenger inside the terminal: it holds a place in the list without a
        // node in the scene. The count therefore stays the same while each entry loses its
        // passenger.
        Assert.All(gate.activePassengers, Assert.Null);
        Assert.True(PassengerPoolController.instance.passengerPool.IdleCount > idle);
        // Checks the sum right after the crash, while those who were aboard count as casualties,
        // before the revive moves them again.
        census.Play();

        run.Campaign.DidRevive();
        // The revive adds one empty place for each passenger who was aboard and raises the
        // remaining count by as many, which is why the casualties end up empty and the level can
        // still be won.
        Assert.Equal(entries + aboard, gate.activePassengers.Count);
        Assert.All(gate.activePassengers, Assert.Null);
        Assert.Equal(remaining + aboard, gate.passagerCountController.remaining);
        Assert.Empty(run.Data.casualties);
        Assert.Equal("won", run.Play(census));
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>
    /// Both conditions are needed: a passenger can be hidden by switching off its node, or a parent
    /// of it, or by disabling just its renderer.
    /// </summary>
    static bool IsDrawn(PassengerController passenger) =>
        passenger.Node.ActiveInHierarchy && passenger.Node.Get<MeshRenderer>() is { Enabled: true };

    [Fact]
    public void A_passenger_thrown_out_past_the_gate_still_boards()
    {
        using var run = new LevelRun(1, 1);
        var gate = run.Controller.onboardingsPlaces[0];
        Assert.True(run.Game.RunUntil(() => gate.aircraft is not null, 60));

        var gatePlace = gate.gateTrigger.Node;
        var thrown = gate.activePassengers.First(passenger => passenger!.state == PassengerController.PassengerState.GoToGate)!;
        // Puts a passenger who is walking to the gate five units beyond the trigger along its
        // forward direction, past the point where it should have boarded.
        thrown.Node.Position = gatePlace.Position + 5 * gatePlace.Forward;

        // A passenger lost out there would keep the boarding one short, and this would run out of
        // time.
        Assert.True(run.Game.RunUntil(() => gate.passengersBoarded == gate.passengersToBoard, 30));
        Assert.Contains(thrown, gate.aircraft!.boardedPassengers);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void Leaving_a_level_or_starting_another_brings_the_game_back_to_normal_speed()
    {
        using var run = new LevelRun(1, 1);
        // The second way starts a new level straight from the running one, without the cleanup and
        // exit event of the first.
        foreach (var leave in new Action[] { LeaveGameplay, () => run.Manager.StartGameMode(LevelManager.GameMode.Campaign) })
        {
            LevelController.EnableFastForward(3);
            leave();
            run.Game.Step();
            Assert.Equal(1, LevelController.ingameTimeScale);

            // Both ways end in a fresh level, so that the next round has one to leave and the
            // tower's timing can be checked.
            run.Manager.StartGameMode(LevelManager.GameMode.Campaign);
            Assert.True(run.Game.RunUntil(() => run.Data.levelController is not null, 5));
            run.Game.Step();
            var tower = run.Controller.Node.GetInChildren<AirportTower>()!;
            // A fresh tower plans its next spawn one second ahead. The tolerance leaves room for
            // the frames stepped since it was set up.
            Assert.Equal(Time.Elapsed + 1, tower.nextSpawnTime, 0.05f);
        }

        Assert.Empty(run.Game.Errors);

        void LeaveGameplay()
        {
            run.Manager.CleanupInstances();
            EventBus.OnExitGameplay.Raise();
        }
    }

    [Theory]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 10)]
    public void The_developer_keys_act_only_in_a_developer_run_and_only_in_a_level(bool developer, bool inLevel, int departed)
    {
        using var run = new LevelRun(1, 1, options => options with { IsDeveloperRun = developer });
        // Completing the level by hand takes the run out of play without any departures, so the
        // counters stay at zero unless a key changes them.
        if (!inLevel) run.Manager.LevelCompleted();
        run.Game.Step();

        foreach (var key in new[] { Key.W, Key.T })
        {
            // Each key is held for one step, so the game sees the press in a frame of its own, and
            // is released before the next key goes down.
            run.Game.App.Input.SendKey(key, down: true);
            run.Game.Step();
            run.Game.App.Input.SendKey(key, down: false);
        }

        Assert.Equal(departed, run.Data.passengersDeparted);
        // All ten passengers leave in a single take-off, and only when the run is a developer's
        // and the level is still on.
        Assert.Equal(departed > 0 ? 1 : 0, run.Data.takeoffsInCurrentLevel);

        // W is the developer's win: the hub runs the victory as after the level's last take-off.
        Assert.Equal(departed > 0, KVGameManager.Instance.LevelEnded);
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>
    /// Made for the conditions given to RunUntil: each poll first runs the census, and the wrapped
    /// pilot's taps if there is one, and only then asks the condition.
    /// </summary>
    static bool Checked(CheckedPilot census, Func<bool> condition)
    {
        census.Play();
        return condition();
    }

    /// <summary>Checks before every frame that each of the level's passengers is somewhere, and exactly once.</summary>
    sealed class CheckedPilot(LevelRun run, IPilot? pilot) : IPilot
    {
        public int Taps => pilot?.Taps ?? 0;

        public void Play()
        {
            var (waiting, aboard, departed, casualties) = run.Census();
            // Each passenger is in exactly one of the four groups, so their sum equals the level's
            // configured number at any moment. A lost passenger lowers it and one counted twice
            // raises it. The check comes before the pilot's taps, so it judges the state the last
            // frame left behind.
            Assert.Equal(run.Data.currentLevelConfig!.passengers, waiting + aboard + departed + casualties);
            pilot?.Play();
        }
    }
}
