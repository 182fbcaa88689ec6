namespace Aerolune.Game.Fx;

/// <summary>Gives the ground the current airport's colour.</summary>
public sealed class GrassController : Component
{
    protected override void OnStart()
    {
        if (Node.Get<MeshRenderer>() is { } ground) ground.Material.Color = AirportHelper.GetCurrentAirportInfo().AirportData.groundColor;
    }
}
