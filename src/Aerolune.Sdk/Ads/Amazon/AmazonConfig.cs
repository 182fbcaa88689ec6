namespace Aerolune.Sdk.Ads;

/// <summary>Remote item: whether the Amazon ad SDK takes part.</summary>
public sealed class AmazonConfig
{
    public bool enabled { get; set; }
}
