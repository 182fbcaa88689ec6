using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI.FlyAway;

/// <summary>Builds the fly-away game: its own 3D stage with camera, plane and scenery, and the buttons over it.</summary>
public static class FlyAwayStage
{
    /// <summary>Far below the board, so that nothing of the airport ever comes into the fly camera's view.</summary>
    static readonly Vector3 Origin = new(0, -5000, 0);

    const float SkyDistance = 1500, PlaneSize = 1, PlaneLift = 1.2f;

    public static FlyScene Build()
    {
        var stage = new Node("Fly stage") { FlySceneryModels.Ground(), FlySceneryModels.Clouds(), DirectionalLight.Sun() };
        stage.LocalPosition = Origin;
        var model = new Node("Plane model");
        PlaneModels.Dress(model, (int)PlaneSize, onBoard: false);
        var trail = FlyTrail.Build();
        var exhaust = new Node("Trail") { trail };
        exhaust.LocalPosition = new Vector3(0, 0.5f, -4);
        var root = stage.Add(new Node("Plane") { model, exhaust });
        root.LocalPosition = new Vector3(0, PlaneLift, 0);
        root.LocalRotation = Rotations.Look(Vector3.UnitX);

        var camera = new Camera { Orthographic = false, FieldOfView = 68, Near = 1, Far = 4000, Priority = 100, Stage = stage,
            Background = Color.Hex(0xCDE9FF) };
        var follow = new CameraFollow { target = root };
        var tripod = stage.Add(new Node("Fly camera") { camera, follow });
        stage.Add(FlySceneryModels.Sky(tripod, SkyDistance));

        var status = Texts.Title("").Named("Fly status").Stretch(new Insets(24, 12));
        // A quiet plate keeps the white figures readable over clouds and sky.
        var plate = new Widget("Fly status plate").Sized(900, 200).CenteredAt(Anchor.Top, y: -200)
            .Backed(new Panel(Theme.Ink.WithAlpha(0.3f), 48) { Name = "Plate" }).With(status);
        var start = Buttons.Go(Texts.Of("FlyAway_Start")).Named("Take off").Sized(520, 168).CenteredAt(Anchor.Bottom, y: 260);
        var land = Buttons.Danger(Texts.Of("FlyAway_Land")).Named("Land").Sized(520, 168).CenteredAt(Anchor.Bottom, y: 260);
        var hud = new Canvas("Fly away", 15) { plate, start, land };
        var scene = new FlyScene
        {
            planeRoot = root, planeModel = model, cameraFollow = follow, flyCamera = camera,
            startButton = start, landButton = land, statusText = status, propellerParticles = [trail],
        };
        var node = new Node("Fly scene") { stage, hud, scene };
        SceneManager.Spawn(node);
        return scene;
    }
}
