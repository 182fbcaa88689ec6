namespace Aerolune.Game.UI;

/// <summary>The panels of the take-off info boxes: white cards with a large figure, laid out by fractions.</summary>
public static class InfoBoxTemplates
{
    static readonly Vector2 CardSize = new(760, 420);

    /// <summary>
    /// The passenger card is stretched to its marker's width, for which this is the size at a width of 28. The card floats
    /// above the ground, and the board's tilt shows it higher than the room the camera frames for it: a tenth smaller, its
    /// top keeps clear of the edge of a wide window, which has no room above the board, and its bottom of the counters of
    /// gates at the top of a board. Moving it down instead would cover those counters.
    /// </summary>
    static readonly Vector2 PassengerCardSize = CardSize * 28 / 80 * 0.9f;

    static readonly Color Ink = Color.Hex(0x20304F);
    static readonly Color Choose = Color.Hex(0x2F9BF5);
    static readonly Color Danger = Color.Hex(0xF4564A);
    static readonly Color Edge = Color.Hex(0xD5DDEA);

    public static Widget TakeOffs()
    {
        var (figure, container) = FigureRow("icons/takeoff", Danger, 0.12f);
        var controller = new TakeOffInfoboxUIController { remainingText = figure, container = container };
        return Card("Take-off info box", CardSize, container, controller);
    }

    public static Widget Passengers()
    {
        var (figure, container) = FigureRow("icons/passenger", Choose, 0.36f);
        var timer = TimerText();
        var controller = new TakeOffInfoboxPassengerUIController
        {
            remainingText = figure,
            timerText = timer,
            container = container,
        };
        return Card("Passenger info box", PassengerCardSize, container, timer, controller);
    }

    public static Widget Survival()
    {
        // Three rows, each kept within its own band so that they neither touch one another nor the card's edge.
        var title = Span(new Label("", 84, Ink.WithAlpha(0.7f)) { MinScale = 0.2f }, 0.1f, 0.7f, 0.9f, 0.9f);
        var figure = Span(new Label("0", 170, Ink) { MinScale = 0.2f }, 0.08f, 0.33f, 0.92f, 0.71f);
        var timer = Span(new Label(0.ToTimerString(), 96, Ink.WithAlpha(0.6f)) { MinScale = 0.2f }, 0.2f, 0.1f, 0.8f, 0.33f);
        var controller = new TakeOffInfoboxSurvivalUIController { titleText = title, remainingText = figure, timerText = timer };
        return Card("Survival info box", CardSize, title, figure, timer, controller);
    }

    /// <summary>A white card with a pale lip; its parts are placed by fractions, so it keeps its look at any size.</summary>
    static Widget Card(string name, Vector2 size, params ReadOnlySpan<IDestroyable> parts) => new Widget(name)
    {
        new Panel(Color.White, 96) { Lip = 16, LipColor = Edge, Shadow = 14 }.Stretch(),
    }.With(parts).Sized(size.X, size.Y);

    /// <summary>An icon and the figure beside it, in a box that pops; it fills the card from a fraction up.</summary>
    static (Label Figure, Widget Container) FigureRow(string icon, Color colour, float bottom)
    {
        var figure = Span(new Label("0", 230, Ink) { MinScale = 0.2f }, 0.3f, 0, 1, 1);
        var container = Span(new Widget("Figure"), 0.06f, bottom, 0.94f, 0.94f);
        container.Add(Span(new Image(icon) { Color = colour, Fit = ImageFit.Contain }, 0, 0.12f, 0.28f, 0.88f));
        container.Add(figure);
        return (figure, container);
    }

    static Label TimerText() =>
        Span(new Label(0.ToTimerString(), 110, Ink.WithAlpha(0.6f)) { MinScale = 0.2f }, 0.2f, 0.07f, 0.8f, 0.38f);

    /// <summary>Stretches a part over a fraction of its parent, from its lower left to its upper right corner.</summary>
    static T Span<T>(T part, float left, float bottom, float right, float top) where T : Widget
    {
        (part.AnchorMin, part.AnchorMax) = (new Vector2(left, bottom), new Vector2(right, top));
        part.SetOffsets(Vector2.Zero, Vector2.Zero);
        return part;
    }
}
