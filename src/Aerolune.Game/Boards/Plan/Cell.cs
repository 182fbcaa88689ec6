namespace Aerolune.Game.Boards;

/// <summary>A square of the grid, counted from the top left corner.</summary>
public readonly record struct Cell(int Column, int Row)
{
    /// <summary>The side of a square in world units.</summary>
    public const float Size = 40;

    public Cell Step(Heading heading, int count = 1) => heading switch
    {
        Heading.North => this with { Row = Row - count },
        Heading.East => this with { Column = Column + count },
        Heading.South => this with { Row = Row + count },
        _ => this with { Column = Column - count },
    };

    public override string ToString() => $"row {Row + 1}, column {Column + 1}";
}
