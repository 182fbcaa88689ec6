/*
 * Checks small interface components one at a time: faders, progress bars, a step animation, a safe
 * zone, a shop variant picker, a switch and link labels. A typical test creates a headless host,
 * spawns a widget with the component attached, runs the clock for a set time and reads the
 * widget's alpha, scale, position or text. The host comes first because spawning and time depend
 * on it. Timing checks use ranges or points on both sides of the expected moment, since results
 * only change from frame to frame.
 */
using Kovrin.ABTest;
using Aerolune.Engine.UI;
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.Tests.UI;

public sealed class WidgetTests
{
    [Fact]
    public void A_fader_fades_for_the_share_of_its_time_that_is_left_and_fades_out_a_second_after_the_last_show()
    {
        // At 100 frames a second one frame lasts 0.01 s, fine enough to tell 0.07 s from 0.08 s.
        using var host = new HeadlessHost { FrameRate = 100 };
        var group = SceneManager.Spawn(new Widget("Counter") { Alpha = 0.5f });
        var fader = group.Add(new CanvasGroupFader());
        host.Step();

        // Starting at alpha 0.5, the fader has half the way to go and must arrive between 0.07 and
        // 0.08 s, so a whole fade takes about 0.15 s.
        fader.Show();
        host.Run(0.07f);
        Assert.True(group.Alpha < 1);
        host.Run(0.01f);
        Assert.Equal((1f, true), (group.Alpha, fader.IsVisible));

        fader.SetAutoFadeOutEnabled(true);
        var shown = Time.Elapsed;
        fader.Show();
        host.RunUntil(() => group.Alpha < 1);
        Assert.InRange(Time.Elapsed - shown, 1, 1.02f);
        Assert.False(fader.IsVisible);

        // From half, the way out takes half the time too.
        fader.ShowInstantly();
        group.Alpha = 0.5f;
        fader.Show();
        // Waits out the second of full display and stops at the first frame of the fade, so the
        // 0.05 s and 0.08 s that follow are counted from the fade's start.
        host.RunUntil(() => group.Alpha < 0.5f);
        host.Run(0.05f);
        Assert.True(group.Alpha > 0);
        host.Run(0.03f);
        Assert.Equal(0, group.Alpha);
    }

    /// <summary>
    /// The fill is (value - min) / (max - min) held between 0 and 1: 15 in 10 to 20 gives 0.5, 5
    /// gives 0 and 25 of 20 gives 1. An empty range, 0 to 0, counts as full. The text shows the raw
    /// value even when the fill is clamped.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 7, 1, "7 / 0")]
    [InlineData(10, 20, 5, 0, "5 / 20")]
    [InlineData(10, 20, 15, 0.5f, "15 / 20")]
    [InlineData(0, 20, 25, 1, "25 / 20")]
    public void A_bar_fills_between_its_least_and_greatest_value(float min, float max, float value, float fill, string text)
    {
        using var host = new HeadlessHost();
        var bar = Bar(out var fillImage, out var label);
        // Init takes the greatest value before the least.
        bar.Init(value, max, min);
        Assert.Equal((fill, text), (fillImage.FillAmount, label.Text));
    }

    [Fact]
    public void A_bar_glides_to_a_new_value_on_real_time_and_says_when_it_is_there()
    {
        using var host = new HeadlessHost();
        var bar = Bar(out var fill, out var label);
        bar.Init(0, 10, 0);
        var completions = 0;
        bar.OnProgressBarAnimationComplete += () => completions++;
        // With game time stopped, the bar can only move if it runs on unscaled time.
        Time.Scale = 0;

        // Setting the value starts the glide. It is still under way at 0.15 s and has ended by
        // 0.35 s, with one completion event.
        bar.CurrentValue = 10;
        host.Run(0.15f);
        Assert.InRange(fill.FillAmount, 0.5f, 0.99f);
        Assert.Equal(0, completions);
        host.Run(0.2f);
        Assert.Equal((1f, "10 / 10", 1), (fill.FillAmount, label.Text, completions));
    }

