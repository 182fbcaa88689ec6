/*
 * Lists the survival pictures, each with a delegate that brings a fresh game to the state to be
 * drawn. Most go through Screen, which arranges the player's progress and then opens the survival
 * screen, and some go on with Tap to reach a popup or a run. Result builds on Screen too, but
 * starts a level and ends it with given figures, so that a result can be shown without playing for
 * it. An exception thrown in a delegate makes ShotsVerb report that shot as failed.
 */
using Aerolune.Game.Flow;
using Aerolune.Game.Foundation;
using Aerolune.Game.UI.Popups;
using Aerolune.Game.UI.Survival;
using Aerolune.Harness;
using Aerolune.Playtest.Shots;
using static Aerolune.Harness.SurvivalMenu;

namespace Aerolune.Playtest.Survival;

/// <summary>The survival screen in its states, its popups and a run's result, reached by taps where a player can.</summary>
public sealed class SurvivalShots : IShotSet
{
    public IEnumerable<Shot> Shots(ShotOptions options) =>
    [
        new("survival", session => Screen(session)),
        new("survival-records", session => Screen(session, arrange: Records)),
        new("survival-passengers", session => Screen(session, passengers: true, arrange: Records)),
        new("survival-locked", session =>
        {
            Screen(session, arrange: Records);
            Tap(session, "Next airport");
        }),
        new("survival-under-construction", session =>
        {
            Screen(session, arrange: progress =>
            {
                // The list is only ever filled up to five entries, so airports that are already
                // there keep their records.
                progress.SurvivalTotalTakeoffs = 720;
                while (progress.SurvivalAirportsUnlocked.Count < 5) progress.SurvivalAirportsUnlocked.Add(new());
            });
            Tap(session, "Next airport");
        }),
        new("survival-tutorial", session =>
        {
            Screen(session);
            Tap(session, "Survival info");
        }),
        new("survival-trophy-info", session =>
        {
            Screen(session, arrange: Records);
            Tap(session, "Takeoff trophy");
        }),
        new("survival-trophy-reward", session =>
        {
            Screen(session, arrange: progress =>
            {
                Records(progress);
                // This must follow Records, which sets the trophy to bronze. The 18 best take-offs
                // stay while the trophy is gone, so the reward is still to be given when the
                // screen opens.
                progress.SurvivalAirportsUnlocked[0].BestTakeoffTrophy = TrophyRank.None;
            });
            session.Run(1.5f);
        }),
        new("survival-out-of-hearts", session =>
        {
            // Without lives, the tap on Play below leads to the popup instead of a run.
            Screen(session, arrange: progress => progress.SurvivalLives = 0);
            Tap(session, "Play");
        }),
        new("survival-run", session =>
        {
            Screen(session);
            Tap(session, "Play");
            // The level loads over several frames, so the run's own time starts only once its
            // controller exists.
            session.RunUntil(() => LevelManager.Instance.data.levelController is not null, 5);
            session.Run(12);
        }),
        new("survival-result", session => Result(session, total: 20, takeoffs: 14, seconds: 65 * 60 + 7)),
        new("survival-airport-completed", session => Result(session, total: 40, takeoffs: 14, seconds: 400)),
        new("survival-chest", session =>
        {
            Screen(session);
            // The popup is shown directly, with an empty reward, as no tap on the screen is used
            // to reach it.
            PopupManager.GetPopup<SurvivalRewardPopup>().ShowPopup(new(), false);
            session.Run(1);
        }),
        new("survival-gold-reward", session => Result(session, total: 690, takeoffs: 14, seconds: 400, unlocked: 5)),
    ];

    /// <summary>Records at the first airport that earned bronze take-off and silver time trophies, already paid.</summary>
    static void Records(JsonClasses.PlayerProgress progress)
    {
        // Needs at least one entry in the unlocked airports. The best time below is 11 * 60 + 24 =
        // 684 seconds, shown as 11 minutes 24.
        progress.SurvivalTotalTakeoffs = 34;
        progress.SurvivalLives = 3;
        var first = progress.SurvivalAirportsUnlocked[0];
        (first.BestTakeoffs, first.BestTimeInSeconds) = (18, 11 * 60 + 24);
        (first.BestTakeoffTrophy, first.BestTimeTrophy) = (TrophyRank.Bronze, TrophyRank.Silver);
    }

    /// <summary>
    /// Progress is changed before the screen opens, so that the screen is built from the arranged
    /// values.
    /// </summary>
    static void Screen(GameSession session, bool passengers = false, Action<JsonClasses.PlayerProgress>? arrange = null)
    {
        Arrange(passengers, arrange);
        Open(session);
    }

    /// <summary>
    /// The game runs on after the tap, so that what it opened is there for the next tap or for the
    /// picture.
    /// </summary>
    static void Tap(GameSession session, string name)
    {
        session.Tap(Find(name));
        session.Run(1);
    }

    /// <summary>A run played from the screen's play, then ended by the game flow as a crash ends it.</summary>
    static void Result(GameSession session, int total, int takeoffs, int seconds, int unlocked = 1)
    {
        Screen(session, arrange: progress =>
        {
            progress.SurvivalTotalTakeoffs = total;
            while (progress.SurvivalAirportsUnlocked.Count < unlocked) progress.SurvivalAirportsUnlocked.Add(new());
        });
        // The call itself steps back one airport and returns false when there is none before, so
        // the empty loop ends at the first airport whatever was selected.
        while (SurvivalAirportHelper.TrySelectPreviousAirport()) { }
        session.Tap(Find("Play"));
        session.RunUntil(() => LevelManager.Instance.data.levelController is not null, 5);
        session.Run(3);
        // The figures are handed in rather than played: 65 * 60 + 7 gives a run of 3907 seconds,
        // over an hour, after only a few seconds of play.
        KVGameManager.Instance.SurvivalCompleted(takeoffs, seconds);
        session.Run(1.5f);
        // Without this check a result that never appeared would be drawn as a picture of the bare
        // level and pass as taken.
        if (PopupManager.Instance.VisiblePopups.Count == 0) throw new InvalidOperationException("No popup is shown.");
    }
}
