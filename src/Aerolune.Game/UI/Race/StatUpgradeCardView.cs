/*
 * A stat card that is both builder and view. Build creates the widgets, binds them to a
 * StatUpgradeCardView and returns a HangarUpgradeController holding that view and the two buttons.
 * RefreshDisplay fills the widgets from Shown and from texts and flags inherited from
 * HangarUpgradeView, so this class decides only where values appear, not how they are worked out.
 */
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>A stat-upgrade card: the stat's icon and name, its level and bar, its next value and the buy and video
/// buttons.</summary>
public sealed class StatUpgradeCardView : HangarUpgradeView
{
    public required Image iconImage { get; init; }
    public required Label nameLabel { get; init; }
    public required Label levelLabel { get; init; }
    public required Panel fill { get; init; }
    public required Label nextLabel { get; init; }
    public required Label costLabel { get; init; }
    /// <summary>
    /// The row around both buttons, so one switch hides or shows them together.
    /// </summary>
    public required Widget purchaseButtons { get; init; }

    /// <summary>
    /// Replaces the inherited refresh without calling it, so whatever this card displays has to be
    /// written here.
    /// </summary>
    protected override void RefreshDisplay()
    {
        // Needs parameters to be present; with none shown this line throws.
        iconImage.Sprite = Shown!.upgradeIcon;
        nameLabel.Text = NameText;
        levelLabel.Text = LevelText;
        // The lower-case fill is this card's panel, and the capitalised Fill is the inherited
        // amount.
        fill.FillAmount = Fill;
        nextLabel.Text = NextValueText;
        // The coin is a sprite tag inside the text, so the button needs no separate coin image and
        // the label can stretch over all of it.
        costLabel.Text = "<sprite name=TS_Coin> " + CostText;
        purchaseButtons.Active = ShowsPurchase;
    }

    /// <summary>
    /// The fixed offsets in Build rely on this height: the next value ends at 270 + 50 = 320 and
    /// the buttons begin at 470 - 22 - 96 = 352.
    /// </summary>
    public const float CardHeight = 470;

    public static HangarUpgradeController Build()
    {
        var card = new Widget("Stat card").Sized(ShopTiles.PackWidth, CardHeight).With(Panels.Card().Stretch());
        var disc = card.Add(new Panel(Theme.Choose, 56) { Name = "Stat disc", Gloss = Theme.Shapes.Gloss }.At(Anchor.Top, 0,
            -20).Sized(112));
        var icon = disc.Add(new Image { Name = "Stat icon" }.CenteredAt(Anchor.Center).Sized(76));
        var name = card.Add(Texts.Heading("").Named("Stat name").At(Anchor.Top, 0, -130).Sized(0, 56).StretchX(20));
        var level = card.Add(Texts.Small("").Named("Stat level").At(Anchor.Top, 0, -186).Sized(0, 40).StretchX(20));
        var bar = card.Add(new Panel(Theme.Disabled, 14) { Name = "Stat bar" }.At(Anchor.Top, 0, -234).Sized(360, 28));
        var fill = bar.Add(new Panel(Theme.Go, 14) { Name = "Stat fill", FillMethod = FillMethod.Horizontal }.Stretch());
        var next = card.Add(new Label("", Theme.Type.Body, Theme.Ink) { Name = "Next value" }.At(Anchor.Top, 0, -270).Sized(0,
            50).StretchX(20));
        var buy = new ChunkyButton(Theme.Go) { Name = "Upgrade stat" }.Sized(250, 96);
        var cost = buy.Content.Add(new Label("", Theme.Type.Body, Color.White) { Name = "Cost", MinScale = 0.5f }.Stretch());
        var video = Buttons.Icon(Icons.Video, color: Theme.Choose, size: 96).Named("Upgrade stat for a video");
        var buttons = card.Add(new Row(Theme.GapSmall) { Name = "Stat buttons" }.At(Anchor.Bottom, 0, 22).With(buy, video));
        var view = card.Add(new StatUpgradeCardView
        {
            iconImage = icon, nameLabel = name, levelLabel = level, fill = fill, nextLabel = next, costLabel = cost,
                purchaseButtons = buttons,
        });
        // The controller gets the same buttons that the view hides through their row, so replacing
        // a button means changing both.
        var controller = card.Add(new HangarUpgradeController { View = view, purchaseButton = buy, rvButton = video });
        return controller;
    }
}
