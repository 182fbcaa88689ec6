namespace Aerolune.Game.Simulation;

/// <summary>A bar drawn on the board: a track, and a fill whose x scale grows it from the left.</summary>
internal sealed class FillBar(float width, float depth, Color colour)
{
    const float Rim = 0.5f;

    static readonly Color Ink = Color.Hex(0x20304F);

    readonly Mesh trackMesh = FlatShapes.Pill(width + 2 * Rim, depth + 2 * Rim);
    readonly Mesh fillMesh = FlatShapes.Pill(width, depth);

    public Node Track() => FlatShapes.Painted(trackMesh, Ink);

    public Node Fill()
    {
        var fill = new Node("Fill") { LocalPosition = new Vector3(-width / 2, 0.1f, 0) };
        fill.Add(FlatShapes.Painted(fillMesh, colour, new Vector3(width / 2, 0, 0)));
        return fill;
    }
}
