/*
 * Covers races and their leaderboard: the rivals of a new race, its end and its win, the scrolling
 * rows, the ranking data and the weekly countdown. Tests that need the clock, the scene or saved
 * data open a HeadlessHost first and move time through it. The leaderboard is built by
 * LeaderboardCard and filled through its controller, with frames stepped before the pooled rows
 * are read.
 */
using Aerolune.Game.UI;

namespace Aerolune.Game.Tests;

public sealed class RaceTests
{
    [Fact]
    public void ANewRaceHasFiveDistinctRivalsBelowTheWinningCount()
    {
        using var host = new HeadlessHost();
        (GameSettings.Instance.RaceHoursDuration, GameSettings.Instance.RacePlanesToWin) = (24, 40);
        // The fixed seed makes the names and scores the same on each run.
        var race = RaceHelper.CreateNewRace(new Rng(3));

        Assert.Equal(5, race.racers.Select(racer => racer.racerName).Distinct().Count());
        Assert.All(race.racers, racer => Assert.InRange(racer.score, 0, 39));
        Assert.All(race.racers, racer => Assert.Matches("^[A-Z][a-z]+[A-Z][a-z]+([1-9][0-9])?$", racer.racerName));
        Assert.Equal(race.racers[4].racerName, PlayerPrefsData.GetEnemy(4));
        // The last rival is held to a tighter range than the 0 to 39 checked for all five.
        Assert.InRange(PlayerPrefsData.GetEnemyScore(4), 0, 14);
        Assert.Equal(5, SaveData.RaceProgress.racers.Count);

        Assert.False(RaceHelper.IsRaceDurationComplete() || RaceHelper.HasWonRace());
        host.Clock.Advance(TimeSpan.FromHours(25));
        // With edits the object in place, and assigning it back runs the setter of the saved
        // progress. 40 takeoffs equal the number needed, so reaching the count is already a win,
        // and 25 hours are past the duration of 24.
        SaveData.RaceProgress = SaveData.RaceProgress.With(progress => progress.TakeoffCount = 40);
        Assert.True(RaceHelper.IsRaceDurationComplete() && RaceHelper.HasWonRace());
    }

    [Fact]
    public void TheLeaderboardOpensOnThePlayersRowAndShowsMedalsOnlyWhereItsColoursHaveOne()
    {
        using var host = new HeadlessHost();
        var (card, controller) = LeaderboardCard.Build(rowsInView: 5);
        SceneManager.Spawn(new Canvas("Board").With(card));
        host.Step();
        var model = LeaderboardCard.Model(LeaderboardCard.Colors);
        // Index 40 is position 41. With five rows in view, opening there leaves row 0 without an
        // active widget, which the assertions use to tell where the list stands.
        model.LeaderBoardEntryModels[40] = model.LeaderBoardEntryModels[40] with { IsPlayer = true };
        controller.Setup(model);
        host.Step();

        var rows = controller.poolingScrollControllerPrefab.ActiveWidgets;
        Assert.Contains(40, rows.Keys);
        Assert.DoesNotContain(0, rows.Keys);
        var player = (LeaderBoardEntryWidget)rows[40];
        Assert.Equal(("41", false), (player.positionLabel.Text, player.medalImage.Active));

        // With no player row left, a new Setup has to bring the list back to the top, where row 0
        // has a medal.
        model.LeaderBoardEntryModels[40] = model.LeaderBoardEntryModels[40] with { IsPlayer = false };
        controller.Setup(model);
        host.Step();
        var first = (LeaderBoardEntryWidget)controller.poolingScrollControllerPrefab.ActiveWidgets[0];
        Assert.Equal(("Midnight_owl", "197", true), (first.nameLabel.Text, first.scoreLabel.Text, first.medalImage.Active));
    }

    [Fact]
    public void TheLeaderboardsRowsAndNamesAreComplete()
    {
        var rows = LeaderBoardLists.LeaderboardEntries;
        Assert.Equal(Enumerable.Range(1, 99), rows.Select(row => row.Position));
        Assert.Equal(("Midnight_owl", 197), (rows[0].Name, rows[0].Score));
        // Pairs each row with the one after it; equal scores may follow each other.
        Assert.True(rows.Zip(rows.Skip(1)).All(pair => pair.First.Score >= pair.Second.Score));
        // Index 84 is the 85th row and the last with points, so the remaining 14 rows score zero.
        Assert.True(rows[84].Score > 0 && rows.Skip(85).All(row => row.Score == 0));
        Assert.Equal(99, LeaderBoardLists.Names.Distinct().Count());
        Assert.Equal((45, 78), (NicknameGenerator.Adjectives.Distinct().Count(), NicknameGenerator.Nouns.Distinct().Count()));
    }

    [Theory]
    [InlineData(3 * 24 + 7, "3d 7h")]
    [InlineData(7, "7h")]
    [InlineData(0, "Oh")]
    public void TheWeeklyCountdownShowsDaysAndHours(int hours, string text)
    {
        using var host = new HeadlessHost();
        // The extra half hour shows that minutes are dropped, not rounded: 79 hours and 30 minutes
        // give "3d 7h".
        Assert.Equal(text, CountdownTimerRank.TextOf(TimeSpan.FromHours(hours) + TimeSpan.FromMinutes(hours > 0 ? 30 : 0)));
    }

    [Fact]
    public void TheWeeklyCountdownShowsAtOnceAndKeepsCountingOnceItIsShown()
    {
        using var host = new HeadlessHost();
        var label = new Label("");
        var countdown = label.Add(new CountdownTimerRank());
        countdown.Setup();
        // The label is not in a scene yet and no frame has run, so Setup itself must have written
        // the text.
        Assert.Equal(CountdownTimerRank.TextOf(countdown.targetTime - Time.Now), label.Text);

        SceneManager.Spawn(new Canvas("Race").With(label));
        host.Step();
        host.Clock.Advance(TimeSpan.FromHours(2));
        host.Run(61);
        Assert.Equal(CountdownTimerRank.TextOf(countdown.targetTime - Time.Now), label.Text);
        // Adding the two hours back gives the text from before the clock was moved, so a label
        // that had stopped counting would fail here.
        Assert.NotEqual(CountdownTimerRank.TextOf(countdown.targetTime - Time.Now + TimeSpan.FromHours(2)), label.Text);
    }
}
