/*
 * A racer's row that is both builder and view. Build lays out the widgets, hands them to a new
 * RaceRowView through its required properties and returns it already attached to the row.
 * RefreshDisplay then copies the shown parameters into those widgets, so they have to be supplied
 * before it runs.
 */
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>A racer's row: place and medal, name, a track with the racer's plane along it, and the winner's reward.</summary>
public sealed class RaceRowView : RacerView
{
    /// <summary>
    /// Sizes the track in Build and scales the plane's travel in RefreshDisplay; both must use the
    /// same width or the plane leaves the end of the fill.
    /// </summary>
    public const float TrackWidth = 520;

    public required Label placeLabel { get; init; }
    public required Image medalImage { get; init; }
    public required Label nameLabel { get; init; }
    public required Panel trackFill { get; init; }
    public required Image planeImage { get; init; }
    public required Label rewardLabel { get; init; }

    protected override void RefreshDisplay()
    {
        // Parameters must have been given by now; a null here throws on the next line.
        var shown = Shown!;
        placeLabel.Text = shown.position.ToString(System.Globalization.CultureInfo.InvariantCulture);
        medalImage.Sprite = Medal;
        // Medal and place number share one spot, so exactly one is active: the number shows only
        // when there is no medal.
        medalImage.Active = Medal is not null;
        placeLabel.Active = Medal is null;
        nameLabel.Text = shown.racerName;
        // Progress can pass 1, as 12 take-offs of 10 give 1.2; the clamp stops the fill at the
        // full track.
        trackFill.FillAmount = Math.Clamp(shown.progress, 0, 1);
        planeImage.Color = shown.planeColor;
        // Clamped like the fill, so that plane and fill stop together.
        planeImage.AnchoredPosition = new Vector2(PlaneX(TrackWidth, Math.Clamp(shown.progress, 0, 1), 0), 0);
        rewardLabel.Active = ShowsReward;
        rewardLabel.Text = shown.raceReward;
    }

    public static RaceRowView Build()
    {
        var row = new Widget("Racer").Sized(ShopTiles.WideWidth - 60, 110);
        row.Add(Panels.Inset().Stretch());
        var place = row.Add(Texts.Heading("").Named("Place").CenteredAt(Anchor.Left, 60).Sized(80));
        var medal = row.Add(new Image { Name = "Medal" }.CenteredAt(Anchor.Left, 60).Sized(80));
        var name = row.Add(new Label("", Theme.Type.Small + 4, Theme.Ink) { Name = "Racer name", Alignment = Anchor.Left,
            MinScale = 0.6f }
            .CenteredAt(Anchor.Left, 215).Sized(200, 60));
        var track = row.Add(new Panel(Theme.Disabled, 14) { Name = "Track" }.CenteredAt(Anchor.Right, -TrackWidth / 2 - 30)
            .Sized(TrackWidth, 28));
        var fill = track.Add(new Panel(Theme.Go, 14) { Name = "Track fill", FillMethod = FillMethod.Horizontal }.Stretch());
        var plane = track.Add(new Image(Icons.Path("plane")) { Name = "Racer plane" }.CenteredAt(Anchor.Center).Sized(70));
        plane.Angle = -90;
        var reward = row.Add(new Label("", Theme.Type.Small, Theme.Ink) { Name = "Reward" }.CenteredAt(Anchor.TopRight, -90,
            -4).Sized(160, 40));
        return row.Add(new RaceRowView
        {
            placeLabel = place, medalImage = medal, nameLabel = name, trackFill = fill, planeImage = plane, rewardLabel = reward,
            gold = new Sprite("icons/medal_gold"), silver = new Sprite("icons/medal_silver"),
                bronze = new Sprite("icons/medal_bronze"),
        });
    }
}
