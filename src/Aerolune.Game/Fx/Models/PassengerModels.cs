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

    public static Mesh Low { get; } = Figure().Build();
    public static Mesh Medium { get; } = WithHair(Figure()).Build();
    public static Mesh High { get; } = WithHair(Figure()).OpenBox(new(1.15f, 0.7f, 0), new(0.5f, 1, 1.1f), ToyColors.Navy).Build();

    /// <summary>Draws one of the meshes in an outfit chosen by chance.</summary>
    public static MeshRenderer Dressed(Mesh mesh) =>
        new(mesh, new Material { Primary = Rng.Decor.Pick(Clothes), Secondary = Rng.Decor.Pick(Hair) });

    /// <summary>Body and head of five sides each: on the board a head is a pixel or two across.</summary>
    static MeshBuilder Figure() => new MeshBuilder()
        .Lathe(default, [new(0.7f, 0), new(1.1f, 1.2f), new(0.95f, 2.3f), new(0, 2.8f)], Finish.Primary, 5)
        .Sphere(Head, HeadRadius, ToyColors.Skin, 5);

    static MeshBuilder WithHair(MeshBuilder figure) =>
        figure.Lathe(new Vector3(0, 3.5f, -0.15f), [new(0.7f, 0), new(0, 0.65f)], Finish.Secondary, 5);
}
