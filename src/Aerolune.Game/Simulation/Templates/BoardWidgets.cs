namespace Aerolune.Game.Simulation;

/// <summary>The on-screen elements that tiles pin to the board. The overlay shows them at about half this size.</summary>
public static class BoardWidgets
{
    const float ButtonSide = 230;

    static readonly Color Ink = Color.Hex(0x20304F);
    /// <summary>The look of a button that routes a plane.</summary>
    public static readonly Color Choose = Color.Hex(0x2F9BF5);

    /// <summary>The look of a button that sends a plane off.</summary>
    public static readonly Color Danger = Color.Hex(0xF4564A);

    static readonly Color Fuel = Color.Hex(0xFFC531);

    /// <summary>A blue button whose arrow points the way that it sends a plane.</summary>
    public static Widget ArrowButton()
    {
        var button = RoundButton("Route", Choose, "icons/arrow_up", out var icon);
        button.Add(new InGameUIButton { icon = icon });
        return button;
    }

    public static Widget TakeOffButton() => RoundButton("Take off", Danger, "icons/takeoff", out _);

    public static void Recolour(Button button, Color look) => button.Children.OfType<Panel>().First().Color = look;

    public static Widget PassengerCounter()
    {
        var count = new Label("0", 84, Ink).Sized(150, 110).CenteredAt(Anchor.Center, x: 42);
        return new Widget("Passenger counter")
        {
            new Panel(Color.White, 6) { Angle = 45 }.Sized(44).CenteredAt(Anchor.Bottom, y: 4),
            new Panel(Color.White, 60).Stretch(),
            new Image("icons/passenger", 84) { Color = Choose }.CenteredAt(Anchor.Left, x: 62),
            count,
            new PassengerCountUIController { passengerLabel = count },
        }.Sized(270, 120);
    }

    public static Widget RefuelMeter()
    {
        var fill = new Panel(Fuel, 80) { FillMethod = FillMethod.Radial, FillAmount = 0 }.Sized(160);
        return new Widget("Refuel meter")
        {
            new Panel(Ink, 90).Stretch(),
            fill,
            new Image("icons/fuel", 104),
            new FillSliderController { image = fill },
        }.Sized(180);
    }

    static Button RoundButton(string name, Color colour, string picture, out Image icon)
    {
        var button = new Button { Name = name, HitMargin = 24 }.Sized(ButtonSide);
        button.Add(new Panel(colour, 72) { Lip = 20, Gloss = 0.22f, Shadow = 10 }.Stretch());
        icon = button.Add(new Image(picture, 150).CenteredAt(Anchor.Center, y: 10));
        return button;
    }
}
