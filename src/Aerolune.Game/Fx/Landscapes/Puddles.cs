namespace Aerolune.Game.Fx;

/// <summary>What rain leaves on the ground: a darker, wet sheen everywhere, and puddles on the roads and the grass.</summary>
static class Puddles
{
    /// <summary>Above the highest coat of road paint.</summary>
    const float OnRoads = 0.5f;

    /// <summary>Before every other see-through thing, the rain included: the wet lies on the ground, under it all.</summary>
    const int WetOrder = -1;

    /// <summary>Puddles are grouped by the cells of a grid of this many a side, so that a part of the screen drawn again
    /// draws only the puddles in it.</summary>
    const int Cells = 4;

    static readonly Color Wet = new(0.16f, 0.24f, 0.4f, 0.15f);
    static readonly Color Water = new(0.78f, 0.88f, 1, 0.3f), Sheen = new(0.95f, 0.98f, 1, 0.45f);

    /// <param name="isFree">False on the roads and buildings, where the puddles lie on the paving.</param>
    public static Node Build(Rect board, Rng rng, Func<Vector3, bool> isFree)
    {
        var material = new Material { IsLit = false, Blend = Blend.Alpha, Order = WetOrder };
        var sheen = new MeshBuilder();
        var country = board.Grown(Landscape.Reach / 2);
        sheen.Polygon([country.Min, new(country.Max.X, country.Min.Y), country.Max, new(country.Min.X, country.Max.Y)],
            Landscape.GroundLevel + 0.02f, Wet);
        var wet = new Node("Wet ground") { Part("Sheen", sheen, material) };

        var area = board.Grown(40);
        var cells = new MeshBuilder[Cells * Cells];
        for (var i = 0; i < 260; i++)
        {
            var share = new Vector2(rng.Value, rng.Value);
            var place = area.Min + area.Size * share;
            var onRoad = !isFree(new Vector3(place.X, 0, place.Y));
            if (!onRoad && !rng.Chance(0.2f)) continue;
            var cell = Math.Min((int)(share.X * Cells), Cells - 1) + Cells * Math.Min((int)(share.Y * Cells), Cells - 1);
            Puddle(cells[cell] ??= new MeshBuilder(), place, onRoad ? OnRoads : Landscape.GroundLevel + 0.03f, rng);
        }

        foreach (var cell in cells)
            if (cell is not null) wet.Add(Part("Puddles", cell, material));
        return wet;
    }

    static Node Part(string name, MeshBuilder mesh, Material material) =>
        new(name) { new MeshRenderer(mesh.Build(), material) { CastShadows = false } };

    static void Puddle(MeshBuilder mesh, Vector2 place, float height, Rng rng)
    {
        var size = new Vector2(rng.Range(2.2f, 5.5f), rng.Range(1.2f, 2.6f));
        using var turned = mesh.At(new Vector3(place.X, 0, place.Y), Rotations.Yaw(rng.Range(0, 180f)));
        var outline = Outlines.Smooth([.. Outlines.Ellipse(default, size, 8).Select(point => point * rng.Range(0.8f, 1.1f))], 2);
        mesh.Polygon(outline, height, Water);
        var glint = Outlines.RoundedRectangle(new(-size.X * 0.2f, size.Y * 0.25f), new(size.X * 0.8f, 0.45f), 0.2f, 2);
        mesh.Polygon(glint, height + 0.01f, Sheen);
    }
}
