/*
 * Puts the popups of the game flow on screen with chosen contents. Except for the story popup,
 * which comes up by itself after the boot, each shot hands Over an action; Over boots, starts the
 * level, lets it play and only then runs the action. The popups are opened directly through
 * PopupManager with made-up parameters instead of being earned in play. Victory and Revive fill in
 * the parameters that their variants share. Currency is changed inside the action, so that it is
 * in place just before the popup is built.
 */
using Aerolune.Game.Flow;
using Aerolune.Game.Foundation;
using Aerolune.Game.UI.Outcome;
using Aerolune.Game.UI.Popups;
using Aerolune.Game.UI.Utility;
using Aerolune.Harness;
using static Aerolune.Game.Foundation.AnalyticsHelper;

namespace Aerolune.Playtest.Shots;

/// <summary>The popups of the game flow, each over the first level in play, as a player meets them.</summary>
public sealed class OutcomeShots : IShotSet
{
    public IEnumerable<Shot> Shots(ShotOptions options) =>
    [
        new("popup-story", session =>
        {
            session.FinishBoot();
            session.Run(0.6f);
            // Nothing has asked for the popup here: the boot has to bring it up by itself, so its
            // type is checked and not just that something is visible.
            Expect<StoryPopup>();
        }),
        new("popup-victory", session => Over(session, () => Victory(360))),
        new("popup-victory-skipit", session => Over(session, () =>
        {
            // The item is added before the popup is shown, so that the player owns at least one
            // when the popup opens.
            DataManager.AddSkipIts(1, PlacementEnum.Debugger, CurrencyTransactionType.Gameplay);
            Victory(12500);
        })),
        new("popup-fail", session => Over(session, () => PopupManager.GetPopup<FailPassengerPopup>().ShowPopup(
            new FailPassengerPopup.Parameters { earntCoins = 120, passengers = 6 }, false))),
        new("popup-revive", session => Over(session, () => Revive(new() { withRV = true }))),
        new("popup-revive-free", session => Over(session, () => Revive(new() { withRV = true, freeRevive = true }))),
        new("popup-revive-coins", session => Over(session, () =>
        {
            // At least 500 coins against a cost of 250, so the revive can be paid for.
            DataManager.AddSoft(500, PlacementEnum.Debugger, CurrencyTransactionType.Gameplay);
            Revive(new() { withCoins = true, ReplayCost = 250 });
        })),
        new("popup-revive-gems-short", session => Over(session, () =>
        {
            // Adds the difference, which may be negative, to end at exactly 5 gems. A player with
            // 50 gets -45 and is left with 5, which is short of the cost of 20.
            DataManager.AddHard(5 - DataManager.Hard, PlacementEnum.Debugger, CurrencyTransactionType.Gameplay);
            Revive(new() { withGems = true, ReplayCost = 20 });
        })),
        new("popup-airport-complete", session => Over(session, () => PopupManager.GetPopup<AirportCompletePopup>().ShowPopup(
            new AirportCompletePopup.Parameters
            {
                messageText = LocalizationDatabaseUtility.GetLocalizedValue("story_sandpiper_dunes_8"),
                continueText = LocalizationDatabaseUtility.GetLocalizedValue("story_next_airport"),
            }, false))),
        new("popup-pause", session => Over(session, () => PopupManager.GetPopup<PausePopup>().ShowPopup(new(), false))),
        new("popup-daily", session => Over(session, () => PopupManager.GetPopup<DailyRewardPopupNewUI>().ShowPopup(
            new DailyRewardPopup.Parameters { hasReward = true, rewardAmount = 250 }, false))),
        new("popup-daily-tomorrow", session => Over(session, () => PopupManager.GetPopup<DailyRewardPopupNewUI>().ShowPopup(
            new DailyRewardPopup.Parameters(), false))),
        new("popup-settings", session => Over(session, () => PopupManager.GetPopup<SettingsPopupLisqua>().ShowPopup(
            new SettingsPopup.Parameters(), false))),
    ];

    /// <summary>
    /// Only the coin count differs between the victory shots; the description is looked up by its
    /// key, whose spelling has to match the localization database.
    /// </summary>
    static void Victory(int coins) => PopupManager.GetPopup<VictoryPassengerPopup>().ShowPopup(new VictoryPassengerPopup.Parameters
    {
        earntCoins = coins,
        DescriptionLabel = LocalizationDatabaseUtility.GetLocalizedValue("All passangers boarded"),
    }, false);

    /// <summary>
    /// Completes the caller's parameters with the texts and sprite of the PassengersRevive entry,
    /// so the shots only choose how the revive is paid for. Header, Description, Sprite and
    /// skipItsEnabled are overwritten, so setting them in a shot has no effect.
    /// </summary>
    static void Revive(RevivePassengerPopup.Parameters parameters)
    {
        var info = GameSettings.Instance.PopupInfoCollection.PassengersRevive;
        parameters.Header = LocalizationDatabaseUtility.GetLocalizedValue(info.HeaderKey);
        parameters.Description = LocalizationDatabaseUtility.GetLocalizedValue(info.MessageKey);
        parameters.Sprite = info.Sprite;
        parameters.skipItsEnabled = true;
        PopupManager.GetPopup<RevivePassengerPopup>().ShowPopup(parameters, false);
    }

    /// <summary>Starts the first level past its story, lets it play a little, then shows the popup and lets it come in.</summary>
    static void Over(GameSession session, Action show)
    {
        session.FinishBoot();
        LevelRun.StartLevel(session);
        // The level is loaded over several steps; its controller is awaited so that the 6 seconds
        // below are spent in play.
        session.RunUntil(() => LevelManager.Instance.data.levelController is not null, 5);
        session.Run(6);
        show();
        session.Run(0.7f);
        // Catches a popup that didn't open at all. It doesn't check which one is visible, unlike
        // Expect.
        if (PopupManager.Instance.VisiblePopups.Count == 0) throw new InvalidOperationException("No popup is shown.");
    }

    /// <summary>
    /// The list pattern looks at the first visible popup only, and an empty list fails it as well.
    /// </summary>
    static void Expect<T>()
    {
        if (PopupManager.Instance.VisiblePopups is not [T, ..])
            throw new InvalidOperationException($"{typeof(T).Name} is not shown.");
    }
}
