namespace Aerolune.Sdk.AdNetwork;

/// <summary>A count for interstitials and one for rewarded videos.</summary>
sealed class OvkAdsCount
{
    public int FsCount { get; set; }
    public int RvCount { get; set; }
}
