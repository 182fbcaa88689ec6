/*
 * Fills one debugger page with buttons that change the selected level, currencies, timers, premium
 * state and seen-once flags. SetupScreen wires each button to a handler. The level buttons share
 * one path: read the current selection, store the new one through AirportHelper, then refresh the
 * label that SetupScreen kept. Edits to the one-time events are read, changed and written back
 * through a single helper.
 */
using System.Globalization;
using Aerolune.Sdk.Debugging;
using static Aerolune.Game.Foundation.AnalyticsHelper;
using static Aerolune.Game.Foundation.JsonClasses;

namespace Aerolune.Game.Dev;

/// <summary>
/// The game's page in the SDK's debugger: buttons that put the game into the states a tester needs. Nothing creates it;
/// the debugger finds it by its base. Every change goes through the stores that play uses, so it lasts like play.
/// </summary>
public sealed class KVCustomDebugger : CustomDebugger
{
    const int LastLevel = AirportData.LevelCount;

    /// <summary>
    /// A copy of the preference, taken when the page object is created. SetHideUI writes both, and
    /// the toggle in SetupScreen starts from this copy.
    /// </summary>
    bool _hideUI = PlayerPrefsData.HideUI;
    /// <summary>
    /// Null until SetupScreen has run, which is why RefreshLevel tolerates a missing label.
    /// </summary>
    DebugTextPair? levelLabel;

    public override string GetTitle() => "Custom Debugger";

    // Before the SDK's own pages.
    public override int GetOrderIndex() => -1000;

    public static int GetAirport() => AirportHelper.GetCurrentAirportInfo().Airport;

    public static int GetLevel() => AirportHelper.GetCurrentAirportInfo().SelectedLevel;

    public static string GetLevelString() =>
        "Airport: " + GetAirport() + " Level:" + GetLevel() + " (" + KVPlayerData.GetCurrentLevelID() + ")";

    public bool GetHideUI() => _hideUI;

    public void SetHideUI(bool hide)
    {
        PlayerPrefsData.HideUI = hide;
        _hideUI = hide;
    }

    /// <summary>A note that a caller may hand the page; nothing reads it.</summary>
    public string _myString { get; private set; } = "";

    public void SetMyString(string text) => _myString = text;

    public override void SetupScreen(Screen screen)
    {
        levelLabel = screen.Label("Level: ", GetLevelString);
        screen.Button("Level++", NextLevel);
        screen.Button("Level--", PreviousLevel);
        screen.Button("Airport++", NextAirport);
        screen.Button("+1000 Coins", () => AddCoins(1000));
        screen.Button("+100000 Coins", () => AddCoins(100000));
        screen.Button("+1000000 Coins", () => AddCoins(1000000));
        screen.Button("-1000000 Coins", () => AddCoins(-1000000));
        screen.Button("-1000000 Gems", () => DataManager.AddHard(-1000000, PlacementEnum.Debugger, CurrencyTransactionType.Gameplay));
        // The two daily buttons differ only in sign: 60 seconds ahead makes the tester wait, 60
        // seconds back stores a time that has already passed.
        screen.Button("Set Daily Reward in 1 minute", () => SetNextDaily(60));
        screen.Button("Set Daily Reward available", () => SetNextDaily(-60));
        screen.Button("Add 50 takeoffs / 250 passengers", () => SurvivalAirportHelper.AddTotalTakeoffs(50));
        screen.Button("Add 49 takeoffs / 250 passengers", () => SurvivalAirportHelper.AddTotalTakeoffs(49));
        screen.Button("Clear survival progress", SurvivalAirportHelper.ClearAllSurvivalProgress);
        // The time is worked out inside the lambda, so the ten seconds count from the click and
        // not from the building of the page.
        screen.Button("Set next free coins time in 10 seconds",
            () => PlayerPrefsData.NextFreeCoinsTime = DateText.Format(Time.Now.AddSeconds(10)));
        screen.Button("Set SkipIt Presentation to not viewed", ForgetSkipItPresentation);
        screen.Button("set SkipIts to 0, SkipItPresentation to not viewed, daily to ready", ResetSkipIts);
        screen.Button("Disable premium", DisablePremium);
        // Decided once, while the page is built: disabling premium afterwards does not bring this
        // button up until SetupScreen runs again. The fast-forward button below depends on its
        // config in the same way.
        if (!QuarrowZunda.IsPremium()) screen.Button("Enable premium", QuarrowZunda.EnablePremium);
        screen.Toggle("Hide UI", _hideUI, SetHideUI);
        screen.Button("Reset Special Offers", ResetSpecialOffers);
        if (GameplayConfig.GetConfig().fastForwardForEnergy) screen.Button("Add 10 second fast forward energy", AddFastForwardEnergy);
    }

