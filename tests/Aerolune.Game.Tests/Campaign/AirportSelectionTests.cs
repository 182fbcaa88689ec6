/*
 * Tests AirportHelper on thirty made-up airports that replace the real list in AirportSettings.
 * Their passengers and take-off counts are derived from the airport's number, so a test can tell
 * which airport a value came from. The constructor installs the list on a fresh host, and Dispose
 * releases that host.
 */
namespace Aerolune.Game.Tests;

/// <summary>Choosing airports and levels, and the campaign's loop past its thirty authored airports.</summary>
public sealed class AirportSelectionTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the host exists when the settings
    /// are replaced.
    /// </summary>
    readonly HeadlessHost host = new();
    readonly List<AirportData> authored;

    public AirportSelectionTests()
    {
        // A tutorial and 29 more, each level's passengers telling the airport apart.
        authored = [.. Enumerable.Range(1, 30).Select(Airport)];
        AirportSettings.Instance.AirportDatasRefined = authored;
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Airports 2 to 30 make a loop of 29, so airport n past the list plays as 2 + (n - 31) mod 29:
    /// 59 gives 30, 60 gives 2 again.
    /// </summary>
    [Theory]
    [InlineData(31, 2)]
    [InlineData(59, 30)]
    [InlineData(60, 2)]
    [InlineData(61, 3)]
    public void PastTheListTheAirportsLoopWithoutTheTutorial(int airport, int playsAs)
    {
        var data = AirportHelper.GetAirportInfo(airport).AirportData;
        Assert.Equal($"airport {playsAs}", data.airPortName);

        // The traffic is the reference airport's (the 29th of the loop, airport 30); the goal stays the airport's own.
        Assert.Equal(30 * 100 + 1, data.Level1.passengers);
        Assert.Equal(playsAs, data.Level1.TakeoffCount);
    }

    [Fact]
    public void AnAirportPlayedInTheLoopKeepsItsOwnTrafficUnderItsOwnNumber()
    {
        var looped = AirportHelper.GetAirportInfo(31).AirportData;
        // Asking twice must give the same object.
        Assert.Same(looped, AirportHelper.GetAirportInfo(31).AirportData);
        Assert.Equal(2 * 100 + 1, AirportHelper.GetAirportInfo(2).AirportData.Level1.passengers);
        // Playing airport 31 must not have altered airport 2, whose data it borrows.
        Assert.Same(authored[1], AirportHelper.GetAirportInfo(2).AirportData);
    }

    /// <summary>
    /// Both cases start from level 4, so neither expected level can be a leftover.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 8)]
    [InlineData(2, 3, 1)]
    public void SwitchingAirportsSelectsTheLastLevelGoingBackAndTheFirstGoingOn(int from, int to, int level)
    {
        AirportHelper.SetAirportAndLevel(from, 4);
        AirportHelper.UpdateSelectedAirport(to);
        Assert.Equal((to, level), (AirportHelper.SelectedAirport, AirportHelper.selectedLevel));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 5)]
    [InlineData(12, 8)]
    public void ALevelIsClampedToTheAirportsEight(int asked, int selected)
    {
        AirportHelper.UpdateSelectedLevel(asked);
        Assert.Equal(selected, AirportHelper.selectedLevel);
    }

    static AirportData Airport(int number)
    {
        var data = new AirportData { airPortName = $"airport {number}", IsTutorial = number == 1 };
        // Airport 30's first level gets 3001 passengers. With eight levels to an airport the
        // numbers never overlap.
        foreach (var (index, level) in data.LevelConfigs.Index()) (level.passengers, level.TakeoffCount) = (number * 100 + index + 1, number);
        return data;
    }
}
