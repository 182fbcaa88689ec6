/*
 * Checks the reward, seats and plane prices that AirportPriceData derives from an airport's number
 * under each inflation switch, and how RoundSmart rounds amounts.
 */
namespace Aerolune.Game.Tests;

public sealed class AirportPriceDataTests
{
    /// <summary>
    /// A null price or upgrade list means that the row does not check it.
    /// </summary>
    [Theory]
    [InlineData("", 1, 250, "15 20 30", "2 3 5", 100)]
    [InlineData("", 3, 3000, "40 60 80", "5 8 12", 100)]
    [InlineData("", 8, 8000, "200 300 400", "30 50 60", 110)]
    [InlineData("hybrid", 2, 1000, "16 30 30", "2 4 5", 100)]
    [InlineData("higher", 8, 10_000, "300 500 700", null, 110)]
    [InlineData("higher", 29, 1_000_000, null, null, 100)]
    public void PricesFollowTheAirport(string variant, int number, int reward, string? prices, string? upgrades, int seats)
    {
        using var host = new HeadlessHost();
        var airport = new AirportData { totalPassengers = 100 };
        // The list holds 28 airports, so the row for number 29 asks for one past its end.
        AirportSettings.Instance.AirportDatasRefined = [.. Enumerable.Repeat(airport, 28)];
        MonetizationConfig.GetConfig().hybridInflation = variant == "hybrid";
        MonetizationConfig.GetConfig().higherInflation = variant == "higher";
        var data = new AirportPriceData(number, airport);

        Assert.Equal((reward, seats), (data.airportReward, data.airplaneData[2].minSeats));
        if (prices is not null) Assert.Equal(prices, string.Join(' ', data.airplaneData.Select(plane => plane.purchasePrice)));
        if (upgrades is not null) Assert.Equal(upgrades, string.Join(' ', data.airplaneData.Select(plane => plane.upgradePrice)));
    }

    /// <summary>
    /// Leading digits up to 18 are kept as two, so 1799 gives 1800 but 1810 gives 2000. Halves go
    /// to the even digit: 2500 gives 2000 and 3500 gives 4000.
    /// </summary>
    [Fact]
    public void AmountsKeepOneOrTwoDigits() => Assert.Equal(
        [12, 20, 20, 60, 180, 200, 1200, 1800, 2000, 2000, 4000, 100_000],
        new[] { 12.5f, 20.5f, 21, 57, 180, 181, 1234, 1799, 1810, 2500, 3500, 99_999 }.Select(AirportPriceData.RoundSmart));
}
