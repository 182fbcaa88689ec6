namespace Aerolune.Game.Simulation;

/// <summary>Builds the helicopter: its root stays on the ground track, its body rises and falls above it.</summary>
public static class HelicopterTemplates
{
    /// <summary>About the helicopter's footprint; planes behind it see it as a slow plane ahead.</summary>
    static readonly Vector3 Footprint = new(8, 1, 14);

    public static Node Helicopter()
    {
        var root = new Node("Helicopter");
        var body = root.Add(new Node("Body"));
        var model = body.Add(HelicopterModels.Body());
        model.Add(new AirplaneRecolor());
        var main = body.Add(HelicopterModels.MainRotor());
        var tail = body.Add(HelicopterModels.TailRotor());

        var sensed = root.Add(new Node("Collider") { Layer = BoardLayers.Planes });
        sensed.Add(new Body { IsKinematic = true });
        sensed.Add(new BoxCollider { Size = Footprint, Center = new Vector3(0, 0.5f, 0), IsTrigger = true });

        root.Add(new HelicopterController
        {
            helicopterBody = body,
            rotorMain = main,
            rotorTail = tail,
            collider = sensed,
            passengerBoardedSFX = GameSounds.PassengerBoarded,
            rotorSound = GameSounds.Rotor,
        });
        return root;
    }
}
