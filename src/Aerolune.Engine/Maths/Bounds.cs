/*
 * Stores a box as its centre and full size, and derives corners and half sizes from them for
 * growing and testing.
 */
namespace Aerolune.Engine.Maths;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    /// <summary>
    /// Works through the corners: a box from (0,0,0) to (2,2,2) grown to (4,1,1) gets centre
    /// (2,1,1) and size (4,2,2).
    /// </summary>
    public Bounds Including(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));
    public Bounds Including(Bounds other) => Including(other.Min).Including(other.Max);
    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), Extents);
    /// <summary>
    /// Boxes that only touch also count as overlapping.
    /// </summary>
    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Vector3.Abs(other.Center - Center), Extents + other.Extents);
}
