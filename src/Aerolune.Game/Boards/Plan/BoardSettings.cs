namespace Aerolune.Game.Boards;

/// <summary>What a board file says besides its grid. Pauses are in the same units as a level's wave times.</summary>
public sealed record BoardSettings
{
    public string Landscape { get; init; } = "meadow";

    /// <summary>Decides where the scenery stands.</summary>
    public int Seed { get; init; }

    public WholeRange TruckPause { get; init; } = new(20, 30);

    public WholeRange TruckConvoy { get; init; } = new(1, 2);

    public WholeRange HangarPause { get; init; } = new(25, 35);

    /// <summary>The hints, in the order the file gives them.</summary>
    public IReadOnlyList<BoardTip> Tips { get; init; } = [];
}
