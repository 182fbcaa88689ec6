using System.Globalization;

namespace Aerolune.Game.UI;

/// <summary>One pooled row of the leaderboard: its place, handle and score in the colours of its rank.</summary>
public sealed class LeaderBoardEntryWidget : ScrollWidget<LeaderBoardEntryModel>
{
    /// <summary>The row's background, running from the first colour of the set's gradient to the second.</summary>
    public required Graphic backgroundGradient { get; init; }
    public required Graphic backgroundShadow { get; init; }
    public required Graphic scoreShadow { get; init; }
    public required Label nameLabel { get; init; }
    public required Label positionLabel { get; init; }
    public required Label scoreLabel { get; init; }
    public required Image medalImage { get; init; }
    public required Graphic scoreBackgroundImage { get; init; }

    public override void Setup(LeaderBoardEntryModel model)
    {
        var (entry, colors) = (model.EntryData, model.LeaderBoardColors);
        nameLabel.Text = entry.Name;
        positionLabel.Text = entry.Position.ToString(CultureInfo.InvariantCulture);
        scoreLabel.Text = entry.Score.ToString(CultureInfo.InvariantCulture);
        backgroundGradient.Color = colors.BackgroundGradient[0];
        backgroundGradient.GradientTo = colors.BackgroundGradient[^1];
        backgroundShadow.Color = colors.BackgroundShadowColor;
        scoreShadow.Color = colors.ScoreShadowColor;
        scoreBackgroundImage.Color = colors.ScoreBackgroundColor;
        medalImage.Active = colors.MedalSprite is not null;
        if (colors.MedalSprite is { } medal) medalImage.Sprite = medal;
    }
}
