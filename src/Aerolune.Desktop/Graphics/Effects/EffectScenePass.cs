/*
 * Sends the scene straight to the caller's framebuffer when there is nothing to apply, and
 * otherwise into the first of two screen targets of the same size. Command buffers then draw into
 * the targets they name, and each image effect or feature reads one screen and is given the other
 * to write, until Copy brings the last one to the caller's framebuffer. Execute and Blit share the
 * field bound, the target last bound, and the frame number that stamps the caches' entries.
 */
using Aerolune.Desktop.Frames;
using Silk.NET.OpenGL;
using Texture = Aerolune.Engine.Rendering.Texture;

namespace Aerolune.Desktop.Graphics.Effects;

/// <summary>
/// Runs a developer's screen effects around the scene: the camera's command buffers after the scene, its image effects
/// in order, then the full-screen renderer features. With none of them present it only draws the scene.
/// </summary>
sealed class EffectScenePass : IScenePass, IEffectDevice
{
    const string DepthTexture = "_CameraDepthTexture";

    readonly GL gl;
    readonly IScenePass scene;
    readonly EffectPrograms programs;
    readonly EffectTargets targets;
    readonly EffectMeshes meshes;
    readonly TextureCache pictures;
    readonly DrawList depthList = new(), drawList = new();
    /// <summary>
    /// A core profile draws nothing without a vertex array bound, even when the vertices come from
    /// gl_VertexID alone.
    /// </summary>
    readonly uint emptyArray;
    /// <summary>
    /// The handles that effects receive; screenTargets holds the GL objects under the same index,
    /// and TargetOf leads from one to the other.
    /// </summary>
    readonly EffectTexture[] screens = new EffectTexture[2];
    readonly GlTarget?[] screenTargets = new GlTarget?[2];
    GlTarget? depth;
    GlTarget? bound;
    /// <summary>
    /// Counts only frames that ran effects, so cached entries do not age while the scene is drawn
    /// alone.
    /// </summary>
    long frame;

    public EffectScenePass(GL gl, IScenePass scene)
    {
        (this.gl, this.scene) = (gl, scene);
        programs = new EffectPrograms(gl);
        targets = new EffectTargets(gl);
        meshes = new EffectMeshes(gl);
        pictures = new TextureCache(gl);
        emptyArray = gl.GenVertexArray();
    }

    public int DrawCalls => scene.DrawCalls;

    public int Textures => scene.Textures + pictures.Count;

    public void Draw(uint framebuffer, int width, int height)
    {
        var camera = Camera.Main;
        // The search also reaches the camera's children, so the node comparison keeps only effects
        // on the camera itself. The result is null only without a camera, a case that returns
        // below.
        var effects = camera?.Node.GetAllInChildren<ImageEffect>().Where(effect => effect.IsActiveAndEnabled && effect.Node == camera.Node).ToList();
        var buffers = camera is null ? [] : CameraCommandBuffers.Of(camera, CameraEvent.BeforeImageEffects).ToList();
        var features = FullScreenPassRendererFeature.Active.ToList();
        if (camera is null || (effects!.Count == 0 && buffers.Count == 0 && features.Count == 0))
        {
            scene.Draw(framebuffer, width, height);
            return;
        }

        frame++;
        // Must precede the scene's draw, which goes into the first screen target.
        EnsureScreens(width, height);
        scene.Draw(screenTargets[0]!.Framebuffer, width, height);
        // Only DrawRenderer reads this depth, so the second pass over the scene is spared when no
        // buffer draws.
        if (buffers.Any(buffer => buffer.Commands.Any(command => command is EffectCommand.Draw)))
            DrawSceneDepth(camera);
        foreach (var buffer in buffers) Execute(buffer);

        // Index of the screen holding the newest picture. Two effects and one feature go 0 to 1, 1
        // to 0, 0 to 1, and Copy then reads screen 1.
        var current = 0;
        foreach (var effect in effects!)
        {
            var (source, destination) = (screens[current], screens[1 - current]);
            Log.Guard(() => effect.OnRenderImage(source, destination));
            current = 1 - current;
        }

        foreach (var feature in features)
        {
            Blit(screens[current], screens[1 - current], feature.passMaterial, 0);
            current = 1 - current;
        }

        Copy(screenTargets[current]!.Framebuffer, framebuffer, width, height);
        // Copy leaves different framebuffers bound for reading and drawing; this makes the
        // caller's framebuffer both.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // The sweeps come last, once this frame's uses have renewed their stamps.
        targets.Forget(frame);
        meshes.Forget(frame);
        pictures.Forget(frame);
    }

