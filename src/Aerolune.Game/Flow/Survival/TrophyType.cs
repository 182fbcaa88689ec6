/*
 * Tells trophies won by take-offs from those won by time.
 */
namespace Aerolune.Game.Flow;

public enum TrophyType { Takeoff, Time }
