using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Aerolune.Desktop.Graphics;

/// <summary>The sun's shadow maps: of all casters, of the still ones kept, and of the moving ones over a kept picture.</summary>
public sealed partial class SceneRenderer
{
    /// <summary>Draws the chosen casters' depth into a shadow map.</summary>
    /// <param name="clear">False to draw over what the map holds, such as a map cleared only where it was drawn.</param>
    void DrawShadows(ShadowMap map, in ShadowFrustum frustum, int size, Casters casters, bool clear)
    {
        map.Ensure(size);
        if (map == shadowMap && casters != Casters.Moving) shadowsWhole = true;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, map.Framebuffer);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.DepthMask(true);
        if (clear) gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(ShadowSlopeBias, ShadowConstantBias);

        // Casters above the depth range still hide everything below them.
        gl.Enable(EnableCap.DepthClamp);
        shadowProgram.Use();
        gl.SetMatrix(shadowViewProjection, frustum.ViewProjection);

        var batches = list.Batches;
        for (var i = 0; i < batches.Count; i++)
        {
            var batch = batches[i];
            if (!batch.State.CastShadows) continue;
            if (casters != Casters.All && background.Contains(batch) != (casters == Casters.Kept)) continue;
            var mesh = meshes.Get(batch.Mesh, frame);
            if (mesh.IndexCount == 0) continue;
            mesh.Bind(instances.FirstOf(i));
            mesh.Draw(batch.Instances.Count);
            calls++;
        }

        gl.Disable(EnableCap.DepthClamp);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    bool CastsShadows()
    {
        foreach (var batch in list.Batches)
            if (batch.State.CastShadows) return true;
        return false;
    }

    /// <summary>The top of the highest shadow caster's box in the world.</summary>
    float CasterTop()
    {
        var top = ShadowFrustum.Floor;
        foreach (var batch in list.Batches)
        {
            if (!batch.State.CastShadows) continue;
            var (centre, extents) = (batch.Mesh.Bounds.Center, batch.Mesh.Bounds.Extents);
            foreach (ref readonly var copy in CollectionsMarshal.AsSpan(batch.Instances))
            {
                var world = copy.World;
                var middle = world.M42 + centre.X * world.M12 + centre.Y * world.M22 + centre.Z * world.M32;
                var half = extents.X * MathF.Abs(world.M12) + extents.Y * MathF.Abs(world.M22) + extents.Z * MathF.Abs(world.M32);
                top = MathF.Max(top, middle + half);
            }
        }

        return top;
    }

    /// <summary>
    /// Draws the moving casters' shadow map, clearing only the texels they covered last frame: the map is large, and
    /// clearing it whole would cost a software renderer about as much as the casters.
    /// </summary>
    void DrawMovingShadows(in SceneView view, in ShadowFrustum shadows)
    {
        var size = view.ShadowSize;
        var whole = shadowsWhole || shadowMap.Size != size;
        shadowMap.Ensure(size);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowMap.Framebuffer);
        gl.DepthMask(true);
        if (whole) gl.Clear(ClearBufferMask.DepthBufferBit);
        else
        {
            gl.Enable(EnableCap.ScissorTest);
            for (var i = 0; i < shadowWritten.Count; i++)
            {
                Scissor(shadowWritten[i]);
                gl.Clear(ClearBufferMask.DepthBufferBit);
            }

            gl.Disable(EnableCap.ScissorTest);
        }

        DrawShadows(shadowMap, shadows, size, Casters.Moving, clear: false);
        FindCastersOnMap(shadows, size);
        shadowsWhole = false;
    }

    /// <summary>Finds the texels of a map of that size that the moving casters' boxes cover, with a margin.</summary>
    void FindCastersOnMap(in ShadowFrustum shadows, int size)
    {
        shadowWritten.Clear(size, size);
        foreach (var batch in list.Batches)
        {
            if (!batch.State.CastShadows || background.Contains(batch)) continue;
            foreach (ref readonly var copy in CollectionsMarshal.AsSpan(batch.Instances))
            {
                var (centre, half) = ScreenRects.WorldBox(batch.Mesh.Bounds, copy.World);
                var (low, high) = ScreenRects.Of(shadows.ViewProjection, centre, half);
                shadowWritten.AddClip(low, high, PixelMargin);
            }
        }
    }

    /// <summary>From the world to the shadow map's texture coordinates and depth, all from 0 to 1.</summary>
    static Matrix4x4 ShadowLookup(in Matrix4x4 sun) =>
        sun * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);
}
