/*
 * Drives the debugger's custom page by control name. Construction finishes the boot and opens the
 * page, and Press then scrolls to a named control and taps it. Names are looked up in the current
 * UiSystem on each call, so no control reference is kept that a rebuilt page could outdate.
 */
using Aerolune.Engine.UI;
using Aerolune.Harness;

namespace Aerolune.Game.Tests.Dev;

/// <summary>The game's page of the SDK debugger in a developer's run, pressed as a tester presses it.</summary>
sealed class DebugPage
{
    readonly GameSession game;

    public DebugPage(GameSession game)
    {
        this.game = game;
        game.FinishBoot();
        game.Run(1);
        Press("Debugger");
        Press("Custom Debugger");
    }

    public string LevelText => UiSystem.Current.FindAll<Aerolune.Sdk.Debugging.DebugTextPair>().Single(pair => pair.Name == "Level: ").Value;

    public bool Has(string name) => Find(name) is not null;

    /// <summary>Scrolls the page until the control is in sight, then taps it.</summary>
    public void Press(string name)
    {
        var control = Find(name) ?? throw new InvalidOperationException($"No control {name} is shown.");
        if (Ancestor<ScrollView>(control) is { } scroll)
        {
            // The loop below only moves down, so it has to start from the top to reach a control
            // above the current view.
            scroll.Offset = 0;
            game.Step();
            while (control.ScreenRect.Max.Y > scroll.ScreenRect.Max.Y && scroll.Offset < scroll.MaxOffset)
            {
                scroll.Offset = MathF.Min(scroll.Offset + 100, scroll.MaxOffset);
                game.Step();
            }
        }

        game.Tap(control);
        game.Step(2);
    }

    /// <summary>
    /// When several active controls share a name, the last one found is used.
    /// </summary>
    static Control? Find(string name) =>
        UiSystem.Current.FindAll<Control>().LastOrDefault(control => control.Name == name && control.ActiveInHierarchy);

    static T? Ancestor<T>(Widget widget) where T : Widget
    {
        for (var node = widget.Parent; node is not null; node = node.Parent)
            if (node is T found) return found;
        return null;
    }
}
