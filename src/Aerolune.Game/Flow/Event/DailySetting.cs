/*
 * Holds what TarvelPrototypeLevelManager reads through DailySettingSO: the airport as a run
 * starts, the weather and the speed ramp once its level has loaded. The ramp values are copied
 * then, so a later change waits for the next run.
 */
namespace Aerolune.Game.Flow;

/// <summary>The settings of an event run: which campaign airport, which weather, and how the speed ramps up.</summary>
public sealed class DailySetting
{
    /// <summary>
    /// Counts from 0, and the level manager adds 1 for AirportHelper, so the default means the
    /// second airport.
    /// </summary>
    public int airportIndex { get; set; } = 1;
    public WeatherType weatherType { get; set; } = WeatherType.Rain;
    /// <summary>
    /// Added to a speed that starts at 1 whenever more than speedupCooldown seconds have passed:
    /// three steps give about 1.3.
    /// </summary>
    public float speedIncreaseAmount { get; set; } = 0.1f;
    public float speedupCooldown { get; set; } = 10;
    public bool hasHelicopterPad { get; set; } = true;
    public bool allowSimultaneousPlanes { get; set; }
    public OverrulingSetting waitFirstPlane { get; set; } = new(false, 0);
    public OverrulingSetting minTimeBetweenWaves { get; set; } = new(false, 40);
    public OverrulingSetting maxTimeBetweenWaves { get; set; } = new(false, 40);
    public OverrulingSetting minTimeBetweenPlanesInAWave { get; set; } = new(false, 4);
    public OverrulingSetting maxTimeBetweenPlanesInAWave { get; set; } = new(false, 6);
    public OverrulingSetting minPlanesInAWave { get; set; } = new(false, 3);
    public OverrulingSetting maxPlanesInAWave { get; set; } = new(false, 5);
    public OverrulingSetting boardingPlaces { get; set; } = new(false, 5);
    public OverrulingSetting planesInFirstWave { get; set; } = new(false, 0);
    public OverrulingSetting timeBetweenPlanesInFirstWave { get; set; } = new(false, 0);

    /// <summary>
    /// Rolls anew on each read, so keep the result if airport and weather must stay together. With
    /// fewer than two authored airports, Math.Max still leaves a range from 1 to 2.
    /// </summary>
    public static DailySetting Random => GenerateRandom();

    /// <summary>The defaults with a random weather and a random authored campaign airport past the first.</summary>
    public static DailySetting GenerateRandom() => new()
    {
        weatherType = (WeatherType)Rng.Rules.Range(0, Enum.GetValues<WeatherType>().Length),
        airportIndex = Rng.Rules.Range(1, Math.Max(2, AirportSettings.Instance.AirportDatasRefined.Count)),
    };

    public sealed record OverrulingSetting(bool shouldOverrule, int value);
}
