/*
 * Measures a sphere that stays round under uneven scale by using the largest axis.
 */
namespace Aerolune.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set { field = value; Invalidate(); } } = 0.5f;

    private protected override Volume Measure(Vector3 center, Vector3 scale) =>
        Volume.Sphere(center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
