/*
 * Plays through the event run and the fly-away game to the moments worth picturing. The fly shots
 * form a chain: Won completes a level and returns the offer popup, Fly accepts it and returns the
 * scene before take-off, and Started taps the start button; each shot then runs on to its own
 * moment. Home is the other entry, leaving a running level through the pause popup to reach the
 * home screen. Both entries boot the session themselves, so a shot uses one of them once, and both
 * call SwitchOn before booting.
 */
using Aerolune.Game.UI;
using Aerolune.Engine.UI;
using Aerolune.Game.Flow;
using Aerolune.Game.Foundation;
using Aerolune.Game.UI.FlyAway;
using Aerolune.Game.UI.Popups;
using Aerolune.Harness;
using Kovrin.ABTest;

namespace Aerolune.Playtest.Shots;

/// <summary>The event run and the fly-away game after a won level, both switched on whatever the remote configuration says.</summary>
public sealed class FlyAwayShots : IShotSet
{
    public IEnumerable<Shot> Shots(ShotOptions options) =>
    [
        new("home-event-launcher", session => Home(session)),
        new("event-speed", session =>
        {
            Home(session);
            session.Tap(Find("Event launcher"));
            // The launcher starts a level, so its controller is awaited before the 10.4 seconds of
            // play are counted.
            session.RunUntil(() => LevelManager.Instance.data.levelController.IsAlive(), 5);
            session.Run(10.4f);
        }),
        new("popup-fly-away-offer", session => Won(session)),
        new("fly-idle", session => Fly(session)),
        new("fly-climb", session =>
        {
            Started(session);
            session.Run(4.5f);
        }),
        new("fly-crash", session =>
        {
            var scene = Started(session);
            // Nobody taps the land button here, so the flight goes on until it reaches the
            // emergency state. The 700 seconds are only an upper limit, as the wait ends as soon
            // as the state is seen.
            session.RunUntil(() => scene.currentState == FlyScene.FlightState.Emergency, 700);
            session.Run(0.6f);
        }),
        new("popup-fly-crash", session =>
        {
            Started(session);
            // Any visible popup ends this wait, so it relies on the offer popup having left the
            // list by the time the flight has started.
            session.RunUntil(() => PopupManager.Instance.VisiblePopups.Count > 0, 700);
            session.Run(0.7f);
        }),
        new("popup-fly-landed", session =>
        {
            var scene = Started(session);
            session.Run(4);
            session.Tap(scene.landButton!);
            session.Run(0.7f);
        }),
    ];

    /// <summary>
    /// Writes the flags straight into the shared config objects. It has to run before FinishBoot so
    /// that they are already on while the game starts.
    /// </summary>
    static void SwitchOn()
    {
        GameplayConfig.GetConfig().isEventPrototypeEnabled = true;
        FlyAwayConfig.GetConfig().flyAwayEnabled = true;
    }

    /// <summary>A player past the second airport's first level, back home from the level that every launch opens.</summary>
    static void Home(GameSession session)
    {
        SwitchOn();
        AirportHelper.SetAirportAndLevel(1, 3);
        session.FinishBoot();
        LevelRun.StartLevel(session);
        session.RunUntil(() => LevelManager.Instance.data.levelController.IsAlive(), 5);
        session.Run(1);
        session.Tap(Find("Pause"));
        session.Run(0.5f);
        session.Tap(Find("Quit"));
        // Quitting can lead straight home or to an ad page first, so either one ends the wait. The
        // lookup passes false because a missing button is normal here and must not throw.
        session.RunUntil(() => NavBarManager.Instance.CurrentMenuType == ScrollMenuType.HomeScreen || Find("AdContinue", false) is not null, 5);
        session.Run(1.2f);
        // Taken only when the ad page came up. Otherwise the home screen is already there and the
        // next wait has nothing to wait for.
        if (Find("AdContinue", false) is { } ad) session.Tap(ad);
        session.RunUntil(() => NavBarManager.Instance.CurrentMenuType == ScrollMenuType.HomeScreen, 5);
        session.Run(3);
    }

    /// <summary>The second level of the second airport, won as the developer key wins it.</summary>
    static VictoryFlyAwayPopup Won(GameSession session)
    {
        SwitchOn();
        AirportHelper.SetAirportAndLevel(2, 2);
        session.FinishBoot();
        LevelRun.StartLevel(session);
        session.RunUntil(() => LevelManager.Instance.data.levelController.IsAlive(), 5);
        session.Run(6);
        var data = LevelManager.Instance.data;
        // The departed count is raised to the level's own passenger total before LevelCompleted is
        // called, so the level's data agrees with a win.
        data.passengersDeparted = data.currentLevelConfig!.passengers;
        KVGameManager.Instance.LevelCompleted();
        session.RunUntil(() => PopupManager.Instance.VisiblePopups.Count > 0, 5);
        session.Run(0.7f);
        // The newest popup has to be the offer: another type becomes null through the cast and
        // ends in the exception.
        return PopupManager.Instance.VisiblePopups[^1] as VictoryFlyAwayPopup
            ?? throw new InvalidOperationException("The fly-away offer is not shown.");
    }

    /// <summary>
    /// Accepts the offer and gives the scene a second to start. The start button is left untapped,
    /// which is the state that the idle shot needs.
    /// </summary>
    static FlyScene Fly(GameSession session)
    {
        var offer = Won(session);
        session.Tap(offer.flyAwayButton!);
        session.Run(1);
        return offer.StartedScene ?? throw new InvalidOperationException("The fly-away game did not start.");
    }

    /// <summary>The fly-away game with its start tapped.</summary>
    static FlyScene Started(GameSession session)
    {
        var scene = Fly(session);
        session.Tap(scene.startButton!);
        return scene;
    }

    static Widget Find(string name) => Find(name, true)!;

    /// <summary>
    /// Picks the last active widget of that name. With required set it throws instead of returning
    /// null, which is why the overload above may drop the nullability.
    /// </summary>
    static Widget? Find(string name, bool required)
    {
        var found = UiSystem.Current.FindAll<Widget>().LastOrDefault(widget => widget.Name == name && widget.ActiveInHierarchy);
        return found ?? (required ? throw new InvalidOperationException($"{name} is not shown.") : null);
    }
}
