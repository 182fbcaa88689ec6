namespace Aerolune.StandIns.Ads;

/// <summary>The ways in which the local ad network can be made to misbehave.</summary>
public sealed class AdFaults
{
    public bool FailToShow { get; set; }
    public bool FailBannerLoads { get; set; }
    public bool NoBackupAds { get; set; }

    /// <summary>How many of the next ads taken from a buffer have expired.</summary>
    public int ExpiredAds { get; set; }

    /// <summary>When set, a reward is sent this many seconds after its video closed.</summary>
    public float? RewardDelay { get; set; }
}
