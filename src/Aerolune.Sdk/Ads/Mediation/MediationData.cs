namespace Aerolune.Sdk.Ads;

/// <summary>One mediation that the SDK knows. Without an instantiator it is not part of this build.</summary>
public sealed class MediationData
{
    public MediationType mediationType { get; set; }
    public bool keepInBuild { get; set; }
    public string fullPath { get; set; } = "";
    public MediationInstantiatorBase? mediationInstantiator { get; set; }
}
