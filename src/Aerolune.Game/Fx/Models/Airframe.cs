namespace Aerolune.Game.Fx;

/// <summary>The proportions of a plane, nose along +z, and the mesh that follows from them.</summary>
/// <param name="Span">From the middle to a wing tip.</param>
/// <param name="WingAt">Where the wing's leading edge meets the body.</param>
/// <param name="Sweep">How far the leading edge falls back by the tip.</param>
public sealed record Airframe(float Length, float Radius, float Span, float WingAt, float RootChord, float TipChord, float Sweep)
{
    /// <summary>How far from the middle each pair of engines hangs.</summary>
    public float[] Engines { get; init; } = [];
    public bool HasPropellers { get; init; }
    public bool HighWing { get; init; }
    public bool UpperDeck { get; init; }

    /// <summary>Small wings at the nose in place of a tailplane.</summary>
    public bool Canards { get; init; }
    public Finish Body { get; init; } = ToyColors.White;
    public Finish Wings { get; init; } = ToyColors.Wing;
    public Finish Trim { get; init; } = Finish.Primary;
    public Finish Accent { get; init; } = Finish.Secondary;

    public float Nose => Length / 2;
    /// <summary>Up on its wheels, so that its shadow falls clear of it.</summary>
    float Axis => Radius + 1.4f;
    float WingHeight => HighWing ? Axis + Radius * 0.85f : Axis - Radius * 0.2f;

    /// <summary>The front of every engine; a plane without wing engines has one in its nose.</summary>
    public IEnumerable<Vector3> Intakes => Engines.Length == 0
        ? [new Vector3(0, Axis, Nose)]
        : Engines.SelectMany(x => new[] { Intake(x), Intake(x) with { X = -x } });

    public Mesh BuildMesh(AirframeDetail detail)
    {
        var mesh = new MeshBuilder();
        Fuselage(mesh, detail);
        Fin(mesh);
        NavigationLights(mesh, detail);
        Wheel(mesh, new Vector3(0, 0, Nose * 0.62f), detail);
        return mesh.Mirrored(() =>
        {
            Wheel(mesh, new Vector3(Radius * 0.8f, 0, WingAt - RootChord * 0.7f), detail);
            Wing(mesh);
            Stabiliser(mesh);
            Windows(mesh, detail);
            foreach (var x in Engines) Engine(mesh, Intake(x), detail);
        }).Build();
    }

    Vector3 Intake(float x) => new(x, WingHeight - 0.45f, Leading(x / Span) + 1.9f);
    float Leading(float along) => WingAt - Sweep * along;
    float Trailing(float along) => Leading(along) - float.Lerp(RootChord, TipChord, along);

    void Fuselage(MeshBuilder mesh, AirframeDetail detail)
    {
        var sides = detail.BodySides;
        var (r, n, taper) = (Radius, Nose, Canards ? 6.5f : Radius * 2.1f);
        Vector2 cone = new(r * 0.62f, -n * 0.66f), cap = new(r * (Canards ? 0.4f : 0.6f), n - taper * 0.26f);
        using (mesh.At(new Vector3(0, Axis, 0), Rotations.Euler(90, 0, 0)))
        {
            mesh.Lathe(default, [new(0, -n), new(r * 0.25f, -n + 0.3f), cone], Trim, sides);
            mesh.Lathe(default, [cone, new(r, -n * 0.2f), new(r, n - taper), new(r * 0.87f, n - taper * 0.58f), cap], Body, sides);
            mesh.Lathe(default, [cap, new(r * 0.28f, n - taper * 0.06f), new(0, n)], HasPropellers || Canards ? Trim : Body, sides);
        }

        // The cockpit, the roof and the beacon sit half sunk in the body: their lower halves are left out, all but one
        // hidden band that keeps the shading of the visible part round.
        var cockpit = new Vector3(0, Axis + r * 0.52f, n - taper * 0.82f);
        var (domeSides, bands) = (detail.DomeSides, detail.DomeBands);
        mesh.Dome(cockpit, new Vector3(r * 0.72f, r * 0.58f, r * 0.8f), ToyColors.Navy, domeSides, bands);
        var roof = UpperDeck ? new Vector3(r * 0.82f, r * 0.95f, r * 2.1f) : new Vector3(r * 0.76f, r * 0.64f, r * 1.1f);
        mesh.Dome(cockpit - new Vector3(0, 0, roof.Z * 0.8f), roof, UpperDeck ? Trim : Body, domeSides, bands);
        mesh.Dome(new Vector3(0, Axis + r, -n * 0.15f), new Vector3(0.35f), Finish.Emission, sides: 6, bands: 2);
    }

