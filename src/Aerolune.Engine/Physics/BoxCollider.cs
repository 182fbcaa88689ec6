/*
 * Measures a box that scales and turns with its node; setting `Size` discards the cached volume.
 */
namespace Aerolune.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set { field = value; Invalidate(); } } = Vector3.One;

    private protected override Volume Measure(Vector3 center, Vector3 scale) => Volume.Box(center, Size * scale / 2, Node.Rotation);
}