    [Theory]
    [InlineData(3, 3, "3/3", 1, true)]
    [InlineData(1, 4, "1/4", 0.25f, false)]
    public void A_counted_bar_shows_its_count_and_the_full_mark(int current, int needed, string text, float value, bool full)
    {
        using var host = new HeadlessHost();
        var (label, slider, mark) = (new Label(), new Slider(), new Widget("Full"));
        SceneManager.Spawn(new Widget("Bar").With(label, slider, mark, new ProgressBarHandler
        {
            ProgressText = label,
            Slider = slider,
            ProgressFull = mark,
        })).Get<ProgressBarHandler>()!.Set(current, needed);
        Assert.Equal((text, value, full), (label.Text, slider.Value, mark.Active));
    }

    [Fact]
    public void An_animation_plays_its_steps_back_to_back_and_completes_after_its_delay_and_duration()
    {
        using var host = new HeadlessHost();
        var widget = new Widget("Badge");
        // The checks below fit this timeline: delay until 0.5 s, scaling until 1.5 s, the loop
        // delay until 2 s, fading until 3 s. Hence scale 0.5 at 1 s and alpha 0.5 at 2.5 s.
        // OnComplete comes at about 1.5 s, before the fade has begun.
        var animation = new UIAnimation
        {
            Delay = 0.5f,
            Animations =
            [
                new()
                {
                    AnimationType = AnimationType.Scale, EaseType = Ease.Linear, LoopDelay = 0.5f,
                    scaleStart = Vector3.Zero, scaleEnd = Vector3.One,
                },
                new() { AnimationType = AnimationType.Fade, EaseType = Ease.Linear, LoopDelay = 0.5f, fadeStart = 1 },
            ],
        };
        var completed = new List<float>();
        animation.OnComplete += () => completed.Add(Time.Elapsed);
        SceneManager.Spawn(widget.With(animation));

        host.Run(1);
        Assert.Equal(0.5f, widget.LocalScale.X, 1);
        host.Run(0.6f);
        Assert.Single(completed);
        Assert.InRange(completed[0], 1.5f, 1.55f);
        Assert.Equal((1f, 1f), (widget.LocalScale.X, widget.Alpha));
        host.Run(0.9f);
        Assert.Equal(0.5f, widget.Alpha, 1);
        host.Run(1);
        Assert.Equal((1f, 0f), (widget.LocalScale.X, widget.Alpha));
    }

    /// <summary>
    /// 900 by 1950 is a height of 2.17 times the width and loses 68.5 units at the top; 900 by
    /// 1600, at 1.78, loses nothing. The switch lies somewhere between those ratios.
    /// </summary>
    [Theory]
    [InlineData(900, 1950, -68.5f)]
    [InlineData(900, 1600, 0)]
    public void A_safe_zone_lowers_its_top_edge_on_tall_screens(float width, float height, float top)
    {
        using var host = new HeadlessHost(options => options with { ScreenSize = new(width, height) });
        var panel = new Widget("Safe").Stretch();
        SceneManager.Spawn(new Canvas("Test").With(panel.With(new SafeZone())));
        host.Step();
        Assert.Equal(top, panel.SizeDelta.Y);
    }

    /// <summary>
    /// The remote flag alone is enough for the new shop, but forcing counts only in a developer
    /// run: the third and fourth rows differ in nothing else.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "old")]
    [InlineData(true, false, false, "new")]
    [InlineData(false, true, false, "old")]
    [InlineData(false, true, true, "new")]
    public void The_shop_picker_keeps_one_variant_by_the_flag_or_the_developers_forcing(bool redesign, bool force, bool dev,
        string kept)
    {
        using var host = new HeadlessHost(options => options with { IsDeveloperRun = dev });
        ShopGraphicsConfig.GetConfig().shopRedesign = redesign;
        // Both variants start inactive, so an active one at the end proves that the picker
        // switched it on as well as destroying the other.
        var (newShop, oldShop) = (new Node("new") { Active = false }, new Node("old") { Active = false });
        SceneManager.Spawn(new Node("Shop") { newShop, oldShop, new ABShopConditionalDestruct
        {
            newShop = newShop,
            oldShop = oldShop,
            forceNewInEditor = force,
        } });

        var (keep, drop) = kept == "new" ? (newShop, oldShop) : (oldShop, newShop);
        Assert.Equal((true, true), (keep.Active, drop.IsDestroyed));
    }

