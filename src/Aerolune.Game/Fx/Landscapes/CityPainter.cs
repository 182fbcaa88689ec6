/*
 * Divides the country round the board into cells and paints a street block in each cell that is
 * clear of the board and of ground already taken. Every block becomes either a park or four
 * buildings, with the distance from the board deciding how far up the building list it may pick.
 * Infill then tries small lots at random places, so it has to run after the blocks have claimed
 * theirs. Flat shapes go into the shared mesh builder and models into the scatter renderer, which
 * is why the node returned is empty.
 */
namespace Aerolune.Game.Fx;

/// <summary>Lays streets in a grid round the airport, filling the blocks with buildings and here and there a park.</summary>
sealed class CityPainter(Rng rng, Rect board, LandSurvey survey, MeshBuilder flat, ScatterRenderer scatter)
{
    const float Coat = 0.04f, Cell = 64, Street = 12;

    static readonly Color Asphalt = Color.Hex(0x9AA1AE), Kerb = Color.Hex(0xE4E7EC), Marking = Color.Hex(0xF3F4F0);
    static readonly Color Lawn = Color.Hex(0x7DC45A), Pond = Color.Hex(0x58C4EE);

    public Node Paint()
    {
        var country = survey.Country;
        var (columns, rows) = (Lines(board.X, board.Max.X, country.X, country.Max.X), Lines(board.Y, board.Max.Y, country.Y, country.Max.Y));
        for (var column = 1; column < columns.Count; column++)
        for (var row = 1; row < rows.Count; row++)
        {
            var cell = Rect.FromMinMax(new(columns[column - 1], rows[row - 1]), new(columns[column], rows[row]));
            if (cell.Overlaps(board.Grown(Street)) || !AllFree(cell)) continue;
            // Distance from the board to the cell's centre, in cells, along whichever axis is
            // further out. A 64 wide cell just beyond the street margin gives (12 + 32) / 64,
            // about 0.69.
            var ring = MathF.Max(Gap(cell.Center.X, board.X, board.Max.X), Gap(cell.Center.Y, board.Y, board.Max.Y)) / Cell;
            Block(cell, ring);
        }

        Infill();
        return new Node("City");
    }

