/*
 * Apply lays out the runway from a spot at its entry end and passes moved copies of that spot to
 * the helpers, so distances count from the threshold along the runway's heading. The helpers only
 * add shapes to the shared GroundPainter. Which shape covers which is settled by the coat each one
 * names, not by the order of the calls.
 */
namespace Aerolune.Game.Boards;

/// <summary>Paints a runway: its slab, thresholds, number, centre line and lamps.</summary>
static class RunwayPaint
{
    const float Width = 30;
    const float Kerb = 1.8f;
    const float DashPitch = 19;
    const float LampPitch = 20;

    /// <summary>Between the runway by day and by night, so that a pool of lamplight has no hard edge at either time.</summary>
    static readonly Color PoolRim = RoadColors.Runway * new Color(0.84f, 0.87f, 0.95f);

    public static void Apply(GroundPainter ground, BoardPlan plan, BoardTile runway, Color kerb)
    {
        var length = runway.Length * Cell.Size;
        var start = new Spot(plan.EntryPoint(runway, runway.Heading), runway.Heading);
        var middle = start.Moved(0, length / 2);
        ground.Patch(Coat.RunwayKerb, kerb, middle, Width + 2 * Kerb, length + 2 * Kerb, rounding: 5);
        ground.Patch(Coat.Runway, RoadColors.Runway, middle, Width, length, rounding: 3.4f);

        // The bars are 13 long, so a middle 11 in leaves 4.5 clear before the runway's end.
        Threshold(ground, start.Moved(0, 11));
        Threshold(ground, start.Moved(0, length - 11));
        Number(ground, start.Moved(0, 29));
        CentreLine(ground, runway, start, length);
        if (runway.TakesLandings) TyreMarks(ground, start.Moved(0, length * 0.72f));
        Lamps(ground, plan, start, length);
    }

    static void Threshold(GroundPainter ground, Spot spot)
    {
        for (var bar = -2.5f; bar <= 2.5f; bar++)
            ground.Patch(Coat.RunwayMarking, RoadColors.Marking, spot.Moved(bar * 4.2f, 0), 2.2f, 13);
    }

    /// <summary>The compass heading in tens of degrees, upright for the player.</summary>
    static void Number(GroundPainter ground, Spot spot)
    {
        const float Scale = 3.3f, Stroke = 1.25f;
        // A quarter turn is nine tens of degrees, so a heading of value 2 reads 18, and north is
        // written 36. RunwayDigits has no strokes for 4 or 5, so a heading whose number needs one
        // would throw.
        var text = spot.Heading == Heading.North ? "36" : $"{(int)spot.Heading * 9:00}";
        var width = text.Sum(RunwayDigits.Width) + RunwayDigits.Gap * (text.Length - 1);
        var left = -width / 2;
        foreach (var digit in text)
        {
            // Offsets are added to the flat origin instead of going through the spot, which would
            // turn the digits with the runway.
            var corner = Spot.Flat(spot.Origin) + new Vector2(left, -1) * Scale;
            var shift = digit == '1' ? new Vector2(-0.05f, 0) : Vector2.Zero;
            foreach (var stroke in RunwayDigits.Strokes(digit))
            {
                Vector2[] points = [.. stroke.Select(point => corner + (point + shift) * Scale)];
                ground.Stroke(Coat.RunwayMarking, RoadColors.Marking, Stroke, points);
            }
            left += RunwayDigits.Width(digit) + RunwayDigits.Gap;
        }
    }

    /// <summary>Dashes where planes land, and arrowheads where they take off.</summary>
    static void CentreLine(GroundPainter ground, BoardTile runway, Spot start, float length)
    {
        const float First = 48;
        // The marks run from 48 past the start to 30 before the end, and the pitch is stretched to
        // fit. A length of 200 leaves 122, which gives six gaps of about 20.3 and seven marks. At
        // least one gap is needed, so the length must be 97 or more.
        var count = (int)((length - First - 30) / DashPitch);
        var pitch = (length - First - 30) / count;
        for (var index = 0; index <= count; index++)
        {
            var spot = start.Moved(0, First + index * pitch);
            if (runway.TakesDepartures && index % 2 == 1) ground.Chevron(Coat.RunwayMarking, RoadColors.Marking, spot, 4, 1.5f);
            else ground.Patch(Coat.RunwayMarking, RoadColors.Marking, spot, 1.5f, 10, rounding: 0.7f);
        }
    }

    static void TyreMarks(GroundPainter ground, Spot spot)
    {
        foreach (var (right, ahead, length) in new[] { (-4.5f, 0f, 38f), (4.5f, 3f, 34f), (-7.5f, -7f, 22f), (7.5f, -4f, 26f) })
            ground.Patch(Coat.RunwayWear, RoadColors.TyreMark, spot.Moved(right, ahead), 1.7f, length, rounding: 0.8f);
    }

    /// <summary>Edge lamps: green where the runway begins, red where it ends, and none where a road crosses.</summary>
    static void Lamps(GroundPainter ground, BoardPlan plan, Spot start, float length)
    {
        for (var ahead = LampPitch / 2; ahead < length; ahead += LampPitch)
        {
            // The runway itself is one tile on the cell, so more than one means that another tile
            // shares it.
            if (plan.TilesAt(plan.CellAt(start.Moved(0, ahead).Origin)).Count() > 1) continue;
            var color = ahead < LampPitch ? RoadColors.Go : ahead > length - LampPitch ? RoadColors.Stop : RoadColors.Lamp;
            foreach (var side in new[] { -1, 1 })
            {
                var lamp = start.Moved(side * (Width / 2 - 1.5f), ahead);
                // The lamp stands 1.5 inside the runway's edge, so clamping the outer side to 1.5
                // keeps the pool off the kerb.
                ground.Pool(Coat.RunwayWear, Color.Lerp(RoadColors.Runway, color, 0.42f), PoolRim, lamp, 4.2f,
                    side < 0 ? -1.5f : -4.2f, side < 0 ? 4.2f : 1.5f);
                ground.Disc(Coat.RunwayMarking, color, Spot.Flat(lamp.Origin), 0.85f, Paint.Glow);
            }
        }
    }
}
