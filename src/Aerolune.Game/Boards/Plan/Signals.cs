namespace Aerolune.Game.Boards;

/// <summary>Where the signals stand, for the colliders that stop planes and for the lines painted under them alike.</summary>
public static class Signals
{
    /// <summary>Far enough past the middle that a boarding plane stands on the tile's centre.</summary>
    const float PastCentre = 9;

    /// <summary>The place of a tile's stop signal, or none when planes never stop there.</summary>
    public static Vector3? StopSignal(this BoardPlan plan, BoardTile tile)
    {
        if (!tile.AwaitsPlayer && tile.Kind != TileKind.Gate) return null;
        return tile.IsStraight ? plan.Centre(tile) + tile.Heading.Direction() * PastCentre : plan.EntryPoint(tile, tile.Entries[0]);
    }
}
