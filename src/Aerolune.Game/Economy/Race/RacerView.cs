using System.Globalization;

namespace Aerolune.Game.Economy;

/// <summary>One rival's row of the race: place or medal, name, a bar with the racer's plane along it, and the winner's
/// reward.</summary>
public sealed class RacerView : Component
{
    public required Graphic fillImage { get; init; }
    public required Image medalImage { get; init; }
    public required Image planeImage { get; init; }
    public required Label racerNameText { get; init; }
    public required Label rewardText { get; init; }
    public required Widget rewardPanel { get; init; }

    /// <summary>The place written where no medal is.</summary>
    public required Label placeLabel { get; init; }

    public Sprite? gold { get; init; }
    public Sprite? silver { get; init; }
    public Sprite? bronze { get; init; }
    public Parameters? Shown { get; private set; }

    public void Setup(Parameters parameters)
    {
        var shown = Shown = parameters with { position = Math.Clamp(parameters.position, 1, 10) };
        rewardPanel.Active = shown.position == 1;
        rewardText.Text = shown.raceReward;
        planeImage.Color = shown.planeColor;
        var medal = GetMedalSprite(shown.position);
        medalImage.Active = medal is not null;
        if (medal is not null) medalImage.Sprite = medal;
        placeLabel.Active = medal is null;
        placeLabel.Text = shown.position.ToString(CultureInfo.InvariantCulture);
        racerNameText.Text = shown.racerName;
        fillImage.FillAmount = shown.progress;
        var bar = fillImage.Parent as Widget ?? fillImage;
        planeImage.AnchoredPosition = new Vector2(PlaneX(bar.Width, fillImage.FillAmount, 0), planeImage.AnchoredPosition.Y);
    }

    public Sprite? GetMedalSprite(int position) => position switch
    {
        1 => gold,
        2 => silver,
        3 => bronze,
        _ => null,
    };

    /// <summary>The plane icon's x along a bar whose centre is at <paramref name="barX"/>.</summary>
    public static float PlaneX(float barWidth, float fill, float barX) => barWidth * (fill - 0.5f) + barX;

    public sealed record Parameters(int position, Color planeColor, float progress, string racerName, string raceReward);
}
