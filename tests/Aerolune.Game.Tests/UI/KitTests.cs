/*
 * Checks the shared UI kit: how buttons respond to presses, how the menu column sizes itself and
 * how a faulty theme file is reported. Each test makes its own HeadlessHost, so window size and
 * content folder can differ from case to case. Button tests send pointer events or taps and read
 * the button's body and face, and the theme test loads an altered copy of the real file.
 */
using Aerolune.Engine.UI;
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.Tests.UI;

public sealed class KitTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_button_squashes_while_held_and_fires_only_on_a_release_inside(bool releaseInside, int clicks)
    {
        using var host = new HeadlessHost();
        var fired = 0;
        var button = Buttons.Go("Play", () => fired++);
        SceneManager.Spawn(new Canvas("Test").With(button));
        host.Step();
        var press = button.ScreenCenter;
        // Moving 0.4 of the width from the centre stays inside the edge at 0.5, so the finger may
        // slide and still click. The point near the screen's corner is outside.
        var release = releaseInside ? press + new Vector2(button.ScreenRect.Width * 0.4f, 0) : new Vector2(5, 5);

        host.App.Input.Send(new PointerEvent(PointerAction.Down, press));
        host.Run(0.1f);
        // While held, the body is flatter and wider than normal, and nothing fires until the
        // release.
        Assert.True(button.Body.LocalScale.Y < 0.95f && button.Body.LocalScale.X > 1);
        Assert.Equal(0, fired);

        host.App.Input.Send(new PointerEvent(PointerAction.Up, release));
        host.Run(0.5f);
        Assert.Equal(clicks, fired);
        Assert.Equal(Vector3.One, button.Body.LocalScale);
    }

    [Fact]
    public void A_disabled_button_greys_out_and_ignores_taps()
    {
        using var host = new HeadlessHost();
        var fired = 0;
        var button = Buttons.Primary("Collect", () => fired++);
        SceneManager.Spawn(new Canvas("Test").With(button));
        button.IsEnabled = false;
        host.Step();

        host.Tap(button.ScreenCenter);
        Assert.Equal((0, Theme.Disabled), (fired, button.Face.Color));
        button.IsEnabled = true;
        host.Tap(button.ScreenCenter);
        Assert.Equal((1, Theme.Choose), (fired, button.Face.Color));
    }

    /// <summary>
    /// The column is 9/16 of the height but no wider than the window. At 1920 by 1080 that is
    /// 607.5, leaving (1920 - 607.5) / 2 = 656.25 on the left. At 1080 by 2400 it would be 1350, so
    /// the window's 1080 applies.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 540)]
    [InlineData(1920, 1080, 656.25f, 607.5f)]
    [InlineData(1080, 2400, 0, 1080)]
    public void A_menu_column_spans_a_narrow_window_and_stays_centred_in_a_wide_one(float width, float height, float left, float span)
    {
        using var host = new HeadlessHost(options => options with { ScreenSize = new(width, height) });
        var column = Layouts.MenuColumn();
        SceneManager.Spawn(new Canvas("Menu").With(column));
        host.Step();
        Assert.Equal((left, span, height), (column.ScreenRect.X, column.ScreenRect.Width, column.ScreenRect.Height));
    }

    /// <summary>
    /// The cases are an unknown colour name, a value that is not a colour and a missing colour. The
    /// first two are reported by their path in the file, the missing one by its name.
    /// </summary>
    [Theory]
    [InlineData("\"ink\": \"#20304F\",", "\"ink\": \"#20304F\", \"inky\": \"#000000\",", "$.palette.inky")]
    [InlineData("\"ink\": \"#20304F\",", "\"ink\": \"blue\",", "$.palette.ink")]
    [InlineData("\"gem\": \"#B45CF0\",", "", "gem")]
    public void A_broken_theme_file_is_an_error_that_names_the_file_and_place(string find, string replace, string place)
    {
        var folder = Directory.CreateTempSubdirectory("aerolune-theme-").FullName;
        try
        {
            var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", Theme.File));
            // If the text to replace were not in the file, the copy would stay valid and the
            // failure below would be misleading.
            Assert.Contains(find, text);
            Directory.CreateDirectory(Path.Combine(folder, "ui"));
            File.WriteAllText(Path.Combine(folder, Theme.File), text.Replace(find, replace));
            using var host = new HeadlessHost(options => options with { ContentFolder = folder });

            // The theme is read when Current is first asked for, so the host starts without
            // trouble and the error appears here.
            var error = Assert.Throws<ContentException>(() => Theme.Current);
            Assert.Equal(Theme.File, error.File);
            Assert.Contains(place, error.Problem);
        }
        finally
        {
            // The host is disposed at the end of the try block, before its content folder is
            // deleted.
            Directory.Delete(folder, recursive: true);
        }
    }
}
