namespace Aerolune.Game.Economy;

/// <summary>One campaign airport's economy. It is worked out in single precision, and the order of the factors matters.</summary>
public sealed class AirportPriceData
{
    const float plane1seatsBase = 10, plane1seatsIncrement = 0.6f;
    const float plane2seatsBase = 40, plane2seatsIncrement = 1.2f;
    const float plane3seatsBase = 100, plane3seatsIncrement = 1.8f;
    const int plane1maxSeatsMultiplier = 2, plane2maxSeatsMultiplier = 2, plane3maxSeatsMultiplier = 2;
    const int GoldPlanePriceInGems = 100;

    /// <summary>From this authored airport on, prices grow no further.</summary>
    const int CapAirport = 26;

    /// <param name="airportNumber">From 1; it may lie past the authored airports, which repeat.</param>
    /// <param name="airportData">The airport that is played under that number.</param>
    public AirportPriceData(int airportNumber, AirportData airportData)
    {
        var authored = AirportSettings.Instance.AirportDatasRefined.Count;
        var clamped = Math.Min(airportNumber, authored);
        var monetization = MonetizationConfig.GetConfig();
        var economy = GameEconomyConfig.GetConfig();

        totalPassengers = airportData.totalPassengers;
        (inflationIndex, earningsPerPassenger, airportReward) =
            monetization.higherInflation ? AirportPriceDataHigherInflation(airportNumber, clamped)
            : monetization.hybridInflation ? AirportPriceDataHybridInflation(airportNumber)
            : AirportPriceDataOriginalInflation(airportNumber, clamped);
        averageEarningsPerLevel =
            !monetization.higherInflation ? earningsPerPassenger * (totalPassengers * 0.667f) * 0.125f
            : airportNumber == 1 ? 500
            : earningsPerPassenger * totalPassengers * 0.125f;

        var growth = GrowthFactor(airportNumber, clamped);
        var seatStep = airportNumber <= authored ? airportNumber - 1 : (airportNumber - 1) % authored + 1;
        airplaneData =
        [
            Plane(economy.plane1pc, economy.plane1upc, plane1seatsBase, plane1seatsIncrement, plane1maxSeatsMultiplier),
            Plane(economy.plane2pc, economy.plane2upc, plane2seatsBase, plane2seatsIncrement, plane2maxSeatsMultiplier),
            Plane(economy.plane3pc, economy.plane3upc, plane3seatsBase, plane3seatsIncrement, plane3maxSeatsMultiplier),
        ];
        var goldSeats = 3 * airplaneData[2].minSeats;
        goldPlaneData = new PassengerAirplaneData(goldSeats, goldSeats, GoldPlanePriceInGems, 0, GameCurrency.gems);
        dynamicCoinsFor1USD = earningsPerPassenger * (economy.dynamicCoins * totalPassengers);

        PassengerAirplaneData Plane(float priceShare, float upgradeShare, float seatsBase, float seatsIncrement, int multiplier)
        {
            var price = growth * (earningsPerPassenger * (priceShare * totalPassengers));
            var seats = (int)MathF.Floor((seatStep * seatsIncrement + seatsBase) / 10) * 10;
            return new(seats, seats * multiplier, RoundSmart(price), RoundSmart(price * upgradeShare), GameCurrency.coins);
        }
    }

    public float earningsPerPassenger { get; }
    public int totalPassengers { get; }

    /// <summary>The coins for finishing the airport.</summary>
    public int airportReward { get; }
    public PassengerAirplaneData[] airplaneData { get; }
    public PassengerAirplaneData goldPlaneData { get; }

    /// <summary>The coins that a US dollar is worth at this airport.</summary>
    public float dynamicCoinsFor1USD { get; }
    public float averageEarningsPerLevel { get; }
    public float inflationIndex { get; }
    public int HelicopterSeatCapacity => airplaneData[1].minSeats;

    /// <summary>
    /// The rounding of every amount shown or granted: to a whole number up to 20, and above that to one significant digit,
    /// or two for amounts that begin with 10 to 18. Ties go to even.
    /// </summary>
    public static int RoundSmart(float value)
    {
        if (value <= 20) return (int)Math.Round(value);
        var unit = MathF.Pow(10, MathF.Round(MathF.Log10(value) - 0.757f));
        return (int)Math.Round(unit * MathF.Round(value / unit));
    }

    static Inflation AirportPriceDataOriginalInflation(int number, int clamped) => clamped >= CapAirport
        ? new(0.10f, 25, 25_000)
        : new(0.10f, Math.Max(clamped - 1, 1), number switch { 1 => 250, 2 => 1500, _ => 1000 * clamped });

    static Inflation AirportPriceDataHybridInflation(int number) =>
        new(0.09f, Math.Clamp(number - 1, 1, 5), number == 1 ? 250 : 1000 * Math.Min(number - 1, 5));

    static Inflation AirportPriceDataHigherInflation(int number, int clamped) => number switch
    {
        _ when clamped >= CapAirport => new(0.11f, 750, 1_000_000),
        1 => new(0.11f, 1, 350),
        2 => new(0.11f, 2, 1500),
        _ => new(0.11f, 3 * MathF.Pow(1.3f, number - 3), RoundSmart((int)Math.Round(2000 * MathF.Pow(1.3f, number - 2)))),
    };

    /// <summary>Compound growth over the first seven airports, then a straight line up to the cap.</summary>
    float GrowthFactor(int number, int clamped) => number <= 7
        ? MathF.Pow(1 + inflationIndex, number - 1)
        : inflationIndex * (Math.Min(clamped, CapAirport) - 7) + MathF.Pow(1 + inflationIndex, 6);

    readonly record struct Inflation(float Index, float EarningsPerPassenger, int AirportReward);
}
