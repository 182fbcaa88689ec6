namespace Aerolune.Desktop.Graphics;

/// <summary>The sun's orthographic view for a shadow map, fitted around the shadows that a camera can see.</summary>
/// <param name="ViewProjection">From the world to the sun's clip space, x, y and z from -1 to 1.</param>
/// <param name="TexelSize">The world width of one texel of the map.</param>
readonly record struct ShadowFrustum(Matrix4x4 ViewProjection, float TexelSize)
{
    /// <summary>The lowest ground that receives shadows; the landscape lies a little below the board.</summary>
    public const float Floor = -2;

    /// <summary>The highest roof that receives shadows; casters above it only need depth, not room on the map.</summary>
    const float Roofs = 30;

    /// <summary>
    /// The top of the map's depth range. It stays put however high planes climb, so that the still shadows stay the
    /// same from frame to frame; the shadow pass clamps the depth of anything higher, which still shades all below.
    /// </summary>
    public const float Ceiling = 200;

    /// <summary>
    /// Everything that may receive a shadow in view lies between <see cref="Floor"/> and the roofs inside the camera's
    /// view; whatever casts onto it lies on the sun's rays through those points, which all project into the same square
    /// of the map, and at most as high as <paramref name="top"/>, or beyond the depth range above the ceiling.
    /// </summary>
    /// <param name="reach">How far along the camera's rays shadows are drawn.</param>
    public static ShadowFrustum Fit(in Matrix4x4 camera, Vector3 sunDirection, float top, float reach, int mapSize)
    {
        Matrix4x4.Invert(camera, out var inverse);
        var sun = Vector3.Normalize(sunDirection);
        var up = MathF.Abs(sun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sun, up);
        top = MathF.Max(top, Floor + 1);

        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var screen = new Vector2(corner % 2 * 2 - 1, corner / 2 * 2 - 1);
            var near = Unproject(inverse, new Vector3(screen, -1));
            var ray = Unproject(inverse, new Vector3(screen, 1)) - near;
            foreach (var height in (ReadOnlySpan<float>)[Floor, MathF.Min(top, Roofs)])
            {
                var seen = Vector3.Transform(near + ray * Along(near, ray, height, reach), view);
                (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
            }
        }

        // Casters stand on the rays towards the sun, up to the ceiling; the margin keeps edges off the border.
        var towardsSun = (Ceiling - Floor) / MathF.Max(MathF.Abs(sun.Y), 0.1f);
        var size = MathF.Max(max.X - min.X, max.Y - min.Y) + 2;
        var texel = size / mapSize;

        // Whole texels keep still shadows from shimmering as the view slides.
        var centre = new Vector2(MathF.Round((min.X + max.X) / 2 / texel), MathF.Round((min.Y + max.Y) / 2 / texel)) * texel;
        var (low, high) = (centre - new Vector2(size / 2), centre + new Vector2(size / 2));
        var (front, back) = (min.Z - towardsSun - 1, max.Z + 1);
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(low.X, high.X, low.Y, high.Y, front, back);
        return new ShadowFrustum(view * projection * (Matrix4x4.Identity with { M33 = 2, M43 = -1 }), texel);
    }

    /// <summary>How far along the ray the given height is reached, kept within the view and the reach.</summary>
    static float Along(Vector3 origin, Vector3 ray, float height, float reach)
    {
        var most = MathF.Min(1, reach / MathF.Max(ray.Length(), 1e-6f));
        if (MathF.Abs(ray.Y) < 1e-6f) return most;
        return Math.Clamp((height - origin.Y) / ray.Y, 0, most);
    }

    static Vector3 Unproject(in Matrix4x4 inverse, Vector3 clip)
    {
        var point = Vector4.Transform(new Vector4(clip, 1), inverse);
        return new Vector3(point.X, point.Y, point.Z) / point.W;
    }
}
