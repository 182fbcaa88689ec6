namespace Aerolune.Harness.Pilots;

/// <summary>Where a vehicle will be over the next seconds, as a player would judge it by eye.</summary>
sealed class Forecast
{
    public const float Interval = 0.1f;
    public const int Moments = 110;

    /// <summary>A little less than the distance between neighbouring lanes.</summary>
    const float SafeDistance = 35;

    readonly List<(Vector3 Place, bool IsDangerous)?> moments = new(Moments);

    /// <summary>Adds the next moment. Taxiing planes make way for each other; planes on runways do not.</summary>
    public void Add(Vector3 place, bool isDangerous) => moments.Add((place, isDangerous));

    /// <summary>Adds a moment at which the vehicle is too high to hit anything.</summary>
    public void AddAirborne() => moments.Add(null);

    public bool Endangers(Forecast other) => moments.Zip(other.moments).Any(pair =>
        pair is ({ } mine, { } theirs) && (mine.IsDangerous || theirs.IsDangerous)
        && Vector3.Distance(mine.Place, theirs.Place) < SafeDistance);
}
