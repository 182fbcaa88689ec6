using Silk.NET.OpenGL;

namespace Aerolune.Desktop.Graphics;

/// <summary>
/// The picture of what stands still, with its depth, and the sun's depth picture of the still casters: kept between
/// frames while the view, the light and the still batches stay exactly the same, so that a frame only copies it and
/// draws what moves.
/// </summary>
sealed class KeptBackground(GL gl) : IDisposable
{
    readonly HashSet<DrawBatch> kept = [];
    readonly Dictionary<DrawBatch, (ScreenBoxes.Box Box, float Top)> shown = [];
    readonly LightSet lights = new();
    SceneView view;

    public RenderTarget Target { get; } = new(gl, resolves: false, sharesSun: true);
    public ShadowMap Shadows { get; } = new(gl);

    /// <summary>The solid batches in the picture.</summary>
    public List<DrawBatch> Opaque { get; } = [];

    /// <summary>The see-through batches in the picture: the first ones of the frame, in order.</summary>
    public List<DrawBatch> Transparent { get; } = [];

    public bool IsKept { get; private set; }

    /// <summary>The height of the highest kept copy's top, above which no moving shadow falls on the picture.</summary>
    public float Top { get; private set; } = float.NegativeInfinity;

    /// <summary>The height of the highest kept see-through copy's top; what moves below it may show through it.</summary>
    public float TransparentTop { get; private set; } = float.NegativeInfinity;

    /// <summary>Whether a kept batch shows anywhere within the pixel rectangle, and reaches up to the given height.</summary>
    public bool Shows(DrawBatch batch, ScreenBoxes.Box box, float lowest) =>
        shown.TryGetValue(batch, out var own) && own.Box.Overlaps(box) && own.Top >= lowest;

    public bool Contains(DrawBatch batch) => kept.Contains(batch);

    /// <summary>
    /// Whether the kept picture shows this frame's still part exactly; when a kept batch has moved, the picture is let go
    /// and the batch trusted less.
    /// </summary>
    public bool Holds(in SceneView frameView, LightSet frameLights, List<DrawBatch> batches, StillBatches still, long frame)
    {
        if (!IsKept) return false;
        if (frameView != view || !lights.SameAs(frameLights)) return IsKept = false;
        var holds = true;
        foreach (var batch in kept)
        {
            if (still.IsUnchanged(batch, frame)) continue;
            still.Moved(batch);
            holds = false;
        }

        // The kept see-through batches must still be the first drawn, for anything drawn after them to blend over them.
        var next = 0;
        foreach (var batch in batches)
        {
            if (batch.State.Blend == Blend.Opaque) continue;
            if (next == Transparent.Count || batch != Transparent[next]) break;
            next++;
        }

        return IsKept = holds && next == Transparent.Count;
    }

    /// <summary>Chooses the still batches to keep; false when there are none.</summary>
    public bool Choose(List<DrawBatch> batches, StillBatches still)
    {
        IsKept = false;
        kept.Clear();
        Opaque.Clear();
        Transparent.Clear();
        foreach (var batch in batches)
            if (batch.State.Blend == Blend.Opaque && still.IsStill(batch)) Opaque.Add(batch);
        foreach (var batch in batches)
        {
            if (batch.State.Blend == Blend.Opaque) continue;
            if (!still.IsStill(batch)) break;
            Transparent.Add(batch);
        }

        foreach (var batch in Opaque) kept.Add(batch);
        foreach (var batch in Transparent) kept.Add(batch);
        return Opaque.Count > 0;
    }

    /// <summary>Marks the picture as drawn for this view and these lights.</summary>
    public void Keep(in SceneView frameView, LightSet frameLights)
    {
        view = frameView;
        lights.CopyFrom(frameLights);
        IsKept = true;
        shown.Clear();
        (Top, TransparentTop) = (float.NegativeInfinity, float.NegativeInfinity);
        foreach (var batch in kept)
        {
            var (low, high, top) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), float.NegativeInfinity);
            foreach (var copy in batch.Instances)
            {
                var (centre, half) = ScreenRects.WorldBox(batch.Mesh.Bounds, copy.World);
                var seen = ScreenRects.Of(view.Camera, centre, half);
                (low, high, top) = (Vector2.Min(low, seen.Low), Vector2.Max(high, seen.High), MathF.Max(top, centre.Y + half.Y));
            }

            Top = MathF.Max(Top, top);
            if (batch.State.Blend != Blend.Opaque) TransparentTop = MathF.Max(TransparentTop, top);
            shown[batch] = (ScreenBoxes.Box.FromClip(low, high, view.Width, view.Height, 2), top);
        }
    }

    public void Dispose()
    {
        Target.Dispose();
        Shadows.Dispose();
    }
}