    public void Execute(CommandBuffer buffer)
    {
        // Clears and draws that come before the buffer's first SetTarget are skipped, instead of
        // landing in whatever was bound earlier.
        bound = null;
        foreach (var command in buffer.Commands)
        {
            switch (command)
            {
                case EffectCommand.SetTarget set:
                    // A buffer can run before any frame has made the screens, and DrawRenderer
                    // needs the depth target. The next Draw makes them anew if its size differs.
                    if (depth is null) EnsureScreens(set.Target.Width, set.Target.Height);
                    Bind(targets.Of(set.Target, frame));
                    break;
                case EffectCommand.ClearTarget clear when bound is not null:
                    // GL's clear obeys the write masks, so an earlier draw that closed them would
                    // leave old contents behind.
                    gl.ColorMask(true, true, true, true);
                    gl.DepthMask(true);
                    var color = clear.Background;
                    gl.ClearColor(color.R, color.G, color.B, color.A);
                    // A depth clear is dropped for a target without depth; if colour was not asked
                    // for either, nothing is cleared.
                    var bits = (clear.Color ? ClearBufferMask.ColorBufferBit : 0) | (clear.Depth && bound.Depth != 0 ? ClearBufferMask.DepthBufferBit : 0);
                    if (bits != 0) gl.Clear(bits);
                    break;
                case EffectCommand.Draw draw when bound is not null:
                    DrawRenderer(draw.Renderer, draw.Material);
                    break;
            }
        }
    }

    /// <summary>
    /// Draws the source over the whole destination through the material's pass, or unchanged
    /// without a material. The two must differ, because GL leaves reading from a texture while
    /// drawing into it undefined. The destination stays bound afterwards.
    /// </summary>
    public void Blit(EffectTexture source, EffectTexture destination, ShaderMaterial? material, int pass)
    {
        var (from, to) = (TargetOf(source), TargetOf(destination));
        Bind(to);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        var program = material is null ? programs.CopyProgram : programs.Of(material.Shader, pass);
        program.Use();
        var unit = 0;
        BindTexture(program, ShaderMaterial.MainTexture, from.Color, from.Width, from.Height, ref unit);
        if (material is not null) SetProperties(program, material, ref unit);
        gl.BindVertexArray(emptyArray);
        // With the default vertex stage, ids 0, 1 and 2 give the corners (-1,-1), (3,-1) and
        // (-1,3), a triangle that covers the whole screen.
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.BindVertexArray(0);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        foreach (var target in screenTargets) target?.Dispose();
        depth?.Dispose();
        programs.Dispose();
        targets.Dispose();
        meshes.Dispose();
        pictures.Dispose();
        gl.DeleteVertexArray(emptyArray);
        // The wrapped scene pass is owned here and ends with this one.
        scene.Dispose();
    }

