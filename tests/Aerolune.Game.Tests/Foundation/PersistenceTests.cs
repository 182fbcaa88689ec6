/*
 * Checks that saved state outlives a restart and that unreadable save files give way to fresh
 * ones. The first test changes progress, currencies, a setting and a date, restarts the shared
 * session and reads them back. The second uses a bare host of its own and spoils the files before
 * anything reads them.
 */
using Aerolune.Harness;
namespace Aerolune.Game.Tests;

public sealed class PersistenceTests : IDisposable
{
    readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ProgressCoinsAndTheFirstDailyRewardSurviveARestart()
    {
        // Level 8 is the airport's last, so the first step leads to airport 2, level 1 and the
        // second to level 2.
        AirportHelper.SetAirportAndLevel(1, 8);
        AirportHelper.SetNextLevel();
        AirportHelper.SetNextLevel();
        DataManager.AddHard(int.MaxValue, default, default);
        // Taking three from none must end at 0, not at -3.
        DataManager.AddSkipIts(-3, default, default);
        SaveData.UserSettings = new() { MusicEnable = false };
        // Parsing text that is no date must still give a due date, and the same one after the
        // restart. A fallback worked out anew from the current time would have moved on with the
        // clock.
        PlayerPrefsData.NextDaily = "no date";
        var due = DateText.Parse(PlayerPrefsData.NextDaily);
        game.Restart();
        game.Clock.Advance(TimeSpan.FromDays(1));

        Assert.Equal((2, 2), (AirportHelper.SelectedAirport, AirportHelper.selectedLevel));
        Assert.Equal((250, int.MaxValue, 0), (DataManager.Soft, DataManager.Hard, DataManager.SkipIts));
        Assert.False(SaveData.UserSettings.MusicEnable);
        Assert.Equal(due, DateText.Parse(PlayerPrefsData.NextDaily));
        Assert.True(due < Time.Now);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\":")]
    [InlineData("[]")]
    [InlineData("{\"stranger\":1}")]
    public void DamagedFilesAreReplaced(string damage)
    {
        using var host = new HeadlessHost();
        foreach (var name in new[] { "PlayerProgress.json", "RaceProgress.json", "UserSettings.json", "OneTimeEvents.json" })
            File.WriteAllText(Path.Combine(host.App.DataFolder, name), damage);
        File.WriteAllText(Path.Combine(host.App.DataFolder, "LocalizationDBPersistent.db"), damage);

        Assert.Equal((5, 0), (SaveData.PlayerProgress.SurvivalLives, SaveData.RaceProgress.TakeoffCount));
        Assert.True(SaveData.UserSettings.MusicEnable && !SaveData.OneTimeEvents.specialOffer1.isSeen);
        // The asserts above read all four JSON records, and each spoiled file is set aside as one
        // copy.
        Assert.Equal(4, Directory.GetFiles(host.App.DataFolder, "*.damaged-1").Length);
        Assert.Equal("and", LocalizationDatabaseUtility.GetLocalizedValue("And"));
        Assert.True(DatabaseManager.LocalizationDB.isNew);
    }
}
