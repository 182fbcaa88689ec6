namespace Aerolune.Sdk.Ads;

/// <summary>Remote item: the seconds kept between app-open ads (ao), interstitials (fs) and rewarded videos (rv).</summary>
public sealed class AppOpenAdConfig
{
    public float minimumBackgroundTime { get; set; } = 60;
    public float aoToAoCooldown { get; set; } = 60;
    public float fsToAoCooldown { get; set; }
    public float rvToAoCooldown { get; set; } = 5;
    public float aoToFsCooldown { get; set; }
}
