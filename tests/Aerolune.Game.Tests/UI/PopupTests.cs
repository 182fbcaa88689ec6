/*
 * Checks the life of a popup: showing, stacking, hiding, paying and reporting back. PopupManager
 * holds templates; ShowPopup on a template makes a copy under the popup canvas, and the tests act
 * on that copy through InstantiatedPopup. Hiding runs the popup's own callback at once, while the
 * OnHide event and the node's destruction wait for the animation unless it is skipped. PopupStage
 * records what the top bar is told, which shows when the last popup has gone.
 */
using Aerolune.Engine.UI;
using Aerolune.Game.UI.Kit;
using Aerolune.Game.UI.Popups;

namespace Aerolune.Game.Tests.UI;

public sealed class PopupTests
{
    [Fact]
    public void A_popup_animates_in_and_out_on_real_time_while_paused_and_calls_back_once()
    {
        using var stage = new PopupStage();
        var (callbacks, hides) = (0, 0);
        var parameters = new PayPopup.Parameters { OnHide = () => callbacks++ };
        // With game time stopped, the animations below can finish only if they run on real time.
        Time.Scale = 0;

        var template = PopupManager.GetPopup<PayPopup>();
        template.ShowPopup(parameters, skipAnimation: false);
        var popup = (PayPopup)template.InstantiatedPopup!;
        Assert.Same(parameters, popup.parameters);
        Assert.Same(PopupCanvas.Instance.Canvas, popup.Node.Parent);
        // Subscribed on the copy, since that is the popup that hides; the template stays in the
        // manager.
        popup.OnHide += _ => hides++;
        Assert.Equal(0, popup._popup!.LocalScale.X, 3);

        stage.Run(0.3f);
        Assert.Equal((1f, 1f, 1f), (popup._popup.LocalScale.X, popup._popup.Alpha, popup._background!.Alpha));
        Assert.True(PopupManager.Instance.TryGetTopPopPup(out var top) && top == popup);

        stage.Tap(popup.Collect);
        Assert.True(popup.IsHiding);
        // The tap has paid and run the parameters' callback, but the hide event is still to come
        // because the animation is running.
        Assert.Equal((1, 1, 0), (parameters.Paid, callbacks, hides));
        stage.Run(0.3f);

        Assert.Equal((1, 1), (callbacks, hides));
        Assert.True(popup.Node.IsDestroyed);
        Assert.False(PopupManager.Instance.TryGetTopPopPup(out _));
        // The top bar is turned off when the popup shows and on again once it has gone.
        Assert.Equal([false, true], stage.TopBar);
        Assert.Empty(stage.Errors);
    }

    /// <summary>
    /// Zero stands for two clicks inside one frame; 0.1 and 0.25 seconds both fall within the hide
    /// animation, before the copy is destroyed.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    public void A_second_tap_during_the_hide_neither_pays_nor_hides_again(float secondsBetween)
    {
        using var stage = new PopupStage();
        var hides = 0;
        var parameters = new PayPopup.Parameters { OnHide = () => hides++ };
        var popup = Show(stage, parameters);

        if (secondsBetween == 0) stage.DoubleTap(popup.Collect);
        else
        {
            stage.Tap(popup.Collect);
            stage.Run(secondsBetween);
            stage.Tap(popup.Collect);
        }

        stage.Run(0.5f);
        Assert.Equal((1, 1), (parameters.Paid, hides));
        Assert.Empty(PopupManager.Instance.VisiblePopups);
    }

    [Fact]
    public void While_its_video_is_awaited_a_popup_takes_no_taps()
    {
        using var stage = new PopupStage();
        var (asked, hides) = (new List<Action<bool>>(), 0);
        var parameters = new PayPopup.Parameters { AskForVideo = asked.Add, OnHide = () => hides++ };
        var popup = Show(stage, parameters);

        // The first tap asks for the video; the other two must neither ask again nor collect while
        // the answer is pending.
        stage.Tap(popup.Double);
        stage.Tap(popup.Double);
        stage.Tap(popup.Collect);
        Assert.Single(asked);
        Assert.Equal(0, parameters.Paid);

        asked[0](true);
        // Answering twice must count once: the pay is 2, not 4, and the popup hides a single time.
        asked[0](true);
        stage.Run(0.5f);
        Assert.Equal((2, 1), (parameters.Paid, hides));
    }