    void NextLevel()
    {
        var (airport, level) = LogSelection();
        // Levels count from 1, so the last level of airport 2 leads to level 1 of airport 3.
        if (level == LastLevel) AirportHelper.SetAirportAndLevel(airport + 1, 1);
        else
        {
            Log.Info("Set level:" + (level + 1));
            AirportHelper.SetAirportAndLevel(airport, level + 1);
        }

        RefreshLevel();
    }

    void PreviousLevel()
    {
        var (airport, level) = LogSelection();
        // Level 1 of airport 3 goes back to the last level of airport 2. At airport 1, level 1,
        // neither branch applies and the selection stays as it is.
        if (level == 1 && airport > 1) AirportHelper.SetAirportAndLevel(airport - 1, LastLevel);
        else if (level > 1)
        {
            Log.Info("Set level:" + (level - 1));
            AirportHelper.SetAirportAndLevel(airport, level - 1);
        }

        RefreshLevel();
    }

    void NextAirport()
    {
        // The level restarts at 1 whatever level was selected before.
        AirportHelper.SetAirportAndLevel(GetAirport() + 1, 1);
        RefreshLevel();
    }

    /// <summary>
    /// Returns the selection as it was before the change, so the log shows where a step began and
    /// the callers compute from the same pair.
    /// </summary>
    static (int Airport, int Level) LogSelection()
    {
        var (airport, level) = (GetAirport(), GetLevel());
        Log.Info("Selected Airport:" + airport + " level:" + level);
        return (airport, level);
    }

    /// <summary>
    /// Must follow the change of selection, because GetLevelString reads the stored airport and
    /// level again.
    /// </summary>
    void RefreshLevel() => levelLabel?.SetValue(GetLevelString());

    static void AddCoins(int amount) => DataManager.AddSoft(amount, PlacementEnum.Debugger, CurrencyTransactionType.Gameplay);

    /// <summary>
    /// Stores the moment as text in DateText's format; negative seconds give a moment in the past.
    /// </summary>
    static void SetNextDaily(int seconds) => PlayerPrefsData.NextDaily = DateText.Format(Time.Now.AddSeconds(seconds));

    static void ForgetSkipItPresentation() => EditOneTimeEvents(events => events.hasSeenSkipItPresentationPopup = false);

    static void ResetSkipIts()
    {
        ForgetSkipItPresentation();
        SetNextDaily(-60);
        DataManager.AddSkipIts(-1000000, PlacementEnum.Debugger, CurrencyTransactionType.IAP);
    }

    static void DisablePremium()
    {
        // The no-ads preference is written as well, so that it does not keep an old value once
        // premium is gone.
        QuarrowZunda.DisablePremium();
        PlayerPrefsData.NoAds = false;
    }

    static void ResetSpecialOffers() => EditOneTimeEvents(events =>
    {
        // The array holds references to the three offers, so clearing their flags here changes the
        // objects inside the events themselves.
        foreach (var offer in new[] { events.specialOffer1, events.specialOffer2, events.specialOffer3 })
            (offer.autoPop, offer.isSeen, offer.isPurchased) = (false, false, false);
    });

    static void AddFastForwardEnergy() => SaveData.EditProgress(progress =>
    {
        // Logged before the addition, hence the + 10 in the message: energy of 5 is reported as 15
        // and then becomes 15.
        Log.Info("Add 10 ff energy for a total of " + (progress.FastForwardEnergy + 10).ToString(CultureInfo.InvariantCulture));
        progress.FastForwardEnergy += 10;
    });

    /// <summary>
    /// The change works on the object that the getter returned; the assignment afterwards is what
    /// hands the result to SaveData. If the change throws, nothing is assigned.
    /// </summary>
    static void EditOneTimeEvents(Action<OneTimeEvents> change)
    {
        var events = SaveData.OneTimeEvents;
        change(events);
        SaveData.OneTimeEvents = events;
    }
}
