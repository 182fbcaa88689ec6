namespace Aerolune.Game.UI.Kit;

/// <summary>Removes its object unless the fast forward is bought with energy.</summary>
public sealed class ABConditionalSelfDestruct : Component
{
    protected override void OnStart()
    {
        if (!GameplayConfig.GetConfig().fastForwardForEnergy) Node.Destroy();
    }
}
