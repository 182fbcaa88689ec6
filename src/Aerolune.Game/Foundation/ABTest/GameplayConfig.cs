namespace Kovrin.ABTest;

/// <summary>What fast forward costs, and whether the event mode exists.</summary>
public sealed class GameplayConfig : ConfigBase<GameplayConfig>
{
    public bool fastForwardForEnergy { get; set; }
    public bool fastForwardForFree { get; set; }
    public bool fastForwardForRV { get; set; }
    public bool isEventPrototypeEnabled { get; set; }
}
