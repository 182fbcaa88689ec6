namespace Aerolune.Game.Boards;

/// <summary>A direction of travel on the grid. North is up the screen.</summary>
public enum Heading
{
    North,
    East,
    South,
    West,
}
