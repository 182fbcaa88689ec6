namespace Aerolune.Game.Economy;

/// <summary>The colours of a leaderboard row; the background runs from the first gradient colour to the second.</summary>
public sealed class LeaderBoardColorData
{
    public Color[] BackgroundGradient { get; set; } = [Color.White, Color.White];
    public Color BackgroundShadowColor { get; set; }
    public Color ScoreBackgroundColor { get; set; }
    public Color ScoreShadowColor { get; set; }
    public Sprite? MedalSprite { get; set; }
}
