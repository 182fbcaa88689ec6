namespace Aerolune.Game.Simulation;

/// <summary>Builds passengers in three levels of detail. They all walk alike.</summary>
public static class PassengerTemplates
{
    /// <summary>A little over the reach of a passenger's wall check, so that leaning on a wall is not being stuck in it.</summary>
    const float Radius = 1.15f;

    const float Drag = 1.2f;

    public static Node Low() => Around(PassengerModels.Low);

    public static Node Medium() => Around(PassengerModels.Medium);

    public static Node High() => Around(PassengerModels.High);

    static Node Around(Mesh model)
    {
        var passenger = new Node("Passenger") { Layer = BoardLayers.Passengers };
        passenger.Add(new Body { Drag = Drag, FreezeHeight = true });
        passenger.Add(new SphereCollider { Radius = Radius });
        passenger.Add(new PassengerController());
        passenger.Add(PassengerModels.Dressed(model));
        return passenger;
    }
}
