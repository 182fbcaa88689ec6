namespace Aerolune.Sdk.Ads;

/// <summary>The default mediation of one platform.</summary>
public sealed class MediationSettingsItem
{
    public MediationData mediation { get; set; } = new();
    public bool enableMediationAbTesting { get; set; }
}
