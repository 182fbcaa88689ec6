using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.Simulation;

/// <summary>The fast-forward button in its usable and its locked look, and the energy bar under it.</summary>
public static class FastForwardWidgets
{
    static readonly Color Face = Color.Hex(0x2F9BF5);
    static readonly Color Locked = Color.Hex(0x8B93A3);
    static readonly Color Ink = Color.Hex(0x20304F);
    static readonly Color Energy = Color.Hex(0xFFC531);

    /// <summary>Held, not tapped: the board reads the finger itself, so this takes no taps of its own.</summary>
    public static Widget Button()
    {
        var widget = new Widget("Fast forward").Sized(230);
        widget.Add(new Panel(Face, 72) { Lip = 20, Gloss = 0.22f, Shadow = 10 }.Stretch());
        AddArrows(widget);
        widget.Add(EnergyBar());
        return widget;
    }

    /// <summary>A rewarded video unlocks fast forward for the airport.</summary>
    public static Widget VideoButton()
    {
        var button = new Button { Name = "Fast forward video", HitMargin = 24 }.Sized(230);
        button.Add(new Panel(Locked, 72) { Lip = 20, Gloss = 0.22f, Shadow = 10 }.Stretch());
        AddArrows(button);
        button.Add(new Panel(Color.White, 40).Sized(92).CenteredAt(Anchor.TopRight, x: 14, y: -14));
        button.Add(new Image("icons/video", 64) { Color = Ink }.CenteredAt(Anchor.TopRight, x: 14, y: -14));
        return button;
    }

    static void AddArrows(Widget widget)
    {
        widget.Add(new Image("icons/play", 110).CenteredAt(Anchor.Center, x: -30, y: 8));
        widget.Add(new Image("icons/play", 110).CenteredAt(Anchor.Center, x: 30, y: 8));
    }

    static Widget EnergyBar()
    {
        var fill = new Panel(Energy, 14) { FillMethod = FillMethod.Horizontal, FillAmount = 0 }.Stretch(6);
        var bar = new Widget("Energy bar") { new Panel(Ink, 18).Stretch(), fill }
            .Sized(200, 36).CenteredAt(Anchor.Bottom, y: -30);
        var progress = bar.Add(new KVProgressBar { fill = fill, animationEnabled = false });
        bar.Add(new FastForwardBar { progressBar = progress });
        return bar;
    }
}
