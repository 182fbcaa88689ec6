namespace Kovrin.ABTest;

/// <summary>Whether a board offers extra planes for a rewarded video.</summary>
public sealed class AdsConfig : ConfigBase<AdsConfig>
{
    public bool ingameRV { get; set; }
}
