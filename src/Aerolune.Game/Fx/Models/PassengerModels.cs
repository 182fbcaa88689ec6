namespace Aerolune.Game.Fx;

/// <summary>
/// A traveller at three levels of detail: a plain figure, one with hair, and one with hair and a bag. A traveller is a few
/// pixels tall on the board, so the levels differ in what they show rather than in how round they are.
/// Clothes and hair are material colours, so a crowd is one draw call.
/// </summary>
public static class PassengerModels
{
    static readonly Color[] Clothes = [ToyColors.Red, ToyColors.Blue, ToyColors.Gold, ToyColors.Purple, ToyColors.Orange];
    static readonly Color[] Hair = [Color.Hex(0x5A3825), Color.Hex(0x2B2433), Color.Hex(0xE8B04A), Color.Hex(0xB5562B)];
    static readonly Vector3 Head = new(0, 3.3f, 0);
    const float HeadRadius = 0.72f;

    public static Mesh Low { get; } = Body(sides: 5).Sphere(Head, HeadRadius, ToyColors.Skin, 5).Build();
    public static Mesh Medium { get; } = WithHair(Body(sides: 6)).Build();
    public static Mesh High { get; } = WithHair(Body(sides: 6)).OpenBox(new(1.15f, 0.7f, 0), new(0.5f, 1, 1.1f), ToyColors.Navy).Build();

    /// <summary>Draws one of the meshes in an outfit chosen by chance.</summary>
    public static MeshRenderer Dressed(Mesh mesh) =>
        new(mesh, new Material { Primary = Rng.Decor.Pick(Clothes), Secondary = Rng.Decor.Pick(Hair) });

    static MeshBuilder Body(int sides) => new MeshBuilder()
        .Lathe(default, [new(0.7f, 0), new(1.1f, 1.2f), new(0.95f, 2.3f), new(0, 2.8f)], Finish.Primary, sides);

    /// <summary>The head has no underside, which no one sees from above.</summary>
    static MeshBuilder WithHair(MeshBuilder body) => body
        .Dome(Head, new Vector3(HeadRadius), ToyColors.Skin, sides: 6, bands: 2)
        .Lathe(new Vector3(0, 3.5f, -0.15f), [new(0.7f, 0), new(0.5f, 0.45f), new(0, 0.65f)], Finish.Secondary, 6);
}
