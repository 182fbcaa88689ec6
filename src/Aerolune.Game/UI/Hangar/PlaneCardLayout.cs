using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>Builds a plane card: a quiet rounded tile with the plane's picture, its seats and its buy or upgrade
/// button.</summary>
public static class PlaneCardLayout
{
    public const float Width = 312, Height = 470;
    const float PictureHeight = 180, ButtonHeight = 104, BarHeight = 32, SeatsHeight = 48;
    const float PictureTop = -66, SeatsTop = PictureTop - PictureHeight - 2, BarTop = SeatsTop - SeatsHeight - 4;

    // A maxed card has no button: its seats and level move up into the picture's margin, so that the stamp below
    // them, turned and shifted as it may be, never covers the level.
    const float MaxedLift = 24, StampSide = 196, StampY = 76, StampOffsetScale = 0.15f;

    /// <param name="shopOpener">Opens the shop when the player cannot pay, and calls back when it closes.</param>
    public static PassengerUpgradeController Build(Action<Action> shopOpener)
    {
        var card = new Widget("Plane card").Sized(Width, Height);
        card.Add(Tile().Stretch());
        var name = card.Add(new Label("", Theme.Type.Small + 6, Theme.Ink) { Name = "Name", MinScale = 0.6f }
            .At(Anchor.Top, 0, -14).Sized(0, 50).StretchX(14));
        var picture = card.Add(new Image { Name = "Plane", Fit = ImageFit.Contain }.At(Anchor.Top, 0, PictureTop)
            .Sized(Width - 24, PictureHeight));

        var locked = card.Add(Group("Locked"));
        locked.Add(new Image(Icons.Path(Icons.Lock)) { Name = "Lock" }.CenteredAt(Anchor.Top, 0, PictureTop - PictureHeight / 2)
            .Sized(96));
        var condition = locked.Add(Texts.Body("").Named("Condition").At(Anchor.Bottom, 0, 20).Sized(0, 170).StretchX(18));
        condition.FontSize = Theme.Type.Small + 2;

        var available = card.Add(Group("Available"));
        var startSeats = available.Add(Seats());
        var (buy, buyCost, buyFaces) = CostButton("Buy");
        available.Add(buy);

        var unlocked = card.Add(Group("Unlocked"));
        var seats = unlocked.Add(Seats());
        var (bar, fill, level) = LevelBar();
        unlocked.Add(bar);
        var (upgrade, upgradeCost, upgradeFaces) = CostButton("Upgrade");
        unlocked.Add(upgrade);

        var maxed = card.Add(Group("Maxed"));
        var maxSeats = maxed.Add(Seats(MaxedLift));
        var (maxBar, _, maxLevel) = LevelBar(MaxedLift);
        maxed.Add(maxBar);
        var maxedText = maxed.Add(new Label(Texts.Of("MAX"), Theme.Type.Body, Theme.Go) { Name = "Maxed text" }
            .At(Anchor.Bottom, 0, 16).Sized(0, ButtonHeight).StretchX(18));
        var (stampGroup, stampImage, stampText) = Stamp(StampSide);
        maxed.Add(stampGroup.CenteredAt(Anchor.Bottom, 0, StampY));

        var view = card.Add(new PassengerUpgradeView
        {
            upgradeIcon = picture, upgradeName = name, upgradeCost = upgradeCost, upgradeLevel = level,
            seatAmountLabel = seats, upgradeStartSeat = startSeats, buyCost = buyCost, unlockCondition = condition,
            maxSeatAmountLabel = maxSeats, maxUpgradeLevelLabel = maxLevel, maxStampText = stampText,
            upgradeLevelSlider = fill, upgradeButton = upgrade, buyButton = buy,
            greyoutUpgradeImage = upgradeFaces[0], greenUpgradeImage = upgradeFaces[1], blueUpgradeImage = upgradeFaces[2],
            greyoutBuyImage = buyFaces[0], greenBuyImage = buyFaces[1], blueBuyImage = buyFaces[2],
            availableContent = available, lockedContent = locked, unlockedContent = unlocked, maxedContent = maxed,
            maxedTextGroup = maxedText, stampGroup = stampGroup, maxStampImage = stampImage, maxStampSprites = HangarIcons.Stamps,
            StampHome = new Vector2(0, StampY), StampOffsetScale = StampOffsetScale,
        });
        return card.Add(new PassengerUpgradeController
        {
            view = view, shopMenuOpener = shopOpener, upgradeSoundEffect = GameSounds.Upgrade,
        });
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

    /// <summary>The quiet rounded tile of a card that sits on a white card.</summary>
    public static Panel Tile() => new(Color.Hex(0xEAF4FF), Theme.Shapes.ButtonRadius)
    {
        Name = "Tile", BorderWidth = 4, BorderColor = Color.Hex(0xCFE3F7),
    };

    /// <summary>The content of one state, over the whole card.</summary>
    static Widget Group(string state) => new Widget(state).Stretch();

    static Label Seats(float lift = 0) => new Label("", Theme.Type.Body, Theme.Ink) { Name = "Seats", MinScale = 0.6f }
        .At(Anchor.Top, 0, SeatsTop + lift).Sized(0, SeatsHeight).StretchX(12);

    /// <summary>The level bar, filled by the level over five, with the level written across it.</summary>
    static (Widget Bar, Panel Fill, Label Level) LevelBar(float lift = 0)
    {
        var bar = new Panel(Theme.Disabled, BarHeight / 2) { Name = "Level bar" }.At(Anchor.Top, 0, BarTop + lift)
            .Sized(Width - 60, BarHeight);
        var fill = bar.Add(new Panel(Theme.Go, BarHeight / 2) { Name = "Level fill", FillMethod = FillMethod.Horizontal }
            .Stretch());
        var level = bar.Add(new Label("", Theme.Type.Small, Color.White) { Name = "Level", MinScale = 0.5f,
            OutlineColor = Theme.Ink.WithAlpha(0.35f) }.Stretch());
        return (bar, fill, level);
    }

    /// <summary>A button with its price and its grey, green and blue faces, of which the card shows one.</summary>
    static (ChunkyButton Button, Label Cost, Widget[] Faces) CostButton(string name)
    {
        var button = new ChunkyButton(Theme.Go) { Name = name }.At(Anchor.Bottom, 0, 16).Sized(Width - 36, ButtonHeight);
        Widget[] faces = [Face("Grey", Theme.Disabled), Face("Green", Theme.Go), Face("Blue", Theme.Choose)];
        foreach (var face in faces) button.Face.Add(face);
        var cost = new Label("", Theme.Type.Body, Color.White) { Name = "Cost", MinScale = 0.5f,
            OutlineColor = Theme.Ink.WithAlpha(0.35f) };
        button.Content.Add(Panels.Pill().Stretch(new Insets(14, 10, 14, 10)));
        button.Content.Add(cost.Stretch(new Insets(18, 0, 18, 0)));
        return (button, cost, faces);
    }

    static Panel Face(string colour, Color color) => new Panel(color, Theme.Shapes.ButtonRadius)
    {
        Name = colour, Lip = Theme.Shapes.ButtonLip, Gloss = Theme.Shapes.Gloss,
    }.Stretch();
}
