using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>Builds a plane card: a quiet rounded tile with the plane's picture, its seats and its buy or upgrade
/// button.</summary>
public static class PlaneCardLayout
{
    public const float Width = 312, Height = 470;
    const float PictureHeight = 190, ButtonHeight = 104, PipGap = 8, StampY = 74;

    /// <param name="shopOpener">Opens the shop when the player cannot pay, and calls back when it closes.</param>
    public static PassengerUpgradeController Build(Action<Action> shopOpener)
    {
        var card = new Widget("Plane card").Sized(Width, Height);
        card.Add(new Panel(Color.Hex(0xEAF4FF), Theme.Shapes.ButtonRadius) { Name = "Tile", BorderWidth = 4,
            BorderColor = Color.Hex(0xCFE3F7) }
            .Stretch());
        var name = card.Add(new Label("", Theme.Type.Small + 6, Theme.Ink) { Name = "Name", MinScale = 0.6f }
            .At(Anchor.Top, 0, -14).Sized(0, 50).StretchX(14));
        var picture = card.Add(new Image { Name = "Plane", Fit = ImageFit.Contain }.At(Anchor.Top, 0, -66).Sized(Width - 24,
            PictureHeight));
        var lockImage = card.Add(new Image(Icons.Path(Icons.Lock)) { Name = "Lock" }.CenteredAt(Anchor.Top, 0,
            -66 - PictureHeight / 2).Sized(96));
        var seats = card.Add(new Label("", Theme.Type.Body, Theme.Ink) { Name = "Seats", MinScale = 0.6f }
            .At(Anchor.Top, 0, -66 - PictureHeight - 4).Sized(0, 54).StretchX(12));
        var condition = card.Add(Texts.Body("").Named("Condition").At(Anchor.Bottom, 0, 20).Sized(0, 170).StretchX(18));
        condition.FontSize = Theme.Type.Small + 2;
        var pips = card.Add(Pips().At(Anchor.Top, 0, -66 - PictureHeight - 64));
        var label = new Label("", Theme.Type.Body, Color.White) { Name = "Cost", MinScale = 0.5f,
            OutlineColor = Theme.Ink.WithAlpha(0.35f) };
        var button = new ChunkyButton(Theme.Go) { Name = "Buy" }.At(Anchor.Bottom, 0, 16).Sized(Width - 36, ButtonHeight);
        button.Content.Add(Panels.Pill().Stretch(new Insets(14, 10, 14, 10)));
        button.Content.Add(label.Stretch(new Insets(18, 0, 18, 0)));
        card.Add(button);
        var (stampGroup, stampImage, stampText) = Stamp(Width - 60);
        card.Add(stampGroup.CenteredAt(Anchor.Bottom, 0, StampY));
        var view = card.Add(new PlaneCardView
        {
            nameLabel = name, planeImage = picture, lockImage = lockImage, seatsLabel = seats, conditionLabel = condition,
            levelPips = pips, actionButton = button, actionLabel = label, stampGroup = stampGroup, stampImage = stampImage,
            stampText = stampText, stampSprites = HangarIcons.Stamps, StampHome = new Vector2(0, StampY),
        });
        var controller = card.Add(new PassengerUpgradeController { view = view, shopMenuOpener = shopOpener });
        button.Clicked += controller.OnClickUpgradeButton;
        return controller;
    }

    /// <summary>The stamp of a maxed plane or a bought golden plane: a drawn seal with the airport's name across it.</summary>
    public static (Widget Group, Image Image, Label Text) Stamp(float side)
    {
        var group = new Widget("Stamp") { IgnoresPointer = true }.Sized(side, side * 0.62f);
        var image = group.Add(new Image(HangarIcons.Stamps[0]) { Name = "Stamp picture", Fit = ImageFit.Contain }.Stretch());
        var text = image.Add(new Label("", Theme.Type.Small, Theme.Danger) { Name = "Stamp text", MinScale = 0.4f, Wraps = true }
            .Stretch(new Insets(side * 0.18f, side * 0.2f, side * 0.18f, side * 0.2f)));
        return (group, image, text);
    }

    static Widget Pips()
    {
        var width = (Width - 60 - PipGap * (UpgradeManager.MaxUpgrades - 1)) / UpgradeManager.MaxUpgrades;
        var row = new Row(PipGap) { Name = "Level pips" }.Sized(Width - 60, 26);
        for (var pip = 0; pip < UpgradeManager.MaxUpgrades; pip++)
            row.Add(new Panel(Theme.Disabled, 13) { Name = "Pip" }.Sized(width, 26));
        return row;
    }
}
