/*
 * Tests the outline around a pressed plane in two settings. The first test plays a real level and
 * sends pointer events, then inspects the recorded draw commands. The others put the controller on
 * a bare camera in a headless host, through OnACamera, to check the keywords and textures of each
 * mode and the behaviour without shaders. Shader keywords are read through static members, so they
 * reflect whichever controller was configured last.
 */
using Aerolune.Engine.Rendering;
using Aerolune.Game.Fx;
using Aerolune.Harness;

namespace Aerolune.Game.Tests.Dev;

public sealed class SelectionOutlineTests
{
    [Fact]
    public void Pressing_a_plane_draws_it_and_its_children_into_the_mask_once_and_the_interface_is_not_pressed_through()
    {
        using var game = new GameSession(options => options with { IsDeveloperRun = true });
        game.FinishBoot();
        LevelRun.StartLevel(game);
        var data = LevelManager.Instance.data;
        // A plane this low is on or near the ground, so a point 12 units to its side falls on the
        // ground and not on the plane.
        Assert.True(game.RunUntil(() => data.activePlanes.Any(plane => plane.IsAlive() && plane.Node.Position.Y < 0.5f), 90));
        var plane = data.activePlanes.First(plane => plane.Node.Position.Y < 0.5f);
        var outline = SelectionOutlineController.Instance!;

        // The road beside it first, which draws nothing; the plane pressed next still is drawn.
        var ground = Camera.Main!.WorldToScreen(plane.Node.Position + new Vector3(12, 0, 0));
        game.App.Input.Send(new PointerEvent(PointerAction.Down, ground));
        game.Step();
        game.App.Input.Send(new PointerEvent(PointerAction.Up, ground));
        game.Step();
        Assert.False(outline.Selected);
        // A press that hits nothing drawable logs a line and leaves the selection empty, and must
        // not block the next press.
        Assert.Contains(game.Logged, line => line.Message == SelectionOutlineController.NoRenderer);

        var point = Camera.Main!.WorldToScreen(plane.Node.Position + new Vector3(0, 3, 0));
        game.App.Input.Send(new PointerEvent(PointerAction.Down, point));
        // The pointer stays down for three frames, which would record the plane three times if
        // each held frame drew it again.
        game.Step(3);

        Assert.True(outline.Selected);
        Assert.Same(plane.Node.Get<Renderer>(), outline.TargetRenderer);
        var drawn = outline.cmd!.Commands.OfType<EffectCommand.Draw>().Select(draw => draw.Renderer).ToList();
        // The set comparison shows that the plane and all its children are drawn; the count on the
        // next line shows that none is drawn twice.
        Assert.Equal(plane.Node.GetAllInChildren<Renderer>().ToHashSet(), drawn.ToHashSet());
        Assert.Equal(drawn.Count, drawn.Distinct().Count());
        Assert.Equal([true, false], new[] { Shader.IsKeywordEnabled("_COLORIZE"), Shader.IsKeywordEnabled("_OCCLUDED") });

        // Held on the same plane, nothing is drawn again; over the pause button, nothing is picked.
        var commands = outline.cmd.Commands.Count;
        game.Step(5);
        game.App.Input.Send(new PointerEvent(PointerAction.Up, point));
        // The last active match is taken, as several widgets may carry "Pause" in their names.
        var pause = UiSystem.Current.FindAll<Widget>().Last(widget => widget.Name.Contains("Pause", StringComparison.Ordinal) && widget.ActiveInHierarchy);
        game.App.Input.Send(new PointerEvent(PointerAction.Down, pause.ScreenCenter));
        game.Step();
        // An unchanged count covers both cases at once: the held frames added nothing, and neither
        // did the press on the button.
        Assert.Equal(commands, outline.cmd.Commands.Count);
        Assert.Same(plane.Node.Get<Renderer>(), outline.TargetRenderer);

        outline.ClearSelection();
        Assert.False(outline.Selected);
        // Clearing must also empty the command list, or the mask would go on being drawn without a
        // selection.
        Assert.Empty(outline.cmd.Commands);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The two keywords are independent: Whole sets neither, ColorizeOccluded sets only the first,
    /// and OnlyVisible sets both.
    /// </summary>
    [Theory]
    [InlineData(SelectionOutlineController.OutlineMode.Whole, false, false)]
    [InlineData(SelectionOutlineController.OutlineMode.ColorizeOccluded, true, false)]
    [InlineData(SelectionOutlineController.OutlineMode.OnlyVisible, true, true)]
    public void Each_mode_sets_its_keywords_and_mask_formats(SelectionOutlineController.OutlineMode mode, bool colorize, bool occluded)
    {
        using var host = new HeadlessHost();
        var outline = OnACamera(host);
        outline.OutlineType = mode;
        // The mode has to be set before this call, which applies it to the keywords and the
        // textures.
        outline.Inital();
        Assert.Equal((colorize, occluded), (Shader.IsKeywordEnabled("_COLORIZE"), Shader.IsKeywordEnabled("_OCCLUDED")));
        // Only the colorize keyword affects the formats, so the last two modes share the same
        // pair.
        var formats = colorize ? (EffectTextureFormat.RFloat, EffectTextureFormat.Rg16) : (EffectTextureFormat.R8, EffectTextureFormat.R8);
        Assert.Equal(formats, (outline.Mask!.Format, outline.Outline!.Format));
        Assert.Equal(new Vector2(outline.Mask.Width, outline.Mask.Height), host.App.ScreenSize);
        // Setting up must leave one command buffer on the camera; a second would run the mask pass
        // twice.
        Assert.Single(CameraCommandBuffers.Of(outline.cam!, CameraEvent.BeforeImageEffects));
    }

    [Fact]
    public void Without_its_shaders_the_outline_logs_the_error_and_stays_unconfigured()
    {
        // An empty content folder makes the shader lookup fail without touching the real content.
        var empty = Directory.CreateTempSubdirectory("aerolune-content-").FullName;
        try
        {
            using var host = new HeadlessHost(options => options with { ContentFolder = empty });
            var outline = OnACamera(host);
            // Called directly with small textures, since rendering an image must cope with the
            // unconfigured state and not throw.
            outline.OnRenderImage(new EffectTexture(4, 4, EffectTextureFormat.Rgba8), new EffectTexture(4, 4, EffectTextureFormat.Rgba8));
            Assert.Contains(host.Errors, line => line.Message == SelectionOutlineController.MissingShaders);
            Assert.Null(outline.OutlineMat);
            Assert.False(outline.Ini);
        }
        finally
        {
            Directory.Delete(empty, recursive: true);
        }
    }

    static SelectionOutlineController OnACamera(HeadlessHost host)
    {
        // The host's app is made current first, because the scene below is reached through static
        // members.
        host.App.MakeCurrent();
        var outline = new SelectionOutlineController();
        SceneManager.Persistent.Add(new Node("Camera") { new Camera(), outline });
        host.Step();
        return outline;
    }
}
