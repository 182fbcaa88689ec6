/*
 * Builds the helicopter's body, its two rotors and the landing pads as static meshes, and hands
 * out nodes that show them. Body and rotors come as separate nodes, so that a caller can turn each
 * rotor about its own hub; the hub positions are measured from the body's origin, so the rotors
 * belong under the same parent as the body or under the body itself. The cabin, boom and fins use
 * material finishes and take their colours from the livery, while the remaining parts have fixed
 * colours.
 */
using static Aerolune.Game.Fx.ToyColors;

namespace Aerolune.Game.Fx;

/// <summary>The helicopter, nose towards +z, and its pad. The cabin wears the airport's livery.</summary>
public static class HelicopterModels
{
    /// <summary>
    /// These three colours have to stay above the pad meshes, which read them during static
    /// initialisation.
    /// </summary>
    static readonly Color Paving = Color.Hex(0xD8DDE6);
    static readonly Color PadGreen = Color.Hex(0x3FB56B);
    static readonly Color PadGrey = Color.Hex(0x8B93A3);

    static readonly Mesh BodyMesh = BuildBody();
    static readonly Mesh MainRotorMesh = BuildMainRotor();
    static readonly Mesh TailRotorMesh = BuildTailRotor();
    static readonly Mesh GreenPadMesh = BuildPad(PadGreen);
    static readonly Mesh GreyPadMesh = BuildPad(PadGrey);

    /// <summary>Where the main rotor turns, above the body's foot.</summary>
    public static Vector3 MainRotorHub { get; } = new(0, 7.6f, 0.5f);

    /// <summary>Where the tail rotor turns, on the left of the fin.</summary>
    public static Vector3 TailRotorHub { get; } = new(-1.1f, 5, -12.6f);

    /// <summary>
    /// A new material at each call, so that repainting one helicopter leaves the others as they
    /// are.
    /// </summary>
    public static Material Livery() => new() { Primary = Red, Secondary = Navy, Emission = Lamp };

    /// <summary>The body in the house colours, until an airport's livery is painted on.</summary>
    public static Node Body() => new("Helicopter model") { new MeshRenderer(BodyMesh, Livery()) { IsDynamic = true } };

    public static Node MainRotor() => Props.Of("Main rotor", MainRotorMesh, MainRotorHub);

    public static Node TailRotor() => Props.Of("Tail rotor", TailRotorMesh, TailRotorHub);

    public static Node Pad(bool green) => Props.Of(green ? "Green pad" : "Grey pad", green ? GreenPadMesh : GreyPadMesh);

    static Mesh BuildBody()
    {
        var mesh = new MeshBuilder();
        mesh.Sphere(new(0, 4, 0.8f), new Vector3(3.6f, 3.2f, 5), Finish.Primary, 14);
        mesh.Sphere(new(0, 4.6f, 3.4f), new Vector3(2.9f, 2.2f, 2.6f), Glass, 12);
        // Points the builder's y axis backwards. The boom starts at z = -3, inside the cabin,
        // which hides its open end.
        using (mesh.At(new Vector3(0, 4.4f, -3), Rotations.Euler(-90, 0, 0)))
            mesh.Lathe(default, [new(1.5f, 0), new(0.7f, 9.4f)], Finish.Secondary, 10);
        mesh.Box(new(0, 6.1f, -12.2f), new(0.5f, 3.4f, 2.2f), Finish.Primary);
        mesh.Box(new(0, 4.5f, -11.4f), new(4.2f, 0.35f, 1.4f), Finish.Secondary);
        // Rises from inside the cabin to 7.7, just past the rotor's hub at 7.6.
        mesh.Cylinder(new(0, 6.8f, 0.5f), 0.7f, 0.9f, Ink, 8);
        mesh.Mirrored(() =>
        {
            mesh.Box(new(2.6f, 0.35f, 0.8f), new(0.5f, 0.5f, 9.5f), Steel);
            mesh.Box(new(2.2f, 1.2f, 3), new(0.35f, 1.6f, 0.35f), Steel);
            mesh.Box(new(2.2f, 1.2f, -1.6f), new(0.35f, 1.6f, 0.35f), Steel);
        });
        return mesh.Build();
    }

    static Mesh BuildMainRotor() => new MeshBuilder()
        .Box(new(0, 0.1f, 0), new(20, 0.25f, 1.1f), Ink)
        .Box(new(0, 0.1f, 0), new(1.1f, 0.25f, 20), Ink)
        .Sphere(new(0, 0.35f, 0), new Vector3(0.8f, 0.5f, 0.8f), Gold, 8)
        .Build();

    /// <summary>
    /// Thin in x, so it is meant to turn about the x axis, unlike the main rotor, which lies flat.
    /// </summary>
    static Mesh BuildTailRotor() => new MeshBuilder()
        .Box(default, new(0.2f, 4.2f, 0.6f), Ink)
        .Box(default, new(0.2f, 0.6f, 4.2f), Ink)
        .Build();

    static Mesh BuildPad(Color paint)
    {
        var mesh = new MeshBuilder();
        mesh.Cylinder(new(0, -0.4f, 0), 17, 0.5f, Paving, 24);
        mesh.Disc(new(0, 0.12f, 0), 15.5f, paint, 24);
        // Covers all but the outer 1.5 of the painted disc, leaving a ring. The small steps in
        // height, 0.1, 0.12 and 0.14, keep the layers from flickering through each other.
        mesh.Disc(new(0, 0.14f, 0), 14, Paving, 24);
        mesh.Box(new(-4.5f, 0.2f, 0), new(2.2f, 0.1f, 13), paint);
        mesh.Box(new(4.5f, 0.2f, 0), new(2.2f, 0.1f, 13), paint);
        // Joins the two bars into an H: it reaches 3.5 to each side, and their inner edges are at
        // 3.4.
        mesh.Box(new(0, 0.2f, 0), new(7, 0.1f, 2.2f), paint);
        return mesh.Build();
    }
}
