/*
 * Paints one landscape under a single scenery node; Paint runs the whole job. Flat shapes such as
 * water, sand and crops gather in one shared mesh, standing things go to the scatter, and moving
 * boats get nodes of their own. Standing things claim room through the survey, whose claims pile
 * up, so earlier steps win the ground. The steps share one random stream, so reordering them
 * changes the country that a seed gives.
 */
namespace Aerolune.Game.Fx;

/// <summary>Lays water, fields, hamlets and woods around a board.</summary>
sealed class LandscapePainter(LandscapeTheme theme, Rng rng, Rect board, LandSurvey survey)
{
    const float Coat = 0.04f, Beach = 9;

    static readonly Color Shallows = Color.Hex(0x8ADDF3), Water = Color.Hex(0x58C4EE), Foam = Color.Hex(0xD5F4FC);
    static readonly Color Ice = Color.Hex(0xBFE6F4), DeepIce = Color.Hex(0x9ED3EA), Crack = Color.Hex(0xF2FBFF);

    readonly MeshBuilder flat = new();
    readonly ScatterRenderer scatter = new();
    readonly Node scenery = new("Scenery");

    public Node Paint()
    {
        // The sea comes first because it sets survey.IsSea, which later claims test; a house
        // claimed before it could end up in the water.
        if (theme.HasSea) Sea();
        if (theme.HasIslands) scenery.Add(new IslandPainter(rng, board, survey, flat, Plant).Paint());
        if (theme.IsCity) scenery.Add(new CityPainter(rng, board, survey, flat, scatter).Paint());

        // The first of each kind keeps close to the board, where even a narrow window shows it.
        for (var i = 0; i < theme.Landmarks.Length * 4; i++) Landmark(theme.Landmarks[i % theme.Landmarks.Length], AreaFor(i / 10));
        // The first lake is a small 26 in radius, which finds room more easily in the narrow area
        // round the board.
        for (var i = 0; i < theme.Lakes; i++) Lake(AreaFor(i), i == 0 ? 26 : rng.Range(36f, 70f));
        for (var i = 0; i < theme.Fields; i++) Field(AreaFor(i), new Vector2(rng.Range(34f, 50f), rng.Range(26f, 40f)) * (i == 0 ? 0.85f : 1.4f));
        for (var i = 0; i < theme.Hamlets; i++) Hamlet(survey.Anywhere(AreaFor(i)));
        for (var i = 0; i < theme.Woods; i++) Wood(survey.Anywhere(AreaFor(i < theme.WoodsNear ? 0 : 1)));
        // The first sixth stand near the board: of 170 trees, i * 6 / 170 stays 0 up to i = 28,
        // which makes 29. A count of zero skips the loop, so it never divides by zero.
        for (var i = 0; i < theme.LoneTrees; i++) Plant(rng.Pick(theme.Trees), survey.Anywhere(AreaFor(i * 6 / theme.LoneTrees)), theme.TreeRoom);
        for (var i = 0; i < theme.Shrubs; i++) Plant(rng.Pick(theme.Undergrowth), survey.Anywhere(AreaFor(i * 6 / theme.Shrubs)), 5);

        // Built last, once the steps above have added their faces.
        scenery.Add(new MeshRenderer(flat.Build()) { CastShadows = false, IsDynamic = true });
        scenery.Add(scatter);
        return scenery;
    }

    /// <summary>
    /// Overlapping flat shapes need different coats, or they would share a plane and flicker. A
    /// higher coat covers a lower one: Level(1) is -0.76 and Level(4) is -0.64.
    /// </summary>
    static float Level(int coats) => Landscape.GroundLevel + coats * Coat;

    Rect AreaFor(int index) => index == 0 ? board.Grown(20) : survey.Country;

    /// <summary>The shore passes below the board and climbs along its left side.</summary>
    void Sea()
    {
        var phase = rng.Range(0, MathF.Tau);
        // The two waves add at most 11 to the -14, so the shore stays at least 3 below the board's
        // edge. Left of board.X - 10 it climbs 1.3 for each unit.
        float Shore(float x) =>
            board.Y - 14 + 7 * MathF.Sin(x / 31 + phase) + 4 * MathF.Sin(x / 17) + MathF.Max(0, board.X - 10 - x) * 1.3f;

        survey.IsSea = point => point.Y <= Shore(point.X) + Beach;
        // Steps of 6 from -250 to 249 run from 1500 left of the board's centre to 1494 right of
        // it.
        Vector2[] line = [.. Enumerable.Range(-250, 500).Select(i => board.Center.X + i * 6).Select(x => new Vector2(x, Shore(x)))];
        for (var i = 1; i < line.Length; i++)
        {
            var (a, b) = (new Vector3(line[i - 1].X, Level(1), line[i - 1].Y), new Vector3(line[i].X, Level(1), line[i].Y));
            flat.Face([a, b, b with { Z = -Landscape.Reach }, a with { Z = -Landscape.Reach }], Vector3.UnitY, Water);
        }

        flat.Ribbon([.. line.Select(point => point - new Vector2(0, 8))], 16, Level(2), Shallows);
        // The sand is narrower than the foam, one coat higher and shifted inland, so foam shows
        // along its seaward side.
        flat.Ribbon(line, Beach + 3, Level(3), Foam).Ribbon([.. line.Select(point => point + new Vector2(0.6f, 1))], Beach + 1, Level(4), theme.Shore);
        for (var i = 0; i < 420; i++)
        {
            var place = survey.Anywhere(survey.Country);
            // Boats and ripples keep 28 off the shore. Sampling 30 to the right is stricter on the
            // climbing left side, where the shore there is about 39 lower.
            if (place.Y > Shore(place.X + 30) - 28) continue;
            if (i % 12 == 0) Boat(place);
            else Ripple(place);
        }
    }

