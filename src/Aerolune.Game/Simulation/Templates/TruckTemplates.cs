namespace Aerolune.Game.Simulation;

/// <summary>Builds trucks: the body, the crash volume and a model.</summary>
public static class TruckTemplates
{
    static readonly Vector3 Size = new(8, 6, 18);

    /// <summary>Each call picks one of the liveries in turn, so a convoy is not one colour.</summary>
    public static Func<Node> Truck()
    {
        var style = 0;
        return () => Build(style++);
    }

    static Node Build(int style)
    {
        var truck = new Node("Truck") { Layer = TruckSpawner.truckLayer };
        truck.Add(new Body { IsKinematic = true });
        truck.Add(new BoxCollider { Size = Size, Center = new Vector3(0, Size.Y / 2, 0), IsTrigger = true });
        var volume = truck.Add(new Node("Crash volume") { Layer = TruckSpawner.truckLayer, LocalPosition = 3 * Vector3.UnitY });
        volume.Add(new BoxCollider { Size = Size * new Vector3(0.9f, 1, 0.9f), IsTrigger = true });
        volume.Add(new Explode { explosives = Effects.Explosion, explodeSoundEffect = GameSounds.Explosion });
        truck.Add(VehicleModels.Truck(style));
        truck.Add(new TruckController());
        return truck;
    }
}
