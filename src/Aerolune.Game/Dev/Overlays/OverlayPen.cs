namespace Aerolune.Game.Dev;

/// <summary>Draws the designers' overlay as flat unlit lines under one node, thrown away and drawn afresh each time.</summary>
sealed class OverlayPen(Node root)
{
    const float Width = 1.1f, SphereSegments = 16;

    public void Polyline(IReadOnlyList<Vector3> points, Color color, bool loop = false)
    {
        if (points.Count < 2) return;
        root.Add(new Node("Overlay line")).Add(new LineRenderer
        {
            Points = [.. points], Width = Width, Color = color, Loop = loop, Material = Material.Unlit(color),
        });
    }

    public void Segment(Vector3 from, Vector3 to, Color color) => Polyline([from, to], color);

    /// <summary>A sphere as its flat circle, which is all a camera from straight above shows of it.</summary>
    public void Sphere(Vector3 centre, float radius, Color color)
    {
        var points = new List<Vector3>();
        for (var i = 0; i < SphereSegments; i++)
        {
            var angle = i / SphereSegments * MathF.Tau;
            points.Add(centre + radius * new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)));
        }

        Polyline(points, color, loop: true);
    }

    /// <summary>The twelve edges of a box of that size about a centre, turned as given.</summary>
    public void WireBox(Vector3 centre, Vector3 size, Quaternion rotation, Color color)
    {
        var half = size / 2;
        Vector3 Corner(int x, int y, int z) => centre + Vector3.Transform(half * new Vector3(x, y, z), rotation);
        foreach (var y in (ReadOnlySpan<int>)[-1, 1])
            Polyline([Corner(-1, y, -1), Corner(1, y, -1), Corner(1, y, 1), Corner(-1, y, 1)], color, loop: true);
        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(-1, -1), (1, -1), (1, 1), (-1, 1)])
            Segment(Corner(x, -1, z), Corner(x, 1, z), color);
    }

    public void WireBox(Bounds bounds, Color color) => WireBox(bounds.Center, bounds.Size, Quaternion.Identity, color);
}
