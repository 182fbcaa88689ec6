namespace Kovrin.ABTest;

/// <summary>Whether a won level offers the fly-away mini game.</summary>
public sealed class FlyAwayConfig : ConfigBase<FlyAwayConfig>
{
    public bool flyAwayEnabled { get; set; }
}
