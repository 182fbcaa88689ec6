namespace Aerolune.Game.Fx;

/// <summary>A traveller at three levels of detail. Clothes and hair are material colours, so a crowd is one draw call.</summary>
public static class PassengerModels
{
    static readonly Color[] Clothes = [ToyColors.Red, ToyColors.Blue, ToyColors.Gold, ToyColors.Purple, ToyColors.Orange];
    static readonly Color[] Hair = [Color.Hex(0x5A3825), Color.Hex(0x2B2433), Color.Hex(0xE8B04A), Color.Hex(0xB5562B)];

    public static Mesh Low { get; } = Figure(sides: 5).Build();
    public static Mesh Medium { get; } = WithHair(Figure(sides: 6)).Build();
    public static Mesh High { get; } = WithHair(Figure(sides: 8)).Box(new(1.15f, 0.7f, 0), new(0.5f, 1, 1.1f), ToyColors.Navy).Build();

    /// <summary>Draws one of the meshes in an outfit chosen by chance.</summary>
    public static MeshRenderer Dressed(Mesh mesh) =>
        new(mesh, new Material { Primary = Rng.Decor.Pick(Clothes), Secondary = Rng.Decor.Pick(Hair) });

    static MeshBuilder Figure(int sides) => new MeshBuilder()
        .Lathe(default, [new(0.7f, 0), new(1.1f, 1.2f), new(0.95f, 2.3f), new(0, 2.8f)], Finish.Primary, sides)
        .Sphere(new Vector3(0, 3.3f, 0), 0.72f, ToyColors.Skin, sides);

    static MeshBuilder WithHair(MeshBuilder figure) =>
        figure.Lathe(new Vector3(0, 3.5f, -0.15f), [new(0.7f, 0), new(0.5f, 0.45f), new(0, 0.65f)], Finish.Secondary, 6);
}
