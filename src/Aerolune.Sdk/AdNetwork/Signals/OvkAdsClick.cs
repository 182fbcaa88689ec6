namespace Aerolune.Sdk.AdNetwork;

/// <summary>Whether the ad of each placement that shows, or showed last, was clicked.</summary>
sealed class OvkAdsClick
{
    public bool IsFsClicked { get; set; }
    public bool IsRvClicked { get; set; }
}
