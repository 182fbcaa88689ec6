namespace Aerolune.Game.Boards;

/// <summary>Rounded digits for runway numbers, as strokes through a box one unit wide and two high.</summary>
static class RunwayDigits
{
    /// <summary>The space between two digits, in box widths.</summary>
    public const float Gap = 0.42f;

    const int ArcSteps = 14;

    static readonly Dictionary<char, Vector2[][]> Glyphs = new()
    {
        ['0'] = [Arc(new(0.5f, 1), new(0.5f, 1), 0, 360)],
        ['1'] = [[new(0.05f, 1.62f), new(0.45f, 2), new(0.45f, 0)]],
        ['2'] = [[.. Arc(new(0.5f, 1.46f), new(0.5f, 0.54f), 165, -30), new(0, 0), new(1, 0)]],
        ['3'] = [[.. Arc(new(0.48f, 1.5f), new(0.45f, 0.5f), 155, -90), .. Arc(new(0.48f, 0.52f), new(0.52f, 0.52f), 90, -160)]],
        ['6'] = [Arc(new(0.5f, 0.56f), new(0.5f, 0.56f), 0, 360), Curve(new(0, 0.56f), new(0, 1.95f), new(0.85f, 1.95f))],
        ['7'] = [[new(0, 2), new(1, 2), new(0.32f, 0)]],
        ['8'] = [Arc(new(0.5f, 1.5f), new(0.41f, 0.5f), 0, 360), Arc(new(0.5f, 0.52f), new(0.5f, 0.52f), 0, 360)],
        ['9'] =
        [
            Turned(Arc(new(0.5f, 0.56f), new(0.5f, 0.56f), 0, 360)),
            Turned(Curve(new(0, 0.56f), new(0, 1.95f), new(0.85f, 1.95f))),
        ],
    };

    /// <summary>How wide a digit is, in box widths: a one is narrow.</summary>
    public static float Width(char digit) => digit == '1' ? 0.45f : 1;

    public static IEnumerable<Vector2[]> Strokes(char digit) => Glyphs[digit];

    /// <summary>From one angle to another in degrees, anticlockwise when the second is larger.</summary>
    static Vector2[] Arc(Vector2 centre, Vector2 radii, float from, float to)
    {
        var steps = (int)MathF.Ceiling(ArcSteps * MathF.Abs(to - from) / 180);
        return [.. Enumerable.Range(0, steps + 1).Select(step => float.Lerp(from, to, step / (float)steps) * MathF.PI / 180)
            .Select(angle => centre + radii * new Vector2(MathF.Cos(angle), MathF.Sin(angle)))];
    }

    static Vector2[] Curve(Vector2 start, Vector2 control, Vector2 end) => [.. Enumerable.Range(0, ArcSteps + 1)
        .Select(step => step / (float)ArcSteps)
        .Select(t => (1 - t) * (1 - t) * start + 2 * (1 - t) * t * control + t * t * end)];

    /// <summary>A half turn about the box's middle: a six becomes a nine.</summary>
    static Vector2[] Turned(Vector2[] stroke) => [.. stroke.Select(point => new Vector2(1, 2) - point)];
}
