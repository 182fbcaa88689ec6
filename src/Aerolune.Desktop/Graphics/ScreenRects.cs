namespace Aerolune.Desktop.Graphics;

/// <summary>Where boxes of the world show on the screen.</summary>
static class ScreenRects
{
    /// <summary>The world box of a mesh's copy: its middle and half its size.</summary>
    public static (Vector3 Centre, Vector3 Half) WorldBox(Bounds bounds, in Matrix4x4 world)
    {
        var (centre, extents) = (bounds.Center, bounds.Extents);
        var half = new Vector3(
            extents.X * MathF.Abs(world.M11) + extents.Y * MathF.Abs(world.M21) + extents.Z * MathF.Abs(world.M31),
            extents.X * MathF.Abs(world.M12) + extents.Y * MathF.Abs(world.M22) + extents.Z * MathF.Abs(world.M32),
            extents.X * MathF.Abs(world.M13) + extents.Y * MathF.Abs(world.M23) + extents.Z * MathF.Abs(world.M33));
        return (Vector3.Transform(centre, world), half);
    }

    /// <summary>
    /// The box's corners on the screen, in clip space; with <paramref name="down"/>, instead where its shadow may fall:
    /// along the sun's rays from the corners, between the height <paramref name="top"/> of the highest thing it may fall
    /// on and the lowest ground. The whole screen when a corner lies behind the eye.
    /// </summary>
    public static (Vector2 Low, Vector2 High) Of(in Matrix4x4 view, Vector3 centre, Vector3 half, Vector3? down = null,
        float top = float.PositiveInfinity)
    {
        var whole = (-Vector2.One, Vector2.One);
        if (down is { Y: > -0.01f }) return whole;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) * 2 - Vector3.One;
            var point = centre + sign * half;
            for (var end = 0; end < (down is null ? 1 : 2); end++)
            {
                var height = end == 0 ? MathF.Min(point.Y, top) : ShadowFrustum.Floor;
                var seen = down is { } ray ? point + ray * (MathF.Max(point.Y - height, 0) / -ray.Y) : point;
                var clip = Vector4.Transform(new Vector4(seen, 1), view);
                if (clip.W <= 1e-6f) return whole;
                var onScreen = new Vector2(clip.X, clip.Y) / clip.W;
                (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
            }
        }

        return (low, high);
    }
}
