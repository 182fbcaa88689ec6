/*
 * Presses rows of the debug page in a developer's run and compares the selection, wallet, saved
 * records and log with what each row should change. Developers creates the session, with a remote
 * config file if one is given, and DebugPage boots it and opens the page. State is therefore
 * arranged after the page is built, except where the first build itself is under test. Tests of
 * persistence restart the session and finish its boot again before they read.
 */
using System.Globalization;
using Aerolune.Game.Foundation;
using Aerolune.Harness;
using static Aerolune.Game.Foundation.AnalyticsHelper;

namespace Aerolune.Game.Tests.Dev;

public sealed class DebugPageTests
{
    /// <summary>
    /// A row gives the airport and level before the press, the button, the airport and level after
    /// it, and whether a "Set level:" line is expected. Level++ on level 8 of airport 2 leads to
    /// level 1 of airport 3.
    /// </summary>
    [Theory]
    [InlineData(2, 8, "Level++", 3, 1, false)] // on over an airport's edge: no "Set level" line
    [InlineData(1, 4, "Level++", 1, 5, true)]
    [InlineData(3, 1, "Level--", 2, 8, false)]
    [InlineData(1, 1, "Level--", 1, 1, false)] // nowhere to go back to
    [InlineData(1, 4, "Level--", 1, 3, true)]
    [InlineData(2, 5, "Airport++", 3, 1, false)]
    public void The_level_buttons_move_the_selection_and_the_label_follows(
        int airport, int level, string press, int airportAfter, int levelAfter, bool setsLevel)
    {
        using var game = Developers();
        var page = new DebugPage(game);
        AirportHelper.SetAirportAndLevel(airport, level);
        // Lines logged up to here are skipped later, so output from the boot or from arranging the
        // selection cannot satisfy the checks.
        var linesBefore = game.Logged.Count();

        page.Press(press);

        Assert.Equal((airportAfter, levelAfter), (AirportHelper.SelectedAirport, AirportHelper.selectedLevel));
        // The id counts levels across airports, eight to each: airport 3 level 1 gives (3 - 1) * 8
        // + 1 = 17.
        var id = ((airportAfter - 1) * 8 + levelAfter).ToString(CultureInfo.InvariantCulture);
        Assert.Equal($"Airport: {airportAfter} Level:{levelAfter} ({id})", page.LevelText);
        var lines = game.Logged.Skip(linesBefore).Select(line => line.Message).ToList();
        // The logged line names the selection from before the press, and Airport++ is the one
        // button here expected to leave it out.
        Assert.Equal(press != "Airport++", lines.Contains($"Selected Airport:{airport} level:{level}"));
        Assert.Equal(setsLevel, lines.Any(line => line.StartsWith("Set level:", StringComparison.Ordinal)));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Currencies_timers_survival_and_premium_set_from_the_page_survive_a_restart()
    {
        using var game = Developers();
        var page = new DebugPage(game);
        // Adding the difference brings the balance to exactly 500 whatever the boot granted, so
        // taking a million away must stop at zero and not go negative.
        DataManager.AddSoft(500 - DataManager.Soft, PlacementEnum.Default, CurrencyTransactionType.Gameplay);
        DataManager.AddSkipIts(3, PlacementEnum.Default, CurrencyTransactionType.Gameplay);
        var takeoffs = SaveData.PlayerProgress.SurvivalTotalTakeoffs;

        page.Press("-1000000 Coins");
        Assert.Equal(0, DataManager.Soft);
        page.Press("+100000 Coins");
        page.Press("+1000 Coins");
        page.Press("-1000000 Gems");
        page.Press("Add 50 takeoffs / 250 passengers");
        page.Press("Airport++");
        page.Press("Set next free coins time in 10 seconds");
        page.Press("set SkipIts to 0, SkipItPresentation to not viewed, daily to ready");
        page.Press("Enable premium");
        // Frames pass between the presses that store the two times and this reading, hence the
        // two-second tolerance in the comparisons.
        var now = Aerolune.Engine.Timing.Time.Now;

        // Everything below is read after a restart, so a change that stayed in memory and never
        // reached storage fails here.
        game.Restart();
        game.FinishBoot();
        // From zero, the two coin rows add 100000 and 1000, which makes 101000.
        Assert.Equal((101000, 0, 0), (DataManager.Soft, DataManager.Hard, DataManager.SkipIts));
        Assert.Equal(takeoffs + 50, SaveData.PlayerProgress.SurvivalTotalTakeoffs);
        Assert.Equal((2, 1), (AirportHelper.SelectedAirport, AirportHelper.selectedLevel));
        Assert.False(SaveData.OneTimeEvents.hasSeenSkipItPresentationPopup);
        // A daily reward that is ready is stored as a time one minute in the past.
        Assert.Equal(now.AddSeconds(-60), Parse(PlayerPrefsData.NextDaily), TimeSpan.FromSeconds(2));
        Assert.Equal(now.AddSeconds(10), Parse(PlayerPrefsData.NextFreeCoinsTime), TimeSpan.FromSeconds(2));
        Assert.True(QuarrowZunda.IsPremium());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Enable_premium_is_offered_only_when_the_page_was_first_built_without_premium()
    {
        using var game = Developers();
        // Premium has to be on before DebugPage is constructed, because the constructor is what
        // builds the page for the first time.
        QuarrowZunda.EnablePremium();
        PlayerPrefsData.NoAds = true;
        var page = new DebugPage(game);
        Assert.False(page.Has("Enable premium"));

        page.Press("Disable premium");
        Assert.False(KVPlayerData.IsPremium());
        // Leaving and reopening the page does not bring the row back, although premium is off by
        // now: the state at the first build decides.
        page.Press("Back");
        page.Press("Custom Debugger");
        Assert.False(page.Has("Enable premium"));
    }

    [Fact]
    public void The_survival_one_time_and_fast_forward_rows_change_only_their_own_records()
    {
        // The unique name keeps concurrent runs from sharing a file. Its switch turns on the
        // energy row, which is absent without it.
        var config = Path.Combine(Path.GetTempPath(), $"aerolune-ff-{Guid.NewGuid():N}.json");
        File.WriteAllText(config, """{"GameplayConfig": [{"fastForwardForEnergy": true}]}""");
        try
        {
            using var game = Developers(config);
            var page = new DebugPage(game);
            SaveData.EditProgress(progress => progress.SurvivalTotalTakeoffs = 70);
            var events = SaveData.OneTimeEvents;
            events.hasSeenSkipItPresentationPopup = true;
            // All four flags start as true, so the reset shows as three of them turning false
            // while isAvailable stays true.
            foreach (var offer in new[] { events.specialOffer1, events.specialOffer2, events.specialOffer3 })
                (offer.autoPop, offer.isSeen, offer.isPurchased, offer.isAvailable) = (true, true, true, true);
            SaveData.OneTimeEvents = events;
            var energy = SaveData.PlayerProgress.FastForwardEnergy;

            page.Press("Add 49 takeoffs / 250 passengers");
            // The label says 49 and the count follows it: 70 + 49 = 119.
            Assert.Equal(119, SaveData.PlayerProgress.SurvivalTotalTakeoffs);
            page.Press("Clear survival progress");
            // Clearing leaves one survival airport unlocked, not none.
            Assert.Equal((0, 1), (SaveData.PlayerProgress.SurvivalTotalTakeoffs, SaveData.PlayerProgress.SurvivalAirportsUnlocked.Count));
            page.Press("Set SkipIt Presentation to not viewed");
            page.Press("Reset Special Offers");
            page.Press("Add 10 second fast forward energy");

            // Fetched again so that the asserts see the record as it stands after the presses.
            events = SaveData.OneTimeEvents;
            Assert.False(events.hasSeenSkipItPresentationPopup);
            Assert.All(new[] { events.specialOffer1, events.specialOffer2, events.specialOffer3 },
                offer => Assert.Equal((false, false, false, true), (offer.autoPop, offer.isSeen, offer.isPurchased, offer.isAvailable)));
            Assert.Equal(energy + 10, SaveData.PlayerProgress.FastForwardEnergy);
            Assert.Contains(game.Logged, line => line.Message == $"Add 10 ff energy for a total of {energy + 10}");
        }
        finally
        {
            // The session is declared inside the try block, so it is disposed before its config
            // file is deleted.
            File.Delete(config);
        }
    }

    [Fact]
    public void Hide_UI_stores_its_flag_and_the_energy_row_needs_its_remote_switch()
    {
        using var game = Developers();
        var page = new DebugPage(game);
        Assert.False(page.Has("Add 10 second fast forward energy"));
        page.Press("Hide UI");
        Assert.True(PlayerPrefsData.HideUI);
        game.Restart();
        game.FinishBoot();
        // Asked of a new object after a restart, so the answer cannot come from the instance whose
        // button was pressed.
        Assert.True(new Aerolune.Game.Dev.KVCustomDebugger().GetHideUI());
    }

    /// <summary>
    /// The remote config source is provided only when a path is given; otherwise the session runs
    /// on its own defaults.
    /// </summary>
    static GameSession Developers(string? remoteConfig = null) => new(options => options with { IsDeveloperRun = true },
        app =>
        {
            if (remoteConfig is not null) app.Provide(new Aerolune.Sdk.RemoteConfig.RemoteConfigSource(remoteConfig));
        });

    /// <summary>
    /// Reads with the current culture, so the stored text must have been written in that culture
    /// too.
    /// </summary>
    static DateTime Parse(string text) => DateTime.Parse(text, CultureInfo.CurrentCulture);
}
