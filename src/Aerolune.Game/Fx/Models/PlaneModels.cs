namespace Aerolune.Game.Fx;

/// <summary>The five planes by size: a light plane, a twin turboprop, a jet, a four-engined giant and the golden delta.</summary>
public static class PlaneModels
{
    public static IReadOnlyList<Airframe> Airframes { get; } =
    [
        new(Length: 14, Radius: 1.4f, Span: 9, WingAt: 4.3f, RootChord: 3.1f, TipChord: 2.7f, Sweep: 0)
        {
            HasPropellers = true, HighWing = true,
        },
        new(Length: 16, Radius: 1.75f, Span: 9.5f, WingAt: 1.9f, RootChord: 3.6f, TipChord: 2, Sweep: 0.6f)
        {
            HasPropellers = true, HighWing = true, Engines = [3.9f],
        },
        new(Length: 19, Radius: 1.9f, Span: 10, WingAt: 3.6f, RootChord: 5.4f, TipChord: 1.7f, Sweep: 5.4f) { Engines = [4.2f] },
        new(Length: 22, Radius: 2.35f, Span: 12, WingAt: 4.6f, RootChord: 6.8f, TipChord: 1.8f, Sweep: 7.6f)
        {
            Engines = [4.4f, 7.3f], UpperDeck = true,
        },
        new(Length: 22, Radius: 1.7f, Span: 9, WingAt: 4.5f, RootChord: 13, TipChord: 1.6f, Sweep: 12.4f)
        {
            Engines = [3.6f], Canards = true, Body = Color.Hex(0xFFD84F), Wings = ToyColors.Gold,
            Trim = Color.Hex(0xF09A12), Accent = ToyColors.White,
        },
    ];

    /// <summary>The planes as they are seen close: in the hangar's pictures and the fly-away game.</summary>
    public static IReadOnlyList<Mesh> Meshes { get; } = [.. Airframes.Select(airframe => airframe.BuildMesh(AirframeDetail.Close))];

    /// <summary>The planes as they are seen on the board, with fewer sides to their turned parts.</summary>
    public static IReadOnlyList<Mesh> BoardMeshes { get; } = [.. Airframes.Select(airframe => airframe.BuildMesh(AirframeDetail.Board))];

    public static Mesh Propeller { get; } = new MeshBuilder()
        .Sphere(default, new Vector3(2.3f, 0.35f, 0.25f), ToyColors.Ink, 8)
        .Sphere(default, new Vector3(0.35f, 2.3f, 0.25f), ToyColors.Ink, 8)
        .Sphere(default, new Vector3(0.5f, 0.5f, 0.8f), ToyColors.Gold, 8)
        .Build();

    /// <summary>Gives a plane's own node its mesh, livery and propellers.</summary>
    /// <param name="onBoard">Whether the plane is seen on the board rather than close.</param>
    public static void Dress(Node plane, int size, bool onBoard)
    {
        plane.Add(new MeshRenderer((onBoard ? BoardMeshes : Meshes)[size], Livery()));
        plane.Add(new AirplaneRecolor());
        plane.Add(new HeadlampSwitch());
        if (!Airframes[size].HasPropellers) return;
        foreach (var intake in Airframes[size].Intakes) plane.Add(Props.Of("Propeller", Propeller, intake)).Add(new PropellerController());
    }

    /// <summary>The house colours, worn until an airport's livery is painted on.</summary>
    public static Material Livery() => new() { Primary = ToyColors.Red, Secondary = ToyColors.Navy, Emission = ToyColors.Lamp };
}
