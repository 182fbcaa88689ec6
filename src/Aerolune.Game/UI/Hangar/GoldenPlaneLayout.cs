/*
 * Assembles the golden plane's card and returns the GoldenPlaneWidget component added to it, not
 * the card itself; callers reach the card through the component's Node. The name, seats and cost
 * start empty, and the widget fills them when it refreshes.
 */
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>Builds the golden plane's wide gold card: the plane, its name and seats, and a gem button or the stamp.</summary>
public static class GoldenPlaneLayout
{
    public static GoldenPlaneWidget Build(float width, float height)
    {
        var card = new Widget("Golden plane").Sized(width, height);
        card.Add(new Panel(Theme.Coin, Theme.Shapes.ButtonRadius)
        {
            Name = "Gold", GradientTo = Theme.Coin.Darker(0.25f), Lip = Theme.Shapes.ButtonLip, Gloss = Theme.Shapes.Gloss,
        }.Stretch());
        var plane = card.Add(new Image(HangarIcons.Sprite(HangarIcons.GoldenPlane)) { Name = "Plane", Fit = ImageFit.Contain }
            .CenteredAt(Anchor.Left, 150).Sized(240, height - 40));
        // Centred on the same point as the plane, so the lock lies over the picture that the
        // widget darkens while the plane is unavailable.
        var lockImage = card.Add(new Image(Icons.Path(Icons.Lock)) { Name = "Lock" }.CenteredAt(Anchor.Left, 150).Sized(100));
        // The texts start at 290, just clear of the plane, which is 240 wide around 150 and so
        // ends at 270.
        var name = card.Add(new Label("", Theme.Type.Heading, Color.White) { Name = "Name",
            ShadowColor = Theme.Coin.Darker(0.4f), MinScale = 0.6f, Alignment = Anchor.Left }
            .At(Anchor.TopLeft, 290, -40).Sized(330, 70));
        var seats = card.Add(new Label("", Theme.Type.Body, Theme.Ink) { Name = "Capacity", Alignment = Anchor.Left }
            .At(Anchor.TopLeft, 290, -118).Sized(330, 60));
        var cost = new Label("", Theme.Type.Body, Color.White) { Name = "Cost", MinScale = 0.5f,
            OutlineColor = Theme.Ink.WithAlpha(0.35f) };
        var buy = new ChunkyButton(Theme.Gem) { Name = "Buy golden plane" }.CenteredAt(Anchor.Right, -150).Sized(250, 110);
        buy.Content.Add(Panels.Pill().Stretch(new Insets(16, 12, 16, 12)));
        buy.Content.Add(cost.Stretch(new Insets(20, 0, 20, 0)));
        card.Add(buy);
        var (stamp, stampImage, stampText) = PlaneCardLayout.Stamp(250);
        // Shares the buy button's place. The two do not collide because the widget shows the
        // button only when the plane is available and the stamp only when it is purchased.
        card.Add(stamp.CenteredAt(Anchor.Right, -150));
        return card.Add(new GoldenPlaneWidget
        {
            planeImage = plane, lockImage = lockImage, airplaneName = name, passengerCapacity = seats, costDisplay = cost,
            buyButton = buy, stampGroup = stamp, stampImage = stampImage, stampText = stampText,
        });
    }
}
