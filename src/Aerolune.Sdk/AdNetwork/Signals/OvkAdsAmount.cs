namespace Aerolune.Sdk.AdNetwork;

/// <summary>An amount for interstitials and one for rewarded videos.</summary>
sealed class OvkAdsAmount
{
    public double FsAmount { get; set; }
    public double RvAmount { get; set; }

    public double this[bool fs]
    {
        get => fs ? FsAmount : RvAmount;
        set
        {
            if (fs) FsAmount = value;
            else RvAmount = value;
        }
    }
}
