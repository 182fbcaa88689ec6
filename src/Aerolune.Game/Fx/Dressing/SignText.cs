/*
 * Turns a string into one flat mesh and draws it with an unlit material. Setting Text rebuilds the
 * mesh at once, so Bounds fits the new words as soon as the assignment returns. Letter places the
 * characters and Draw turns each one's strokes into discs and ribbons.
 */
namespace Aerolune.Game.Fx;

/// <summary>Lettering that lies flat: capitals one unit high, drawn in strokes, on up to two centred lines.</summary>
public sealed class SignText : Renderer
{
    const float Advance = 0.95f, LineHeight = 1.5f, Stroke = 0.21f;

    /// <summary>The strokes of A to Z, as pairs of digits on a grid 4 wide and 6 high.</summary>
    static readonly string[] Letters =
    [
        "002640 1131", "00063645443303 3342413000", "4536160501103041", "00062644422000", "46060040 0333", "460600 0333",
        "45361605011030414323", "0006 4046 0343", "2026 1030 1636", "4641301001", "0006 460340", "060040", "0006224640",
        "00064046", "100105163645413010", "00063645433202", "100105163645413010 2240", "00063645443303 2340",
        "453616050413334241301001", "0646 2620", "060110304146", "062046", "0610243046", "0046 0640", "062346 2320", "06460040",
    ];

    readonly Material material = Material.Unlit();
    Mesh mesh = Letter("");

    public string Text { get; set => (field, mesh) = (value, Letter(value)); } = "";

    /// <summary>The box around the lettering, in its node's space.</summary>
    public Bounds Bounds => mesh.Bounds;

    public override void Submit(DrawList list)
    {
        if (mesh.Indices.Length > 0) list.Add(mesh, material, Node.WorldMatrix, Color.White, castShadows: false);
    }

    static Mesh Letter(string text)
    {
        var mesh = new MeshBuilder();
        // Only the first space breaks the line, so a third word stays on the second line.
        var lines = text.ToUpperInvariant().Split(' ', 2);
        for (var row = 0; row < lines.Length; row++)
        for (var column = 0; column < lines[row].Length; column++)
        {
            // Centres each line on the origin: three letters stand at -0.95, 0 and 0.95, and two
            // lines at 0.75 and -0.75. Characters other than A to Z draw nothing but still take up
            // a column.
            var centre = new Vector2((column - (lines[row].Length - 1) / 2f) * Advance, ((lines.Length - 1) / 2f - row) * LineHeight);
            if (char.IsAsciiLetterUpper(lines[row][column])) Draw(mesh, Letters[lines[row][column] - 'A'], centre);
        }

        return mesh.Build();
    }

    static void Draw(MeshBuilder mesh, string strokes, Vector2 centre)
    {
        foreach (var stroke in strokes.Split(' '))
        {
            // Takes x from the first digit and y from the second, with 2 and 3 as the middle: "06"
            // becomes (-2/7, 0.5), the top left corner.
            Vector2[] points = [.. stroke.Chunk(2).Select(digits => centre + new Vector2((digits[0] - '2') / 7f, (digits[1] - '3') / 6f))];
            for (var i = 0; i < points.Length; i++)
            {
                // A disc at each point rounds the stroke's ends and fills the joints between
                // ribbons.
                mesh.Disc(new Vector3(points[i].X, 0, points[i].Y), Stroke / 2, Color.White, 6);
                if (i > 0) mesh.Ribbon(points.AsSpan(i - 1, 2), Stroke, 0, Color.White);
            }
        }
    }
}
