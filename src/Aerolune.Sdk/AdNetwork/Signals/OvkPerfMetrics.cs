namespace Aerolune.Sdk.AdNetwork;

/// <summary>The frames of this run that were slow, and those that were very slow.</summary>
sealed class OvkPerfMetrics
{
    public int BadFrames { get; set; }
    public int TerribleFrames { get; set; }
}
