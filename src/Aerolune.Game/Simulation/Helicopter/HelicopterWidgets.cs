/*
 * Builds each button as a tree of widgets with a Button at its root, because the pad casts the
 * result to Button to attach its tap handler. The two round buttons differ only in name, colour,
 * picture and angle.
 */
namespace Aerolune.Game.Simulation;

/// <summary>The helicopter's on-screen elements: the paid take-off tag, the take-off button and the landing buttons.</summary>
public static class HelicopterWidgets
{
    static readonly Color Land = Color.Hex(0x3FB56B);
    static readonly Color Tag = Color.Hex(0x27508F);

    /// <summary>Seats on the left; the gem price, or "Free", on the right.</summary>
    public static Widget UnlockButton()
    {
        var seats = new Label("0", 60, Color.White).Sized(90, 100).CenteredAt(Anchor.Left, x: 125);
        var price = new Label("0", 60, Color.White).Sized(110, 100).CenteredAt(Anchor.Right, x: -70);
        var gem = new Image("icons/gem", 64).CenteredAt(Anchor.Right, x: -155);
        // The gem price and the Free text take up the same space on the right, so each is a group
        // that can be switched as one.
        var priced = new Widget("Gem price") { gem, price }.Stretch();
        var freeText = new Label(LocalizationDatabaseUtility.GetLocalizedValue("Free"), 54, Color.White);
        var free = new Widget("Free") { freeText.Sized(180, 100).CenteredAt(Anchor.Right, x: -110) }.Stretch();
        var button = new Button { Name = "Helicopter unlock", HitMargin = 16 }.Sized(400, 110);
        button.Add(new Panel(Tag, 55) { Lip = 14, Gloss = 0.2f, Shadow = 8 }.Stretch());
        // The divider at 190 lies between the seat count, ending at 125 + 45 = 170, and the gem,
        // starting at 400 - 155 - 32 = 213.
        button.Add(new Panel(Color.White.WithAlpha(0.35f), 2).Sized(4, 70).CenteredAt(Anchor.Left, x: 190));
        button.Add(new Image("icons/passenger", 64).CenteredAt(Anchor.Left, x: 52));
        button.Add(seats);
        button.Add(priced);
        button.Add(free);
        // Added to the button itself, since the pad looks it up there to update the label.
        button.Add(new HeliUnlockButtonController
        {
            gemPriceObject = priced,
            gemPriceLabel = price,
            freeObject = free,
            seatCapacity = seats,
            gemIcon = gem,
        });
        return button;
    }

    public static Widget TakeOffButton() => RoundButton("Helicopter take off", BoardWidgets.Danger, "icons/takeoff", 0);

    /// <summary>A green button with an arrow pointing down onto the gate.</summary>
    public static Widget LandButton() => RoundButton("Helicopter land", Land, "icons/arrow_up", 180);

    static Button RoundButton(string name, Color colour, string picture, float angle)
    {
        var button = new Button { Name = name, HitMargin = 24 }.Sized(230);
        button.Add(new Panel(colour, 72) { Lip = 20, Gloss = 0.22f, Shadow = 10 }.Stretch());
        // The offset changes sign with the picture: 10 when it is upright, -10 when it is turned.
        button.Add(new Image(picture, 150) { Angle = angle }.CenteredAt(Anchor.Center, y: angle == 0 ? 10 : -10));
        return button;
    }
}
