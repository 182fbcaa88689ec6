/*
 * Assembles the widgets of one racer's row and binds them to a RacerView, which is added to the
 * row and returned. The row is empty until the caller runs Setup on that view, and the caller also
 * has to add the view's Node to a parent, as RaceCard does.
 */
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>Builds a racer's row: place and medal, name, a track with the racer's plane along it, and the winner's
/// reward.</summary>
public static class RaceRowLayout
{
    public const float TrackWidth = 520;

    public static RacerView Build()
    {
        var row = new Widget("Racer").Sized(ShopTiles.WideWidth - 60, 110);
        row.Add(Panels.Inset().Stretch());
        // The place and the medal take the same spot, so only one of them should show at a time.
        var place = row.Add(Texts.Heading("").Named("Place").CenteredAt(Anchor.Left, 60).Sized(80));
        var medal = row.Add(new Image { Name = "Medal" }.CenteredAt(Anchor.Left, 60).Sized(80));
        var name = row.Add(new Label("", Theme.Type.Small + 4, Theme.Ink) { Name = "Racer name", Alignment = Anchor.Left,
            MinScale = 0.6f }
            .CenteredAt(Anchor.Left, 215).Sized(200, 60));
        // The offset is for the centre: -520 / 2 - 30 = -290 leaves the track's right end 30 short
        // of the row's edge.
        var track = row.Add(new Panel(Theme.Disabled, 14) { Name = "Track" }.CenteredAt(Anchor.Right, -TrackWidth / 2 - 30)
            .Sized(TrackWidth, 28));
        var fill = track.Add(new Panel(Theme.Go, 14) { Name = "Track fill", FillMethod = FillMethod.Horizontal }.Stretch());
        var plane = track.Add(new Image(Icons.Path("plane")) { Name = "Racer plane" }.CenteredAt(Anchor.Center).Sized(70));
        plane.Angle = -90;
        var rewardPanel = row.Add(new Widget("Reward panel").CenteredAt(Anchor.TopRight, -90, -4).Sized(160, 40));
        var reward = rewardPanel.Add(new Label("", Theme.Type.Small, Theme.Ink) { Name = "Reward" }.Stretch());
        return row.Add(new RacerView
        {
            placeLabel = place, medalImage = medal, racerNameText = name, fillImage = fill, planeImage = plane,
            rewardText = reward, rewardPanel = rewardPanel,
            gold = new Sprite("icons/medal_gold"), silver = new Sprite("icons/medal_silver"),
                bronze = new Sprite("icons/medal_bronze"),
        });
    }
}
