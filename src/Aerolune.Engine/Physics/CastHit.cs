namespace Aerolune.Engine.Physics;

/// <summary>A collider met by a cast, and how far the cast had travelled.</summary>
public readonly record struct CastHit(Collider Collider, float Distance, Vector3 Point)
{
    public Node Node => Collider.Node;
}
