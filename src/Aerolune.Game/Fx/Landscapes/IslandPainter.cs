/*
 * Draws the coast as a closed loop of 120 points, then lays water, lagoon, foam and sand along it
 * in rising coats. After that it scatters islets, and last the boats and foam streaks, which need
 * the finished list of islets to keep clear of land. Flat shapes go into the shared mesh builder
 * and plants through the callback; only the boats hang on the returned node.
 */
namespace Aerolune.Game.Fx;

/// <summary>Lays a warm sea round the airport's island, with reefs and islets of palms out in the water.</summary>
sealed class IslandPainter(Rng rng, Rect board, LandSurvey survey, MeshBuilder flat, Action<Mesh, Vector2, float> plant)
{
    const float Coat = 0.04f, Beach = 9, Far = 3 * Landscape.Reach;

    static readonly Color Lagoon = Color.Hex(0x7FE0E4), Water = Color.Hex(0x3FB7E8), Foam = Color.Hex(0xD5F4FC);
    static readonly Color Sand = Color.Hex(0xF7E9B8), Turf = Color.Hex(0x86CE58);

    readonly List<(Vector2 Centre, float Radius)> islets = [];
    readonly Node boats = new("Boats");

    Vector2 Half => board.Size / 2 + new Vector2(30);

    public Node Paint()
    {
        var phase = rng.Range(0, MathF.Tau);
        var outline = Enumerable.Range(0, 120).Select(i => Coast(i * MathF.Tau / 120, phase)).ToArray();
        Vector2[] loop = [.. outline, outline[0]];
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            var (farA, farB) = (Outwards(a), Outwards(b));
            flat.Face([Lift(a, 1), Lift(farA, 1), Lift(farB, 1), Lift(b, 1)], Vector3.UnitY, Water);
        }

        flat.Ribbon([.. loop.Select(point => Outwards(point, 12))], 22, Level(2), Lagoon);
        // Foam reaches about 6 to either side of the coast and sand from 6 inside to 4 outside, so
        // a rim of foam about 2 wide stays visible.
        flat.Ribbon(loop, Beach + 3, Level(3), Foam).Ribbon([.. loop.Select(point => Outwards(point, -1))], Beach + 1, Level(4), Sand);
        // The survey receives the live test, so islets added below count as land from then on.
        survey.IsSea = IsSea;

        for (var i = 0; i < 60 && islets.Count < 26; i++) Islet(i < 12 ? board.Grown(160) : survey.Country);
        for (var i = 0; i < 360; i++)
        {
            var place = survey.Anywhere(survey.Country);
            if (!IsSea(place) || NearLand(place, 18)) continue;
            if (i % 14 == 0) Boat(place);
            else flat.Polygon(Outlines.RoundedRectangle(place, new(rng.Range(5f, 11f), 1.1f), 0.5f, 2), Level(4), Foam);
        }

        return boats;
    }

    static float Level(int coats) => Landscape.GroundLevel + coats * Coat;

    static Vector3 Lift(Vector2 point, int coats) => new(point.X, Level(coats), point.Y);

    /// <summary>A rounded-off box round the board, its edge wandering a little.</summary>
    Vector2 Coast(float angle, float phase)
    {
        var (sin, cos) = MathF.SinCos(angle);
        // The power 0.4 squares off the circle: |x|^5 + |y|^5 equals cos² + sin², which is 1. The
        // land tests use the matching exponent 5, so change both together. At 45 degrees each axis
        // reaches 0.87 of its half size instead of 0.71.
        var square = new Vector2(MathF.Sign(cos) * MathF.Pow(MathF.Abs(cos), 0.4f), MathF.Sign(sin) * MathF.Pow(MathF.Abs(sin), 0.4f));
        // Whole multiples of the angle make the wobble meet itself after a full turn; it stays
        // within 10 either way.
        var wobble = 6 * MathF.Sin(3 * angle + phase) + 4 * MathF.Sin(8 * angle);
        return board.Center + square * (Half + new Vector2(wobble));
    }

    Vector2 Outwards(Vector2 point, float distance = Far) => point + Vector2.Normalize(point - board.Center) * distance;

    bool OnMainIsland(Vector2 point)
    {
        // Inset by the largest wobble plus the beach, so a strip inside the shore already counts
        // as sea.
        var away = Vector2.Abs(point - board.Center) / (Half - new Vector2(Beach + 10));
        return MathF.Pow(away.X, 5) + MathF.Pow(away.Y, 5) < 1;
    }

    bool IsSea(Vector2 point) => !OnMainIsland(point) && !islets.Exists(islet => Vector2.Distance(islet.Centre, point) < islet.Radius - 4);

    bool NearLand(Vector2 point, float margin)
    {
        var away = Vector2.Abs(point - board.Center) / (Half + new Vector2(margin));
        return MathF.Pow(away.X, 5) + MathF.Pow(away.Y, 5) < 1
            || islets.Exists(islet => Vector2.Distance(islet.Centre, point) < islet.Radius + margin);
    }

    void Islet(Rect area)
    {
        var radius = rng.Range(12f, 30f);
        var centre = survey.Anywhere(area);
        // Leaves at least 16 between the nominal circles of two islets; a refused place uses up
        // one of the 60 tries.
        if (NearLand(centre, radius + 16)) return;
        var outline = Outlines.Smooth([.. Outlines.Ellipse(centre, new(radius), 8).Select(p => centre + (p - centre) * rng.Range(0.75f, 1.1f))], 2);
        flat.Polygon(Outlines.Grow(outline, 7), Level(2), Lagoon).Polygon(outline, Level(3), Sand);
        flat.Polygon(Outlines.Grow(outline, -5), Level(4), Turf);
        islets.Add((centre, radius));
        for (var i = 0; i < radius / 4; i++)
            plant(i % 4 == 3 ? SceneryModels.Bush : SceneryModels.Palm, centre + rng.InsideUnitCircle() * (radius - 8), 3.5f);
        if (radius > 22) plant(SceneryModels.StiltHut, centre, 7);
    }

    /// <summary>
    /// With moveY zero only the x loop runs, giving a drift of 9 to either side at a constant
    /// height.
    /// </summary>
    void Boat(Vector2 place) => boats.Add(Props.Of("Boat", SceneryModels.Boat, new Vector3(place.X, Level(4), place.Y)))
        .Add(new LoopingMovement { moveX = 18, loopDurationX = 12, moveY = 0 });
}
