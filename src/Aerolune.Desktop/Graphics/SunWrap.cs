namespace Aerolune.Desktop.Graphics;

/// <summary>
/// The scene shader's soft Lambert term, which keeps faces turned a little from the sun from going dark; scene.frag
/// has the same.
/// </summary>
static class SunWrap
{
    public const float Wrap = 0.5f;

    /// <summary>The sun caught by a surface whose normal makes this cosine with the way to the sun.</summary>
    public static float Catch(float facing) => Math.Clamp((facing + Wrap) / (1 + Wrap), 0, 1);
}