    /// <summary>Small blocks in the free ground between the airport's roads, so that the city reaches up to them.</summary>
    void Infill()
    {
        for (var i = 0; i < 400; i++)
        {
            var size = rng.Range(14f, 20f);
            var place = survey.Anywhere(board.Grown(Street));
            // The radius of 0.72 times the size just covers the square's corners, whose distance
            // from the centre is 0.707 times the size. A refused place is skipped, so 400 is the
            // number of tries and not of lots.
            if (!survey.Claim(place, size * 0.72f)) continue;
            flat.Polygon(Outlines.RoundedRectangle(place, new(size), 2, 2), Level(2), Kerb);
            var mesh = rng.Chance(0.25f) ? SceneryModels.Tree : SceneryModels.Buildings[rng.Range(0, 3)];
            var scale = (size - 3) / MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z);
            scatter.Add(mesh, new Vector3(place.X, Landscape.GroundLevel, place.Y), rng.Range(0, 4) * 90, scale, Tint());
        }
    }

    /// <summary>Where the streets run across one axis: one just off each side of the board, then a block apart.</summary>
    static List<float> Lines(float boardMin, float boardMax, float countryMin, float countryMax)
    {
        var (low, high) = (boardMin - Street, boardMax + Street);
        // The stretch beside the board is cut into equal parts close to Cell, so that a line falls
        // exactly on both margins. For a board from 0 to 200, low is -12 and high 212; 224 / 64
        // rounds to 4 parts of 56.
        var across = Math.Max(1, (int)MathF.Round((high - low) / Cell));
        var lines = new List<float>();
        // Starts at or beyond the country's edge and steps in whole cells to end one cell short of
        // low, which the next loop adds. Likewise high comes from the last loop.
        for (var x = low - Cell * MathF.Ceiling((low - countryMin) / Cell); x < low; x += Cell) lines.Add(x);
        for (var i = 0; i < across; i++) lines.Add(low + i * (high - low) / across);
        for (var x = high; x <= countryMax; x += Cell) lines.Add(x);
        return lines;
    }

    /// <summary>
    /// Each coat lies 0.04 above the one before, so overlapping flat shapes do not share a height
    /// and flicker.
    /// </summary>
    static float Level(int coats) => Landscape.GroundLevel + coats * Coat;

    static float Gap(float value, float min, float max) => MathF.Max(0, MathF.Max(min - value, value - max));

    /// <summary>
    /// Samples the four corners and the centre, not the whole area.
    /// </summary>
    bool AllFree(Rect cell) =>
        survey.IsFree(cell.Min) && survey.IsFree(cell.Max) && survey.IsFree(cell.Center)
        && survey.IsFree(new(cell.X, cell.Max.Y)) && survey.IsFree(new(cell.Max.X, cell.Y));

    void Block(Rect cell, float ring)
    {
        // Asphalt covers the whole cell and the kerb is laid over it, leaving streets along the
        // low x and low y sides only; the neighbouring cells supply the other two. In a 64 cell
        // the block runs from 12 to 64, hence the centre shifted by half a street.
        flat.Polygon([cell.Min, new(cell.Max.X, cell.Y), cell.Max, new(cell.X, cell.Max.Y)], Level(1), Asphalt);
        for (var x = cell.X + 8; x < cell.Max.X - 4; x += 16)
            flat.Polygon(Outlines.RoundedRectangle(new(x, cell.Y + Street / 2), new(7, 0.8f), 0.3f, 1), Level(2), Marking);
        for (var z = cell.Y + 8; z < cell.Max.Y - 4; z += 16)
            flat.Polygon(Outlines.RoundedRectangle(new(cell.X + Street / 2, z), new(0.8f, 7), 0.3f, 1), Level(2), Marking);

        var (centre, block) = (cell.Center + new Vector2(Street / 2), cell.Size - new Vector2(Street));
        flat.Polygon(Outlines.RoundedRectangle(centre, block, 3, 2), Level(2), Kerb);
        survey.Claim(centre, MathF.Min(block.X, block.Y) / 2);
        if (rng.Chance(0.2f)) Park(centre, block);
        else Buildings(centre, block, ring);
        if (rng.Chance(0.5f)) Car(new(cell.X + rng.Range(10f, cell.Width - 10), cell.Y + Street * 0.72f), 0);
        if (rng.Chance(0.4f)) Car(new(cell.X + Street * 0.28f, cell.Y + rng.Range(10f, cell.Height - 10)), 90);
    }

    /// <summary>Four lots to a block, the buildings rising the further they stand from the airport.</summary>
    void Buildings(Vector2 centre, Vector2 block, float ring)
    {
        // At ring 0.69 this is 3, so the pick is among indices 0 to 2; one cell further out it is
        // 4, giving 1 to 3. The clamp keeps the upper bound within the array.
        var tallest = Math.Clamp((int)(ring * 1.5f) + 2, 2, SceneryModels.Buildings.Length);
        foreach (var corner in new[] { new Vector2(-1, -1), new(1, -1), new(1, 1), new(-1, 1) })
        {
            var mesh = SceneryModels.Buildings[rng.Range(Math.Max(0, tallest - 3), tallest)];
            var size = MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z);
            // A 52 wide block has lots of 26 centred 13 from its middle. Scaling the longer side
            // to 22 leaves a margin of 2 all round, whichever quarter turn is drawn.
            var (place, lot) = (centre + corner * block / 4, MathF.Min(block.X, block.Y) / 2);
            scatter.Add(mesh, new Vector3(place.X, Landscape.GroundLevel, place.Y), rng.Range(0, 4) * 90, (lot - 4) / size, Tint());
        }
    }

    void Park(Vector2 centre, Vector2 block)
    {
        var lot = block / 2;
        flat.Polygon(Outlines.RoundedRectangle(centre, block - new Vector2(4), 3, 2), Level(3), Lawn);
        flat.Ribbon([centre - new Vector2(lot.X - 2, 0), centre + new Vector2(lot.X - 2, 0)], 2.4f, Level(4), Kerb);
        if (rng.Chance(0.5f))
        {
            var pond = centre + lot / 2;
            flat.Polygon(Outlines.Ellipse(pond, new(9, 7), 12), Level(4), Pond);
        }
        else
        {
            Add(SceneryModels.Fountain, centre, 0, 1);
        }

        for (var i = 0; i < 7; i++)
        {
            var place = centre + new Vector2(rng.Range(-1f, 1f), rng.Range(-1f, 1f)) * (lot - new Vector2(5));
            // Keeps trees off the path, which runs along x through the centre, and away from the
            // fountain.
            if (MathF.Abs(place.Y - centre.Y) < 4 || Vector2.Distance(place, centre) < 6) continue;
            Add(rng.Pick([SceneryModels.Tree, SceneryModels.Lime, SceneryModels.Blossom]), place, rng.Range(0, 360f), rng.Range(0.6f, 0.8f));
        }
    }

    void Car(Vector2 place, float yaw) => Add(rng.Pick(SceneryModels.Cars), place, yaw, 1);

    void Add(Mesh mesh, Vector2 place, float yaw, float scale) =>
        scatter.Add(mesh, new Vector3(place.X, Landscape.GroundLevel, place.Y), yaw, scale, Tint());

    Color Tint() => Color.White.Darker(rng.Range(0, 0.08f));
}
