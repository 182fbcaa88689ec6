namespace Aerolune.Game.Boards;

/// <summary>A way across a tile in world space: straight, or a quarter turn.</summary>
public readonly record struct Lane(Vector3 Start, Heading Entry, Vector3 End, Heading Exit)
{
    /// <summary>The curve strength at which a quarter turn follows a circle.</summary>
    public const float Sharpness = 0.555f;

    public bool IsStraight => Entry == Exit;

    public float Length => IsStraight ? Vector3.Distance(Start, End) : Cell.Size * MathF.PI / 4;

    /// <summary>The point a share of the way along.</summary>
    public Vector3 PointAt(float share)
    {
        if (IsStraight) return Vector3.Lerp(Start, End, share);
        var (sin, cos) = MathF.SinCos(share * MathF.PI / 2);
        return Start + (Entry.Direction() * sin + Exit.Direction() * (1 - cos)) * Cell.Size / 2;
    }

    /// <summary>The direction of travel a share of the way along.</summary>
    public Vector3 DirectionAt(float share)
    {
        if (IsStraight) return Entry.Direction();
        var (sin, cos) = MathF.SinCos(share * MathF.PI / 2);
        return Entry.Direction() * cos + Exit.Direction() * sin;
    }
}
