namespace Aerolune.Game.Foundation;

public abstract partial class AirportDataBase
{
    /// <summary>One level's waves and passengers. Times are in seconds, and upper bounds are inclusive.</summary>
    public sealed class LevelConfig
    {
        public int TakeoffCount { get; set; }
        public WeatherType WeatherType { get; set; }
        public int waitFirstPlane { get; set; }
        public int minTimeBetweenWaves { get; set; } = 40;
        public int maxTimeBetweenWaves { get; set; } = 40;
        public int minTimeBetweenPlanesInAWave { get; set; } = 4;
        public int maxTimeBetweenPlanesInAWave { get; set; } = 6;
        public int minPlanesInAWave { get; set; } = 3;
        public int maxPlanesInAWave { get; set; } = 5;

        /// <summary>The level is won when all of these have departed.</summary>
        public int passengers { get; set; } = 50;

        /// <summary>How many groups the passengers are split into over the boarding tiles.</summary>
        public int boardingPlaces { get; set; } = 5;

        /// <summary>Whether planes may land on several runways at once.</summary>
        public bool allowSimultaneousPlanes { get; set; }

        /// <summary>With 0 the first wave is drawn like the others.</summary>
        public int planesInFirstWave { get; set; }
        public int timeBetweenPlanesInFirstWave { get; set; }
        public bool hasHelicopterPad { get; set; } = true;

        /// <summary>A level is played on a copy, so that what changes during play never touches the airport's own record.</summary>
        public LevelConfig GetClone() => (LevelConfig)MemberwiseClone();

        /// <summary>Takes over another level's waves and passengers, keeping the goal, the weather and the helicopter pad.</summary>
        public void CopyTrafficFrom(LevelConfig other)
        {
            waitFirstPlane = other.waitFirstPlane;
            minTimeBetweenWaves = other.minTimeBetweenWaves;
            maxTimeBetweenWaves = other.maxTimeBetweenWaves;
            minTimeBetweenPlanesInAWave = other.minTimeBetweenPlanesInAWave;
            maxTimeBetweenPlanesInAWave = other.maxTimeBetweenPlanesInAWave;
            minPlanesInAWave = other.minPlanesInAWave;
            maxPlanesInAWave = other.maxPlanesInAWave;
            passengers = other.passengers;
            boardingPlaces = other.boardingPlaces;
            allowSimultaneousPlanes = other.allowSimultaneousPlanes;
            planesInFirstWave = other.planesInFirstWave;
            timeBetweenPlanesInFirstWave = other.timeBetweenPlanesInFirstWave;
        }
    }
}
