namespace Aerolune.Game.Flow;

/// <summary>The titles that a lifetime of survival take-offs earns.</summary>
public sealed class SurvivalRank
{
    public RankInfo[] rankInfos { get; set; } = [];

    public sealed class RankInfo
    {
        public string RankTitle { get; set; } = "";
        public int UnlocksAt { get; set; }
    }
}
