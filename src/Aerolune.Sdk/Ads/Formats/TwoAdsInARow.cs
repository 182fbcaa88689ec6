namespace Aerolune.Sdk.Ads;

/// <summary>Remote item: every so many ads are followed at once by a second one.</summary>
public sealed class TwoAdsInARow
{
    public bool fsIsEnabled { get; set; }
    public bool rvIsEnabled { get; set; }
    public int fsFrequency { get; set; }
    public int rvFrequency { get; set; }

    /// <summary>The longest wait for the second ad, in seconds.</summary>
    public float timeOut { get; set; }
}
