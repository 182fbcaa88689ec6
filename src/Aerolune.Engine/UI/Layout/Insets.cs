namespace Aerolune.Engine.UI;

/// <summary>Distances inwards from the four edges. A plain number stands for all four.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    public Rect Shrink(Rect area) => new(area.Min + new Vector2(Left, Bottom), Vector2.Max(default, area.Size - Total));
}
