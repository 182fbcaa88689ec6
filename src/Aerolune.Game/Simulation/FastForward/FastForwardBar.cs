/*
 * Follows the energy event while enabled and reloads the saved energy each time it is enabled;
 * outside the energy variant it switches its own node off at start.
 */
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.Simulation;

/// <summary>Shows how many seconds of fast forward are left, in the energy variant only.</summary>
public sealed class FastForwardBar : Component
{
    const float SmallestMaximum = 10;

    public required KVProgressBar progressBar { get; init; }
    public CanvasGroupFader? fader { get; init; }
    public float lastEventTime { get; private set; }

    public void HandleFastForwardEnergyConsumed(float newTotal, float delta)
    {
        // A gain refits the maximum to the new total, while drain keeps it so that the fill
        // shrinks: 15 seconds starts full and is two thirds full at 10.
        if (delta > 0) Reset(newTotal);
        else progressBar.CurrentValue = newTotal;
        fader?.Show();
    }

    protected override void OnStart()
    {
        if (!GameplayConfig.GetConfig().fastForwardForEnergy) Node.Active = false;
    }

    protected override void OnEnable()
    {
        ListenWhileEnabled(EventBus.OnFastForwardEnergyConsumed, HandleFastForwardEnergyConsumed);
        Reset(SaveData.PlayerProgress.FastForwardEnergy);
    }

    void Reset(float energy) => progressBar.Init(energy, Math.Max(SmallestMaximum, energy), 0);
}
