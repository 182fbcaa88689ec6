namespace Aerolune.Game.UI;

/// <summary>An on-screen element pinned to a place on the board, a little above whatever lies under that place.</summary>
public sealed class KVUIObject
{
    const float ProbeRise = 50;
    const float ProbeRadius = 3;
    const float ProbeLength = 500;
    const int GroundMask = 0xFFFF;
    const float HeightOverGround = 7;
    const float ElementScale = 0.75f;

    static readonly AppLocal<List<CastHit>> Hits = new(() => []);

    float lastScale = 1;

    /// <summary>Wraps an element; the y of the anchor is a height, and starts as <paramref name="heightOverGround"/>.</summary>
    public KVUIObject(Widget element, Vector3 anchor, float heightOverGround)
    {
        (rectTransform, uiObject) = (element, element);
        worldPosition = anchor with { Y = heightOverGround };
        dy = heightOverGround;
    }

    /// <summary>The anchor: x and z from the creator, y the height the element was last placed at.</summary>
    public Vector3 worldPosition { get; private set; }

    public Widget rectTransform { get; }
    public Widget uiObject { get; }

    /// <summary>The last height found; kept while no ground lies under the anchor.</summary>
    public float dy { get; private set; }

    /// <summary>Finds the ground under the anchor and puts the element over it, in the canvas's coordinates.</summary>
    public void UpdatePosition(Widget canvas, float scale)
    {
        if (rectTransform.IsDestroyed)
            return;

        var hits = Hits.Value;
        var probe = worldPosition + ProbeRise * Vector3.UnitY;
        if (PhysicsWorld.Current.SphereCast(probe, ProbeRadius, -Vector3.UnitY, ProbeLength, GroundMask, hits) > 0)
            dy = hits[0].Point.Y + HeightOverGround;

        worldPosition = worldPosition with { Y = dy };
        rectTransform.LocalPosition = canvas.InverseTransformPoint(worldPosition);
        rectTransform.LocalScale = new Vector3(scale * ElementScale);
        lastScale = scale;
    }

    /// <summary>Pins the element to another place on the board, at the scale it has now.</summary>
    public void MoveTo(Vector3 anchor)
    {
        worldPosition = anchor with { Y = worldPosition.Y };
        if (rectTransform.Parent is Widget canvas)
            UpdatePosition(canvas, lastScale);
    }

    public void Show(bool show)
    {
        if (uiObject.IsAlive())
            uiObject.Active = show;
    }
}