    void EnsureScreens(int width, int height)
    {
        // Both screens and the depth target are made together, so the first one's size speaks for
        // all three.
        if (screenTargets[0] is { } first && (first.Width, first.Height) == (width, height)) return;
        for (var i = 0; i < 2; i++)
        {
            screenTargets[i]?.Dispose();
            screenTargets[i] = GlTarget.Create(gl, width, height, EffectTextureFormat.Rgba8, hasDepth: false);
            // New handles come with the new targets, so a handle kept from before a resize no
            // longer stands for a screen in TargetOf.
            screens[i] = new EffectTexture(width, height, EffectTextureFormat.Rgba8) { IsScreen = true };
        }

        depth?.Dispose();
        depth = GlTarget.Create(gl, width, height, EffectTextureFormat.R8, hasDepth: true);

        // Until the scene's depth is first drawn, nothing hides anything.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, depth.Framebuffer);
        gl.DepthMask(true);
        // 1 is the far end of the depth range.
        gl.ClearDepth(1);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    GlTarget TargetOf(EffectTexture texture)
    {
        // The screens are not kept in targets, so they are looked for here first.
        for (var i = 0; i < 2; i++)
            if (screens[i] == texture) return screenTargets[i]!;
        return targets.Of(texture, frame);
    }

    void Bind(GlTarget target)
    {
        bound = target;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
    }

    /// <summary>The depth of everything the camera sees, which the target shader finds hidden parts against.</summary>
    void DrawSceneDepth(Camera camera)
    {
        Bind(depth!);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        // Both sides of a surface are drawn, so one facing away from the camera hides things too.
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        // Only depth is wanted. The mask is global GL state, so it is opened again after the loop,
        // or later draws would write no colour.
        gl.ColorMask(false, false, false, false);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        var program = programs.DepthProgram;
        program.Use();
        program.SetMatrix("uViewProjection", camera.ViewProjection);
        RenderWorld.Current.Collect(camera, depthList);
        foreach (var batch in depthList.Batches)
        {
            // Blended surfaces can be seen through, so they must not count as hiding what lies
            // behind them.
            if (batch.State.Blend != Blend.Opaque) continue;
            var count = meshes.Bind(batch.Mesh, frame);
            foreach (var copy in batch.Instances)
            {
                program.SetMatrix("uWorld", copy.World);
                DrawElements(count);
            }
        }

        gl.ColorMask(true, true, true, true);
        gl.BindVertexArray(0);
    }

    void DrawRenderer(Renderer renderer, ShaderMaterial material)
    {
        // A recorded draw may name a renderer that has since been destroyed or switched off; it is
        // skipped, as is any draw without a main camera to give the view.
        if (renderer.IsDestroyed || !renderer.IsActiveAndEnabled || !renderer.Node.ActiveInHierarchy || Camera.Main is not { } camera) return;
        drawList.Clear();
        renderer.Submit(drawList);
        // Hidden parts must reach the shader too, since it gets the scene's depth as a texture to
        // compare with.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);

        // Overlapping parts keep the strongest mark: a part seen anywhere counts as seen.
        gl.Enable(EnableCap.Blend);
        // Max takes the larger value of each channel and ignores the blend factors: 0.25 and 1
        // give 1 in either order.
        gl.BlendEquation(BlendEquationModeEXT.Max);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        var program = programs.Of(material.Shader, 0);
        program.Use();
        program.SetMatrix("uViewProjection", camera.ViewProjection);
        var unit = 0;
        var hasPicture = material.GetTexture(ShaderMaterial.MainTexture) is not null;
        // Tells the shader whether the material has a picture, since without one no texture is
        // bound for that sampler.
        gl.Uniform1(program.Uniform("_HasMainTex"), hasPicture ? 1 : 0);
        SetProperties(program, material, ref unit);
        // Comes after the material's own textures and takes the next free unit.
        BindTexture(program, DepthTexture, depth!.Depth, depth.Width, depth.Height, ref unit);
        gl.Uniform2(program.Uniform("uScreenSize"), (float)depth.Width, depth.Height);
        foreach (var batch in drawList.Batches)
        {
            var count = meshes.Bind(batch.Mesh, frame);
            foreach (var copy in batch.Instances)
            {
                program.SetMatrix("uWorld", copy.World);
                DrawElements(count);
            }
        }

        // Blend state outlives this call, so adding is restored for whoever turns blending on
        // next.
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(0);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    unsafe void DrawElements(uint count) => gl.DrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, null);

    /// <summary>
    /// The program must already be in use, as these uniforms go to the current one. GL ignores
    /// location -1, so properties the pass lacks do no harm.
    /// </summary>
    void SetProperties(EffectProgram program, ShaderMaterial material, ref int unit)
    {
        foreach (var (name, value) in material.Floats) gl.Uniform1(program.Uniform(name), value);
        foreach (var (name, value) in material.Ints) gl.Uniform1(program.Uniform(name), value);
        foreach (var (name, value) in material.Colors) gl.Uniform4(program.Uniform(name), value.R, value.G, value.B, value.A);
        foreach (var (name, value) in material.Textures)
        {
            switch (value)
            {
                case EffectTexture effect:
                    // An effect texture's picture already lives on the graphics card as a target;
                    // other pictures come through the cache, stamped with this frame.
                    var target = TargetOf(effect);
                    BindTexture(program, name, target.Color, target.Width, target.Height, ref unit);
                    break;
                case Texture picture:
                    BindTexture(program, name, pictures.Get(picture, frame), picture.Width, picture.Height, ref unit);
                    break;
            }
        }
    }

    void BindTexture(EffectProgram program, string name, uint handle, int width, int height, ref int unit)
    {
        var location = program.Uniform(name);
        // A sampler the pass does not use takes no unit, so the next texture gets this number.
        if (location < 0) return;
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.Uniform1(location, unit);
        // Gives the size of a texel, then of the texture: 200 by 100 becomes (0.005, 0.01, 200,
        // 100).
        gl.Uniform4(program.Uniform(name + "_TexelSize"), 1f / width, 1f / height, width, height);
        unit++;
    }

    void Copy(uint from, uint to, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        // Both rectangles have the same size, so Nearest copies pixel for pixel. Only colour is
        // copied; the destination's depth and stencil stay as they were.
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}
