/*
 * Describes a solid as a centre, rotation and size, together with world-aligned bounds computed
 * once at construction. Overlaps rejects by those bounds first, answers any pair with a sphere
 * through ClosestPoint, and leaves two boxes to Jitter's NarrowPhase. Sweep asks Overlaps before
 * it casts. NarrowPhase calls back into SupportMap and GetCenter, which work in the volume's own
 * unrotated space around the origin.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Aerolune.Engine.Physics;

/// <summary>A box or a sphere placed in the world.</summary>
readonly struct Volume : ISupportMappable
{
    Volume(Vector3 center, Quaternion rotation, Vector3 halfExtents, float radius, Vector3 reach) =>
        (Center, Rotation, HalfExtents, Radius, Min, Max) = (center, rotation, halfExtents, radius, center - reach, center + reach);

    public Vector3 Center { get; }
    public Quaternion Rotation { get; }
    public Vector3 HalfExtents { get; }
    public float Radius { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    /// <summary>
    /// A box with zero half extents also counts as a sphere, of radius 0.
    /// </summary>
    public bool IsSphere => HalfExtents == default;

    public static Volume Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, default, radius, new(radius));

    public static Volume Box(Vector3 center, Vector3 half, Quaternion rotation)
    {
        // Adding the absolute spans of the turned half axes gives the reach of the bounds: half
        // (2, 1, 1) turned 90 degrees about Y reaches (1, 1, 2).
        return new Volume(center, rotation, half, 0, Span(Vector3.UnitX) + Span(Vector3.UnitY) + Span(Vector3.UnitZ));

        Vector3 Span(Vector3 axis) => Vector3.Abs(Vector3.Transform(axis * half, rotation));
    }

    public bool IsNear(Vector3 min, Vector3 max) => Vector3.LessThanOrEqualAll(Min, max) && Vector3.LessThanOrEqualAll(min, Max);

    public bool Overlaps(in Volume other)
    {
        if (!IsNear(other.Min, other.Max)) return false;
        if (IsSphere) return Vector3.Distance(other.ClosestPoint(Center), Center) <= Radius;
        // Swapping sides recurses only once, since the other volume then takes the sphere branch
        // above.
        if (other.IsSphere) return other.Overlaps(this);
        return NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Center, other.Center);
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        if (IsSphere) return MathX.MoveTowards(Center, point, Radius);
        var local = Vector3.Transform(point - Center, Quaternion.Conjugate(Rotation));
        var clamped = Vector3.Clamp(local, -HalfExtents, HalfExtents);
        // A point inside comes back unchanged, free of rounding from the two rotations.
        return clamped == local ? point : Center + Vector3.Transform(clamped, Rotation);
    }

    /// <summary>How far this volume can move along a unit direction before it touches the other; 0 when it does already.</summary>
    public bool Sweep(Vector3 direction, in Volume other, out float distance)
    {
        distance = 0;
        return Overlaps(other) || NarrowPhase.Sweep(this, other, Rotation, other.Rotation, Center, other.Center,
            direction, JVector.Zero, out _, out _, out _, out distance);
    }

    public void SupportMap(in JVector direction, out JVector result) => result = IsSphere
        ? JVector.NormalizeSafe(direction) * Radius
        : Vector3.CopySign(HalfExtents, direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
