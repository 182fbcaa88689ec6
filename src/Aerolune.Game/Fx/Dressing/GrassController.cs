namespace Aerolune.Game.Fx;

/// <summary>Gives the ground the colour of the airport being played: the survival airport's in a survival run.</summary>
public sealed class GrassController : Component
{
    protected override void OnStart()
    {
        if (Node.Get<MeshRenderer>() is { } ground) ground.Material.Color = CurrentAirport().groundColor;
    }

    static AirportDataBase CurrentAirport() => LevelManager.InstanceOrNull?.CurrentGameMode == LevelManager.GameMode.Survival
        ? SurvivalAirportHelper.GetCurrentAirportData()
        : AirportHelper.GetCurrentAirportInfo().AirportData;
}
