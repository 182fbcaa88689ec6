namespace Aerolune.Sdk.Ads;

/// <summary>Remote item: the name of the mediation to use while mediations are being compared.</summary>
public sealed class MediationConfig
{
    public string? mediation { get; set; }
}
