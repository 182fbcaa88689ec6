using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Aerolune.Desktop.Graphics;

/// <summary>The screen's kept picture: drawing it whole, keeping it, and drawing what moves over it.</summary>
public sealed partial class SceneRenderer
{
    /// <summary>Draws the whole frame, as when nothing is kept.</summary>
    void DrawWhole(RenderTarget target, in SceneView view, in ShadowFrustum shadows, FrontFaceDirection frontFace)
    {
        if (view.ShadowTaps > 0) DrawShadows(shadowMap, shadows, view.ShadowSize, Casters.All, clear: true);
        Clear(target, view.Background);
        UseScene(view, shadows, shadowMap.Texture, frontFace);
        DrawScene(Pass.All);
    }

    /// <summary>Draws what stands still, and its casters' shadow map, into the kept background.</summary>
    void KeepBackground(in SceneView view, in ShadowFrustum shadows, FrontFaceDirection frontFace)
    {
        var kept = background.Target;
        kept.Ensure(view.Width, view.Height, view.Samples);
        if (view.ShadowTaps > 0) DrawShadows(background.Shadows, shadows, view.ShadowSize, Casters.Kept, clear: true);
        Clear(kept, view.Background);
        UseScene(view, shadows, background.Shadows.Texture, frontFace);
        DrawScene(Pass.KeptOpaque);
        DrawScene(Pass.KeptTransparent);
        background.Keep(view, lightSet);
    }

    /// <summary>
    /// Copies the kept background and draws over it: the moving shadows that fall on the still part, then what moves,
    /// then the kept see-through things again over what moves, then the other see-through things. Only a scissor
    /// spares a software renderer the pixels, so each part is drawn within rectangles.
    /// </summary>
    void DrawOverBackground(RenderTarget target, in SceneView view, in ShadowFrustum shadows, FrontFaceDirection frontFace)
    {
        var sunShadows = view.ShadowTaps > 0;
        if (sunShadows) DrawMovingShadows(view, shadows);
        CopyBackground(target, view);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.DrawBuffer);
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        FindBoxes(view, shadows);

        // Each sample loses the sun under a moving shadow once, though the rectangles may overlap.
        gl.Enable(EnableCap.StencilTest);
        if (sunShadows && shadowed.Count > 0)
        {
            gl.StencilFunc(StencilFunction.Notequal, Darkened, Darkened);
            gl.StencilMask(Darkened);
            gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
            movingShadows.Apply(background.Target, view, ShadowLookup(shadows.ViewProjection), shadowMap.Texture,
                1f / view.ShadowSize, shadowed);
        }

        UseScene(view, shadows, background.Shadows.Texture, frontFace, sunShadows ? shadowMap.Texture : 0);
        gl.StencilFunc(StencilFunction.Always, Moving, Moving);
        gl.StencilMask(Moving);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        DrawScene(Pass.Moving);

        gl.StencilFunc(StencilFunction.Equal, Moving, Moving);
        gl.StencilMask(0);
        gl.Enable(EnableCap.ScissorTest);
        for (var i = 0; i < reblended.Count; i++)
        {
            Scissor(reblended[i]);
            DrawScene(Pass.KeptTransparent, reblended[i]);
        }

        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.StencilMask(0xFF);
        DrawScene(Pass.LaterTransparent);
        TouchKept();
    }

    /// <summary>Copies the kept picture and its depth into the frame's target.</summary>
    void CopyBackground(RenderTarget target, in SceneView view)
    {
        if (copiesImages)
        {
            var (from, to) = (background.Target.DrawStorage, target.DrawStorage);
            CopyImage(from.Color, to.Color, from.Kind, view.Width, view.Height);
            CopyImage(from.Depth, to.Depth, from.Kind, view.Width, view.Height);
            return;
        }

        Copy(background.Target.DrawBuffer, target.DrawBuffer, view.Width, view.Height,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    void Scissor(ScreenBoxes.Box box) => gl.Scissor(box.X0, box.Y0, (uint)(box.X1 - box.X0), (uint)(box.Y1 - box.Y0));

    /// <summary>
    /// Finds where moving casters' shadows may fall, grown by what the lookups reach, and where moving things lie low
    /// enough for a kept see-through thing to show over them.
    /// </summary>
    void FindBoxes(in SceneView view, in ShadowFrustum shadows)
    {
        shadowed.Clear(view.Width, view.Height);
        reblended.Clear(view.Width, view.Height);
        var margin = new Vector3(shadows.TexelSize * ShadowReach);
        var down = -view.Sun.Towards;
        var highestKept = background.TransparentTop;
        lowestMoving = float.PositiveInfinity;
        foreach (var batch in list.Batches)
        {
            if (batch.State.Blend != Blend.Opaque || background.Contains(batch)) continue;
            var casts = view.ShadowTaps > 0 && batch.State.CastShadows;
            foreach (ref readonly var copy in CollectionsMarshal.AsSpan(batch.Instances))
            {
                var (centre, half) = ScreenRects.WorldBox(batch.Mesh.Bounds, copy.World);
                if (casts)
                {
                    var (low, high) = ScreenRects.Of(view.Camera, centre, half + margin, down, background.Top + margin.Y);
                    shadowed.AddClip(low, high, PixelMargin);
                }

                // Only the part below the kept see-through things' top can lie behind them.
                var bottom = centre.Y - half.Y;
                if (bottom <= highestKept)
                {
                    lowestMoving = MathF.Min(lowestMoving, bottom);
                    var top = MathF.Min(centre.Y + half.Y, highestKept);
                    var slab = new Vector3(half.X, (top - bottom) / 2, half.Z);
                    var (low, high) = ScreenRects.Of(view.Camera, centre with { Y = (top + bottom) / 2 }, slab);
                    reblended.AddClip(low, high, PixelMargin);
                }
            }
        }
    }

    /// <summary>Keeps the kept batches' buffers and textures on the card while only the picture of them is drawn.</summary>
    void TouchKept()
    {
        foreach (var batch in background.Opaque) Touch(batch);
        foreach (var batch in background.Transparent) Touch(batch);
    }

    void Touch(DrawBatch batch)
    {
        meshes.Get(batch.Mesh, frame);
        textures.Get(batch.State.Texture, frame);
    }
}
