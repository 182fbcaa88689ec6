/*
 * Lays out one stat card and wires it for use. The widgets go to a HangarUpgradeView, which
 * displays the values, and the view and both buttons go to a HangarUpgradeController, which is
 * returned. The card is blank until the caller runs Setup on the controller, and the caller places
 * the controller's Node, as StatCards does in its grid.
 */
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>Builds a stat-upgrade card: the stat's icon and name, its level and bar, its values and the buy and video
/// buttons.</summary>
public static class StatCardLayout
{
    /// <summary>
    /// StatCards uses these as its grid's cell size. The parts below are stacked by fixed offsets:
    /// the values end at 270 + 50 = 320 and the buttons start at 470 - 22 - 96 = 352, so a lower
    /// card soon makes them overlap.
    /// </summary>
    public const float CardWidth = 450, CardHeight = 470;

    public static HangarUpgradeController Build()
    {
        // A quiet tile, as the plane cards have: a white card with a shadow would melt into the card it sits on.
        var card = new Widget("Stat card").Sized(CardWidth, CardHeight).With(PlaneCardLayout.Tile().Stretch());
        var disc = card.Add(new Panel(Theme.Choose, 56) { Name = "Stat disc", Gloss = Theme.Shapes.Gloss }.At(Anchor.Top, 0,
            -20).Sized(112));
        var icon = disc.Add(new Image { Name = "Stat icon" }.CenteredAt(Anchor.Center).Sized(76));
        var name = card.Add(Texts.Heading("").Named("Stat name").At(Anchor.Top, 0, -130).Sized(0, 56).StretchX(20));
        var level = card.Add(Texts.Small("").Named("Stat level").At(Anchor.Top, 0, -186).Sized(0, 40).StretchX(20));
        var bar = card.Add(new Panel(Theme.Disabled, 14) { Name = "Stat bar" }.At(Anchor.Top, 0, -234).Sized(360, 28));
        var fill = bar.Add(new Panel(Theme.Go, 14) { Name = "Stat fill", FillMethod = FillMethod.Horizontal }.Stretch());
        // The two values and the arrow take 170 + 40 + 170 = 380 of the 410 left between the side
        // margins, so the gaps have 30 to share.
        var values = card.Add(new Row(Theme.GapSmall) { Name = "Values" }.At(Anchor.Top, 0, -270).Sized(0, 50).StretchX(20));
        var current = values.Add(new Label("", Theme.Type.Body, Theme.Muted) { Name = "Current value", MinScale = 0.5f }
            .Sized(170, 50));
        values.Add(new Image(Icons.Path("airport_next")) { Name = "Arrow", Color = Theme.Go }.Sized(40));
        var next = values.Add(new Label("", Theme.Type.Body, Theme.Ink) { Name = "Next value", MinScale = 0.5f }.Sized(170, 50));
        var buy = new ChunkyButton(Theme.Go) { Name = "Upgrade stat" }.Sized(250, 96);
        buy.Content.Add(new Image(Icons.Path(Icons.Coin)) { Name = "Coin" }.CenteredAt(Anchor.Left, 48).Sized(52));
        // The left inset keeps the cost off the coin, which is 52 wide around 48 and so ends at
        // 74.
        var cost = buy.Content.Add(new Label("", Theme.Type.Body, Color.White) { Name = "Cost", MinScale = 0.5f }
            .Stretch(new Insets(80, 0, 16, 0)));
        var video = Buttons.Icon(Icons.Video, color: Theme.Choose, size: 96).Named("Upgrade stat for a video");
        card.Add(new Row(Theme.GapSmall) { Name = "Stat buttons" }.At(Anchor.Bottom, 0, 22).With(buy, video));
        // Both buttons are listed as purchase components so that the view can treat them together.
        var view = card.Add(new HangarUpgradeView
        {
            upgradeNameText = name, levelText = level, currentValueText = current, nextValueText = next, upgradeCostText = cost,
            upgradeIcon = icon, fillBar = fill, purchaseComponents = [buy, video],
        });
        return card.Add(new HangarUpgradeController { View = view, purchaseButton = buy, rvButton = video });
    }
}
