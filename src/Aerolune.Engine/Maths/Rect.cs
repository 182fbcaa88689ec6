/*
 * Stores a rectangle as its smallest corner and size, and derives the other corner and the centre
 * from them.
 */
namespace Aerolune.Engine.Maths;

/// <summary>An upright rectangle.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// The far edges are outside, so a point on the border of two adjoining rectangles belongs to
    /// one of them.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;
    public bool Overlaps(Rect other) => other.X < Max.X && X < other.Max.X && other.Y < Max.Y && Y < other.Max.Y;
    /// <summary>
    /// The margin goes on every side: a width of 10 grown by 2 becomes 14.
    /// </summary>
    public Rect Grown(float margin) => FromMinMax(Min - new Vector2(margin), Max + new Vector2(margin));
}
