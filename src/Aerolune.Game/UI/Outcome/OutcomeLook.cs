using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI.Outcome;

/// <summary>The pieces that the outcome and reward popups share: a pile of coins in a sunburst and a pair of buttons.</summary>
public static class OutcomeLook
{
    const int Rays = 12;
    const float BurstSide = 330, CoinSide = 170, SmallCoinSide = 110;

    /// <summary>The width of each of two buttons side by side on a dialog's card.</summary>
    public static float HalfButtonWidth => (Theme.Sizes.DialogWidth - 2 * Theme.GapLarge - Theme.Gap) / 2;

    /// <summary>Three coins before a soft gold sunburst.</summary>
    public static Widget CoinBurst()
    {
        var burst = new Widget("Coin burst") { IgnoresPointer = true }.Sized(BurstSide);
        burst.Add(new Panel(Theme.Coin.WithAlpha(0.22f), BurstSide / 2) { Name = "Glow" }.Stretch());
        for (var ray = 0; ray < Rays; ray++)
        {
            var beam = new Panel(Color.White.WithAlpha(0.35f), 8) { Name = "Ray" }.Sized(30, BurstSide * 0.92f);
            beam.Angle = ray * 180f / Rays;
            burst.Add(beam.CenteredAt(Anchor.Center));
        }

        burst.Add(new Panel(Theme.Coin.WithAlpha(0.35f), BurstSide * 0.33f) { Name = "Halo" }
            .Sized(BurstSide * 0.66f).CenteredAt(Anchor.Center));
        burst.Add(Coin(SmallCoinSide).CenteredAt(Anchor.Center, -CoinSide * 0.45f, -CoinSide * 0.22f));
        burst.Add(Coin(SmallCoinSide).CenteredAt(Anchor.Center, CoinSide * 0.45f, -CoinSide * 0.22f));
        burst.Add(Coin(CoinSide).CenteredAt(Anchor.Center, 0, CoinSide * 0.06f));
        return burst;
    }

    /// <summary>A white icon on a glossy disc of the given colour, to head a popup that pays nothing.</summary>
    public static Widget Badge(string icon, Color color, float side = 200)
    {
        var badge = new Widget($"{icon} badge") { IgnoresPointer = true }.Sized(side);
        badge.Add(new Panel(color.WithAlpha(0.25f), side / 2) { Name = "Glow" }.Stretch());
        badge.Add(new Panel(color, side * 0.4f) { Name = "Disc", Gloss = Theme.Shapes.Gloss, Lip = Theme.Shapes.ButtonLip }
            .Sized(side * 0.8f).CenteredAt(Anchor.Center));
        badge.Add(new Image(Icons.Path(icon)) { Name = "Icon" }.Sized(side * 0.44f).CenteredAt(Anchor.Center, 0, Theme.Shapes.ButtonLip / 2));
        return badge;
    }

    /// <summary>The amount under the coins, in the kit's big number type.</summary>
    public static Label Amount() => Texts.Number("0").Sized(Theme.Sizes.DialogWidth - 2 * Theme.GapLarge, 130);

    /// <summary>The green button that doubles a reward: the video icon, which a skip-it replaces, and "x2".</summary>
    public static ChunkyButton DoubleButton(Action onClick, out Image icon)
    {
        var button = Buttons.Go(Texts.Of("Double"), onClick, Icons.Video).Named("Double");
        button.Sized(HalfButtonWidth, Theme.Sizes.ButtonHeight);
        icon = (Image)button.Content.Children[0].Children[0];
        return button;
    }

    /// <summary>Two buttons side by side, each half the card wide.</summary>
    public static Row Pair(ChunkyButton left, ChunkyButton right)
    {
        left.Sized(HalfButtonWidth, Theme.Sizes.ButtonHeight);
        right.Sized(HalfButtonWidth, Theme.Sizes.ButtonHeight);
        return new Row(Theme.Gap) { Name = "Buttons" }.With(left, right);
    }

    /// <summary>The sprite of the skip-it ticket, which the doubling and revive buttons show while the player holds one.</summary>
    public static Sprite SkipItSprite => new(Icons.Path(Icons.SkipIt));

    public static Sprite VideoSprite => new(Icons.Path(Icons.Video));

    static Image Coin(float side) => new Image(Icons.Path(Icons.Coin)) { Name = "Coin" }.Sized(side);
}