    [Fact]
    public void Hiding_again_or_during_the_show_raises_the_hide_event_once()
    {
        using var stage = new PopupStage();
        var events = new List<string>();

        var early = Show(stage, new(), run: 0.1f);
        early.OnHide += _ => events.Add("early");
        early.Hide(skipAnimation: false);
        // Hiding during the show first jumps to full scale, so the hide animation starts from 1
        // and not from the half-grown size.
        Assert.Equal(1, early._popup!.LocalScale.X, 3);
        // At 0.2 seconds after the call the hide is still running, and by 0.3 it has ended and
        // raised the event.
        stage.Run(0.2f);
        Assert.Empty(events);
        stage.Run(0.1f);
        Assert.Equal(["early"], events);

        var now = Show(stage, new());
        now.OnHide += _ => events.Add("now");
        now.Hide(skipAnimation: true);
        // Skipping the animation raises the event and destroys the node inside the call, so no
        // frame has to run first.
        Assert.Equal(["early", "now"], events);
        Assert.True(now.Node.IsDestroyed);

        var twice = Show(stage, new());
        twice.OnHide += _ => events.Add("twice");
        twice.Hide(skipAnimation: false);
        // Calls made during a running hide, with or without the animation, must not raise the
        // event a second time.
        twice.Hide(skipAnimation: true);
        twice.Hide(skipAnimation: false);
        stage.Run(0.5f);
        Assert.Equal(["early", "now", "twice"], events);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void Popups_stack_and_the_top_bar_waits_for_the_last_to_hide()
    {
        using var stage = new PopupStage();
        var first = Show(stage, new());
        var second = Show(stage, new());

        Assert.Equal([first, second], PopupManager.Instance.VisiblePopups);
        Assert.True(second.Node.SiblingIndex > first.Node.SiblingIndex);
        // Both popups have a collect button at the same place, so the hit must belong to the one
        // shown last.
        Assert.Same(second, UiSystem.Current.HitTest(second.Collect.ScreenCenter) is { } hit ? Owner(hit) : null);

        // The second popup starts hiding 0.1 seconds before the first. After 0.35 seconds in all
        // it has gone, but the first is only 0.25 into its hide, so the top bar stays off until
        // the last 0.1 has run.
        second.Hide(skipAnimation: false);
        stage.Run(0.1f);
        first.Hide(skipAnimation: false);
        stage.Run(0.25f);
        Assert.Equal([false, false], stage.TopBar);
        stage.Run(0.1f);
        Assert.Equal([false, false, true], stage.TopBar);
    }

    [Fact]
    public void Self_opening_popups_wait_ten_seconds_of_game_time_after_one_another()
    {
        using var stage = new PopupStage();
        stage.Run(5);
        Assert.True(PopupManager.CanShowIntrusivePopup());

        // Starts the wait. Nine seconds are too few, and with the paused five left out the final
        // 1.5 make 10.5.
        PopupManager.WillShowIntrusivePopup();
        stage.Run(9);
        Assert.False(PopupManager.CanShowIntrusivePopup());

        // Paused time does not count.
        Time.Scale = 0;
        stage.Run(5);
        Assert.False(PopupManager.CanShowIntrusivePopup());
        Time.Scale = 1;
        stage.Run(1.5f);
        Assert.True(PopupManager.CanShowIntrusivePopup());

        // Reporting the popup as shown starts the wait over, so the next one is held back again.
        PopupManager.DidShowIntrusivePopup();
        Assert.False(PopupManager.CanShowIntrusivePopup());
    }

    [Fact]
    public void Lookups_take_the_first_template_in_order_and_name_what_they_miss()
    {
        using var stage = new PopupStage(() => new PopupCollection()
            .Add(() => Named(PayPopup.Build(), "first"))
            .Add(() => Named(PayPopup.Build(), "second")));
        var popups = PopupManager.Instance.popups;

        Assert.Same(popups[0], PopupManager.GetPopup<PayPopup>());
        Assert.Same(popups[1], PopupManager.GetPopup<PayPopup>("second"));
        // Asking for the base type matches any template, so the first in the collection is
        // returned.
        Assert.Same(popups[0], PopupManager.GetPopup<PopupBase>());
        Assert.Equal("Cant find popup of type ",
            Assert.Throws<InvalidOperationException>(PopupManager.GetPopup<GenericInfoImagePopup>).Message);
        Assert.Equal("Cant find popup of type PayPopup with name third",
            Assert.Throws<InvalidOperationException>(() => PopupManager.GetPopup<PayPopup>("third")).Message);

        // The copy takes its name from the template, and without given parameters it gets ones
        // made by their default constructor.
        PopupManager.GetPopup<PayPopup>("second").ShowPopupNoParams(skipAnimation: true);
        var copy = (PayPopup)PopupManager.Instance.VisiblePopups[0];
        Assert.Equal(("second", "made by the constructor"), (copy.popupName, copy.parameters.Note));
    }

    [Fact]
    public void Without_a_popup_canvas_nothing_is_made()
    {
        using var stage = new PopupStage();
        var template = PopupManager.GetPopup<PayPopup>();
        PopupCanvas.Instance.Node.Destroy();
        // The step lets the destruction take effect before the popup is shown.
        stage.Step();

        var error = Assert.Throws<InvalidOperationException>(() => template.ShowPopup(new(), skipAnimation: false));
        Assert.Equal("There's no PopupCanvas in the scene", error.Message);
        // The failed call must leave no half-made copy behind on the template.
        Assert.Null(template.InstantiatedPopup);
    }

    [Fact]
    public void A_launcher_opens_its_popup_with_default_parameters_when_its_button_is_tapped()
    {
        using var stage = new PopupStage();
        var button = Buttons.Primary("Open");
        var launcher = new PopupLauncher { popupToOpen = PopupManager.GetPopup<PayPopup>() };
        SceneManager.Spawn(new Canvas("Menu").With(button.With(launcher)));
        stage.Step();

        stage.Tap(button);
        var copy = Assert.IsType<PayPopup>(Assert.Single(PopupManager.Instance.VisiblePopups));
        Assert.Equal("made by the constructor", copy.parameters.Note);
    }

    /// <summary>
    /// Shows a popup and runs the stage for 0.3 seconds by default, enough for the show animation
    /// to end. A shorter run returns it while it is still growing.
    /// </summary>
    static PayPopup Show(PopupStage stage, PayPopup.Parameters parameters, float run = 0.3f)
    {
        var template = PopupManager.GetPopup<PayPopup>();
        template.ShowPopup(parameters, skipAnimation: false);
        stage.Run(run);
        return (PayPopup)template.InstantiatedPopup!;
    }

    static PayPopup Named(PayPopup popup, string name)
    {
        popup.popupName = name;
        return popup;
    }

    /// <summary>
    /// A hit lands on some widget inside a popup, so the search goes up through its parents;
    /// outside a popup the result is null.
    /// </summary>
    static PopupBase? Owner(Node node) => node.GetInParent<PopupBase>();
}
