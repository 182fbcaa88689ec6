/*
 * Finds the mesh renderer on its own node and writes an airport's three livery colours into its
 * material, on request or at start for the current airport.
 */
namespace Aerolune.Game.Fx;

/// <summary>Paints the aircraft drawn at its node in an airport's livery.</summary>
public sealed class AirplaneRecolor : Component
{
    const string Primary = Material.PrimaryProperty, Secondary = Material.SecondaryProperty, Emission = Material.EmissionProperty;

    public bool changeOnStart { get; init; }
    public MeshRenderer? meshRenderer { get; private set; }

    public void SetupAirplaneColor(AirportDataBase.AirplaneColorConfig colorConfig)
    {
        meshRenderer = Node.Get<MeshRenderer>() ?? throw new InvalidOperationException($"{Node} has no mesh to paint.");
        // The colours go to the material the renderer holds now, so a caller that swaps the
        // material must do so first.
        meshRenderer.Material.SetColor(Primary, colorConfig.primaryColor);
        meshRenderer.Material.SetColor(Secondary, colorConfig.secondaryColor);
        meshRenderer.Material.SetColor(Emission, colorConfig.emissionColor);
    }

    protected override void OnStart()
    {
        if (changeOnStart) SetupAirplaneColor(AirportHelper.GetCurrentAirportInfo().AirportData.airplaneColorConfig);
    }
}
