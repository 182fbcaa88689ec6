namespace Aerolune.Playtest.Shots;

/// <summary>Shots of one part of the game. Every set is found by type; adding a shot is adding a line to a set.</summary>
public interface IShotSet
{
    IEnumerable<Shot> Shots(ShotOptions options);
}
