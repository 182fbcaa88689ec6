namespace Aerolune.Sdk.AdNetwork;

/// <summary>The number of the next ad to load, for interstitials and for rewarded videos.</summary>
sealed class OvkAdsIndex
{
    public int FsIndex { get; set; } = 1;
    public int RvIndex { get; set; } = 1;
}
