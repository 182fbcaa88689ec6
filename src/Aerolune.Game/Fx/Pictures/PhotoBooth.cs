/*
 * Poses one plane model on a private stage, renders it into a small texture and turns the pixels
 * into a sprite. RenderAndCacheAllUpgradeSprites fills a table by airport and plane, and
 * GetUpgradeSpriteFromIndex reads it, filling it first if needed. The stage, model and texture are
 * shared by all pictures, so they are taken one after another, and the stage is active only during
 * a capture.
 */
using System.Diagnostics;

namespace Aerolune.Game.Fx;

/// <summary>A hidden stage that photographs the upgradeable planes in every airport's livery, for the menus.</summary>
public sealed class PhotoBooth : SingleInstance<PhotoBooth>
{
    const int LastPlane = 2;

    /// <summary>
    /// Skips the first mesh and takes three, so plane index 0 is mesh 1 and index 2 is mesh 3.
    /// </summary>
    readonly List<PlaneModelConfig> _planeModelConfigsList =
        [.. PlaneModels.Meshes.Skip(1).Take(LastPlane + 1).Select(mesh => new PlaneModelConfig(mesh, PlaneModels.Livery()))];

    readonly RenderTexture renderTexture = new(384, 256);
    readonly Node content = new("Booth");
    readonly AirplaneRecolor airplaneRecolor = new();
    readonly AirplaneModel airplaneModel;
    readonly Camera boothCamera;
    Dictionary<(int Airport, int Plane), Sprite?>? spriteLookup;
    int picturesTaken;

    public PhotoBooth()
    {
        var renderer = new MeshRenderer();
        airplaneModel = new AirplaneModel(renderer);
        boothCamera = new Camera { Stage = content, Target = renderTexture, OrthographicSize = 9.5f, Background = Color.Clear };
        content.Add(new Node("Model") { renderer, airplaneModel, airplaneRecolor }).LocalRotation = Rotations.Yaw(125);
        content.Add(DirectionalLight.Sun());
        var tripod = content.Add(new Node("Camera") { boothCamera });
        tripod.LocalPosition = new Vector3(0, 42, -50);
        tripod.LookAt(new Vector3(0, 2.5f, 0));
    }

    public Sprite CaptureSnapshot(int planeIndex, AirportDataBase.AirplaneColorConfig colorConfig)
    {
        // The model comes first because Setup replaces the material that the livery is then
        // painted on.
        airplaneModel.Setup(_planeModelConfigsList[planeIndex]);
        airplaneRecolor.SetupAirplaneColor(colorConfig);
        content.Active = true;
        boothCamera.Render();
        // The pixels are copied out before the next capture draws over the same texture.
        var picture = renderTexture.ReadPixels();
        content.Active = false;
        return Sprite.FromPixels($"plane picture {++picturesTaken}", picture.Width, picture.Height, picture.Pixels);
    }

    /// <param name="upToAirportIndex">Bounds the plane index: later planes are photographed only when asked for.</param>
    public void RenderAndCacheAllUpgradeSprites(int upToAirportIndex)
    {
        if (spriteLookup is not null)
        {
            Log.Warning("Unexpected state. UpgradeManager.GenerateUpgradeSprites() requested but spriteLookup already defined");
            return;
        }

        var watch = Stopwatch.StartNew();
        spriteLookup = [];
        // With a bound of 1, planes 0 and 1 are photographed for each airport and plane 2 is
        // entered as null.
        for (var airport = 0; airport < AirportSettings.Instance.AirportDatasRefined.Count; airport++)
        for (var plane = 0; plane <= LastPlane; plane++)
            spriteLookup[(airport, plane)] = upToAirportIndex < plane ? null : Photograph(airport, plane);
        Log.Info($"RenderAndCacheAllUpgradeSprites execution time:{watch.Elapsed.TotalSeconds}");
    }

    public Sprite? GetUpgradeSpriteFromIndex(int airportIndex, int airplaneIndex)
    {
        if (spriteLookup is not { Count: > 0 }) RenderAndCacheAllUpgradeSprites(LastPlane);
        // A null entry is a valid pair not photographed in advance, so it is taken now; a missing
        // entry means an index outside the table.
        if (spriteLookup!.TryGetValue((airportIndex, airplaneIndex), out var sprite))
            return sprite ?? Photograph(airportIndex, airplaneIndex);

        Log.Info($"Sprite not found for Airport: {airportIndex}, Airplane: {airplaneIndex}");
        return null;
    }

    protected override void OnAwake()
    {
        // Switched off before it joins the scene, so the stage does not show there.
        content.Active = false;
        Node.Add(content);
    }

    Sprite Photograph(int airport, int plane) =>
        CaptureSnapshot(plane, AirportSettings.Instance.AirportDatasRefined[airport].airplaneColorConfig);
}
