using Aerolune.Engine.UI;
using Aerolune.Game.UI.Kit;
using Aerolune.Game.UI.Popups;
using static Aerolune.Game.UI.Kit.Dialogs;

namespace Aerolune.Game.Tests.UI;

/// <summary>A bare app with a popup manager over a small collection of test popups.</summary>
sealed class PopupStage : HeadlessHost
{
    public PopupStage(Func<PopupCollection>? collection = null)
    {
        var popups = (collection ?? DefaultCollection)();
        SceneManager.Register("stage", () => new Node("Stage") { new Node("Popups") { new PopupManager(popups) } });
        SceneManager.Load("stage");
        Step();
        PopupManager.OnTopBarInteractable.Subscribe(TopBar.Add);
    }

    /// <summary>What the top bar was told, in order.</summary>
    public List<bool> TopBar { get; } = [];

    public static PopupCollection DefaultCollection() => new PopupCollection().Add(PayPopup.Build);

    public void Tap(Widget widget) => Tap(widget.ScreenCenter);

    /// <summary>Two presses and releases within one frame, as a fast double click arrives.</summary>
    public void DoubleTap(Widget widget)
    {
        foreach (var action in new[] { PointerAction.Down, PointerAction.Up, PointerAction.Down, PointerAction.Up })
            App.Input.Send(new PointerEvent(action, widget.ScreenCenter));
        Step();
    }
}

/// <summary>A reward popup: collect pays and hides; double waits for a video, then pays twice and hides.</summary>
sealed class PayPopup : PopupGeneric<PayPopup.Parameters>
{
    public ChunkyButton Collect { get; private set; } = null!;
    public ChunkyButton Double { get; private set; } = null!;

    public static PayPopup Build() => Dialog<PayPopup>(title: "Level complete!", popup => new Row(Theme.Gap)
    {
        (popup.Collect = Buttons.Primary("Collect", popup.OnCollect)).Flexible(),
        (popup.Double = Buttons.Go("x2", popup.OnDouble, Icons.Video)).Flexible(),
    }.StretchX());

    public override void Hide(bool skipAnimation)
    {
        base.Hide(skipAnimation);
        parameters.OnHide?.Invoke();
    }

    void OnCollect()
    {
        parameters.Paid++;
        Hide(skipAnimation: false);
    }

    void OnDouble() => parameters.AskForVideo?.Invoke(WaitForVideo(watched =>
    {
        parameters.Paid += watched ? 2 : 1;
        Hide(skipAnimation: false);
    }));

    public sealed class Parameters
    {
        public int Paid { get; set; }
        public string Note { get; set; } = "made by the constructor";
        public Action? OnHide { get; set; }
        public Action<Action<bool>>? AskForVideo { get; set; }
    }
}