    [Fact]
    public void A_switch_slides_its_handle_to_each_mark_and_reports_every_set()
    {
        using var host = new HeadlessHost();
        var handle = new Widget("Handle");
        var (on, off) = (new Node("On") { LocalPosition = new(100, 0, 0) }, new Node("Off") { LocalPosition = new(-100, 0, 0) });
        var toggle = new UISwitch { _handle = handle, _positionOn = on, _positionOff = off };
        var reported = new List<bool>();
        toggle.OnValueChanged += reported.Add;
        SceneManager.Spawn(new Widget("Switch").With(handle, on, off, toggle));
        host.Run(0.1f);
        Assert.Equal(-100, handle.LocalPosition.X);

        toggle.OnSwitchClicked();
        // A slide lasts at most 0.1 s; halfway through, the handle must lie strictly between the
        // marks at -100 and 100.
        host.Run(0.05f);
        Assert.InRange(handle.LocalPosition.X, -99, 99);
        host.Run(0.05f);
        Assert.Equal(100, handle.LocalPosition.X);

        toggle.SetState(true, animate: false);
        // The first false was reported while the switch set itself up, before any click. The last
        // true comes from setting a state it already had, so listeners must expect repeated
        // values.
        Assert.Equal([false, true, true], reported);
        Assert.True(toggle.GetState());

        // A handle that is not a widget logs one error instead of throwing, and the earlier handle
        // stays where it was.
        toggle._handle = new Node("Not a widget");
        toggle.SwitchState(animate: false);
        Assert.Single(host.Errors);
        Assert.Equal(100, handle.LocalPosition.X);
    }

    [Fact]
    public void A_tap_on_a_link_of_a_label_opens_it_and_a_tap_beside_it_does_nothing()
    {
        using var host = new HeadlessHost();
        var label = new Label("Read the <link=https://aerolune.example/privacy>privacy policy</link> first", 40).Sized(900, 100);
        SceneManager.Spawn(new Canvas("Test").With(label.With(new HyperLinkOpener())));
        host.Step();

        // The tap beside the link goes first; had it opened anything, the list of URLs below would
        // hold two entries.
        host.Tap(PointOn(label, glyph => glyph.Style.Link is null));
        host.Tap(PointOn(label, glyph => glyph.Style.Link is not null));
        Assert.Equal(["https://aerolune.example/privacy"], ((HeadlessPlatform)host.App.Platform).OpenedUrls);
    }

    /// <summary>
    /// Finds the first matching glyph that isn't a space and returns a screen point inside it, for
    /// a tap. It throws if no glyph matches, so a changed text fails clearly.
    /// </summary>
    static Vector2 PointOn(Label label, Func<Glyph, bool> match)
    {
        var layout = label.Layout;
        foreach (var glyph in layout.Glyphs)
        {
            if (glyph.CodePoint == ' ' || !match(glyph)) continue;
            // Advance is in ems, so half of it times the font size gives the glyph's middle. The
            // baseline is measured down from the label's top, and going up 0.4 em from it lands in
            // the letter's body.
            var local = new Vector2(label.Rect.X + glyph.X + glyph.Advance * layout.FontSize / 2,
                label.Rect.Max.Y - glyph.Baseline + layout.FontSize * 0.4f);
            return Vector2.Transform(local, label.ScreenMatrix);
        }

        throw new InvalidOperationException("No such glyph.");
    }

    static KVProgressBar Bar(out Image fill, out Label label)
    {
        (fill, label) = (new Image(), new Label());
        return SceneManager.Spawn(new Widget("Bar").With(fill, label)).Add(new KVProgressBar { fill = fill, label = label });
    }
}
