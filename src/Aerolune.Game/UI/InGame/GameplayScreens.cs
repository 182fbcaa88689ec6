namespace Aerolune.Game.UI;

/// <summary>The two screens of the Gameplay menu; the main scene holds one of each.</summary>
public static class GameplayScreens
{
    /// <summary>Board units to a unit of the gameplay screen: a board button is then about 24 units across.</summary>
    public const float BoardUnitsPerCanvasUnit = 0.2f;

    const int BoardSortOrder = 0;
    const int OverlaySortOrder = 10;
    const float CrashRingSide = 36;

    static readonly Color Ink = Color.Hex(0x20304F);
    static readonly Color Choose = Color.Hex(0x2F9BF5);

    public static Node Build()
    {
        var loading = LoadingBackground();
        var ring = new Image("ingame/crash_ring") { Name = "Crash ring" }.Sized(CrashRingSide).Hidden();
        return new Node("Gameplay screens")
        {
            Canvas.World("Gameplay", BoardUnitsPerCanvasUnit, BoardSortOrder).With(ring, new GameScreenController
            {
                ActivateAt = ScrollMenuType.Gameplay,
                deathDoughnut = ring,
                backgroundObject = loading,
            }, new TutorialOverlay()),
            new Canvas("Gameplay overlay", OverlaySortOrder)
            {
                PauseButtonTemplate(),
                GameSpeedChangeUI.Build(),
                loading,
                new GameScreenOverlayController { ActivateAt = ScrollMenuType.Gameplay },
            },
        };
    }

    /// <summary>A chunky blue button for the top right corner. The pause popup that it opens alone can resume.</summary>
    public static Button PauseButtonTemplate()
    {
        // The whole face hides while the game is paused, so that no empty button shows behind the pause popup.
        var face = new Widget("Face") { IgnoresPointer = true }.Stretch();
        face.Add(new Panel(Choose, 36) { Lip = 14, Gloss = 0.22f, Shadow = 8 }.Stretch());
        face.Add(new Image("icons/pause", 84).CenteredAt(Anchor.Center, y: 6));
        var button = new Button { Name = "Pause", HitMargin = 16 }.Sized(136).CenteredAt(Anchor.TopRight, x: -100, y: -110);
        button.Add(face);
        button.Add(new PauseButton { button = button, pauseIcon = face });
        return button;
    }

    /// <summary>It stops taps, so that nothing is pressed on the board while a level loads under it.</summary>
    static Widget LoadingBackground() => new Panel(Ink)
        {
            Name = "Loading background",
            GradientTo = Ink.Darker(0.35f),
            BlocksPointer = true,
        }
        .Stretch()
        .With(new Image("icons/plane", 220) { Color = Color.White.WithAlpha(0.85f) })
        .Hidden();
}