    void Lake(Rect area, float radius)
    {
        // A lake that finds no plot in 60 tries is left out.
        if (survey.Find(area, radius, tries: 60) is not { } centre) return;
        var outline = Outlines.Smooth([.. Outlines.Ellipse(default, new(radius), 7).Select(p => centre + p * rng.Range(0.7f, 1.1f))], 3);
        flat.Polygon(outline, Level(1), theme.Shore).Polygon(Outlines.Grow(outline, -3.5f), Level(2), theme.HasIce ? Ice : Shallows);
        flat.Polygon(Outlines.Grow(outline, -7), Level(3), theme.HasIce ? DeepIce : Water);
        for (var i = 0; i < radius / 10; i++)
        {
            if (theme.HasIce) IceCrack(centre + rng.InsideUnitCircle() * radius * 0.4f);
            else Ripple(centre + rng.InsideUnitCircle() * radius * 0.36f);
        }

        if (radius > 55 && !theme.HasIce) Boat(centre);
        // The wood's centre lies about 1.12 radii out, just beyond the lake's claim; trees that
        // fall inside that claim are refused by Plant.
        Wood(centre + new Vector2(radius, radius * 0.5f));
    }

    /// <summary>A jagged white line across the ice.</summary>
    void IceCrack(Vector2 place)
    {
        var heading = rng.Range(0, MathF.Tau);
        Vector2[] line = new Vector2[4];
        for (var i = 0; i < line.Length; i++)
        {
            // The point is stored before the step, and the turns add up, so the crack wanders
            // through three segments.
            line[i] = place;
            heading += rng.Range(-0.7f, 0.7f);
            place += new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * rng.Range(4f, 8f);
        }

        flat.Ribbon(line, 0.7f, Level(4), Crack);
    }

    /// <summary>Something big that shows from afar; it needs a wide clear plot.</summary>
    void Landmark(Mesh mesh, Rect area)
    {
        // Half the longer side plus 4 is the plot's radius, so an 80 by 60 mesh asks for 44. It is
        // measured unscaled, which is why Put gets a scale of 1.
        var radius = MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z) / 2 + 4;
        if (survey.Find(area, radius, tries: 40) is { } place) Put(mesh, place, rng.Range(0, 360f), 1);
    }

    void Ripple(Vector2 place) => flat.Polygon(Outlines.RoundedRectangle(place, new(rng.Range(5f, 11f), 1.1f), 0.5f, 2), Level(4), Foam);

    /// <summary>
    /// A boat moves, so it cannot join the scatter, whose copies are fixed.
    /// </summary>
    void Boat(Vector2 place) => scenery.Add(Props.Of("Boat", SceneryModels.Boat, new Vector3(place.X, Level(4), place.Y)))
        .Add(new LoopingMovement { moveX = 18, loopDurationX = 12, moveY = 0 });

    void Field(Rect area, Vector2 size)
    {
        // Half the diagonal covers the rectangle at any angle: 40 by 30 claims a radius of 25.
        if (survey.Find(area, size.Length() / 2) is not { } centre) return;
        var crop = rng.Pick(theme.Crops);
        // The turn lasts until the method returns, so the shapes below are laid out round the
        // origin.
        using var turned = flat.At(new Vector3(centre.X, 0, centre.Y), Rotations.Yaw(rng.Range(0, 2) * 90 + 8));
        flat.Polygon(Outlines.RoundedRectangle(default, size, 4), Level(1), crop.Darker(0.09f));
        var rows = (int)(size.Y / 5);
        for (var row = 0; row < rows; row++)
            flat.Polygon(Outlines.RoundedRectangle(new(0, (row - (rows - 1) / 2f) * 4.6f), new(size.X - 5, 2.8f), 1.3f, 2), Level(2), crop);
    }

    void Hamlet(Vector2 centre)
    {
        for (var i = 0; i < 7; i++)
        {
            var place = centre + rng.InsideUnitCircle() * 42;
            // Claims of 12 keep houses at least 24 apart. A refused place is not retried, so a
            // hamlet may have fewer than seven.
            if (survey.Claim(place, 12)) Put(theme.House, place, rng.Range(-14f, 14f), rng.Range(1f, 1.2f));
        }
    }

    void Wood(Vector2 centre)
    {
        var kind = rng.Pick(theme.Trees);
        for (var i = 0; i < 14; i++) Plant(rng.Chance(0.7f) ? kind : rng.Pick(theme.Trees), centre + rng.InsideUnitCircle() * 30, 5.5f);
    }

    void Plant(Mesh mesh, Vector2 place, float room)
    {
        if (survey.Claim(place, room)) Put(mesh, place, rng.Range(-35f, 35f), rng.Range(0.8f, 1.3f));
    }

    /// <summary>
    /// Claims nothing itself; callers must have secured the plot first.
    /// </summary>
    void Put(Mesh mesh, Vector2 place, float yaw, float scale) =>
        scatter.Add(mesh, new Vector3(place.X, Landscape.GroundLevel, place.Y), yaw, scale, Color.White.Darker(rng.Range(0, 0.1f)));
}