    void Wing(MeshBuilder mesh)
    {
        Panel(0, 0.66f, Wings);
        Panel(0.66f, 0.74f, Accent);
        Vector2[] tip =
        [
            new(Span * 0.74f, Leading(0.74f)), new(Span - 0.5f, Leading(0.95f)), new(Span, Leading(1) - 0.5f),
            new(Span, Trailing(1)), new(Span * 0.74f, Trailing(0.74f)),
        ];
        mesh.Extrude(tip, WingHeight, WingHeight + 0.4f, Trim);

        void Panel(float from, float to, Finish finish) => mesh.Extrude(
            [new(Span * from, Leading(from)), new(Span * to, Leading(to)), new(Span * to, Trailing(to)), new(Span * from, Trailing(from))],
            WingHeight, WingHeight + 0.4f, finish);
    }

    void Wheel(MeshBuilder mesh, Vector3 ground, AirframeDetail detail)
    {
        // The strut's top is inside the body, so it needs no cap.
        var strut = detail.WheelSides - 3;
        mesh.Lathe(ground + new Vector3(0, 0.5f, 0), [new(0.16f, 0), new(0.16f, Axis - Radius * 0.5f)], ToyColors.Steel, strut);
        using (mesh.At(ground + new Vector3(0, 0.5f, 0), Rotations.Euler(0, 0, 90)))
            mesh.Cylinder(new Vector3(0, -0.3f, 0), 0.5f, 0.6f, ToyColors.Ink, detail.WheelSides);
    }

    /// <summary>Red on the left wing tip and green on the right, lit by night as by day.</summary>
    void NavigationLights(MeshBuilder mesh, AirframeDetail detail)
    {
        var tip = new Vector3(Span, WingHeight + 0.35f, Leading(1) - TipChord / 2);
        mesh.Sphere(tip, 0.5f, Finish.Glow(ToyColors.Green), detail.LightSides);
        mesh.Sphere(tip with { X = -Span }, 0.5f, Finish.Glow(ToyColors.Red), detail.LightSides);
    }

    void Stabiliser(MeshBuilder mesh)
    {
        var (z, span, back) = (Canards ? Nose * 0.32f : -Nose + 0.7f, Span * 0.42f, HasPropellers ? 0 : 1f);
        mesh.Extrude([new(0, z + 2.7f), new(span, z + 1.5f - back), new(span, z + 0.1f - back), new(0, z)], Axis, Axis + 0.3f, Trim);
    }

    void Fin(MeshBuilder mesh)
    {
        // Rolled upright, the outline's X is height.
        var height = Radius * 2.3f;
        using (mesh.At(new Vector3(0, Axis, -Nose), Rotations.Euler(0, 0, 90)))
            mesh.Extrude([new(0, 5), new(height, 1.4f), new(height, -0.2f), new(0, 0.6f)], -0.25f, 0.25f, Accent);
    }

    /// <summary>
    /// Each window is what would show of a small ball sunk in the body: a low cone that stands on the flat side of the
    /// body where the ball would be, its foot hidden below it.
    /// </summary>
    void Windows(MeshBuilder mesh, AirframeDetail detail)
    {
        const float Ball = 0.3f, Foot = 0.1f;
        var centre = new Vector2(Radius * 0.8f, Radius * 0.42f);

        // The middle of the body's side that the ball's centre lies under; the body's first side is at the bottom.
        var step = MathF.Tau / detail.BodySides;
        var middle = (MathF.Floor(MathF.Atan2(centre.X, -centre.Y) / step) + 0.5f) * step;
        var (sin, cos) = MathF.SinCos(middle);
        var outwards = new Vector2(sin, -cos);
        var sunk = Radius * MathF.Cos(step / 2) - Vector2.Dot(centre, outwards);
        var (rise, reach) = (Ball - sunk, MathF.Sqrt(Ball * Ball - sunk * sunk));
        var foot = centre + outwards * (sunk - Foot);
        var facing = Rotations.Euler(0, 0, -MathF.Atan2(outwards.X, outwards.Y) * MathX.RadToDeg);
        for (var z = -Nose * 0.2f; z < Nose - (Canards ? 7 : Radius * 2.6f); z += 1.2f)
        {
            using (mesh.At(new Vector3(foot.X, Axis + foot.Y, z), facing))
                mesh.Lathe(default, [new(reach * (rise + Foot) / rise, 0), new(0, rise + Foot)], ToyColors.Navy, detail.WindowSides);
        }
    }

    void Engine(MeshBuilder mesh, Vector3 intake, AirframeDetail detail)
    {
        var sides = detail.EngineSides;
        using var along = mesh.At(intake, Rotations.Euler(90, 0, 0));
        mesh.Lathe(default, [new(0, -3.6f), new(0.8f, -2.4f), new(0.9f, -0.6f)], Accent, sides);
        mesh.Lathe(default, [new(0.9f, -0.6f), new(0.75f, 0)], Body, sides).Disc(default, 0.75f, ToyColors.Ink, sides);
    }
}
