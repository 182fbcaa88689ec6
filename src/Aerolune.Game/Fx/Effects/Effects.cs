namespace Aerolune.Game.Fx;

/// <summary>Smoke, fire, rain and lamplight.</summary>
public static class Effects
{
    static readonly Material Puff = Material.Transparent(lit: true);

    /// <summary>Rounder than the usual particle, for the big flame balls whose edges show.</summary>
    static readonly Mesh Ball = new MeshBuilder().Sphere(default, 0.5f, Color.White, 12).Build();

    /// <summary>Fewer segments than the usual particle: a see-through puff that grows and fades never shows its outline.</summary>
    static readonly Mesh PuffBall = UnitMeshes.Ball(rings: 6, segments: 8);

    static readonly ParticleSettings Smoke = new()
    {
        Mesh = PuffBall, Material = Puff, Burst = 6, Rate = 26, Duration = 0.6f, Lifetime = (0.6f, 1.1f), Speed = (2, 7), Spread = 80,
        Drag = 1.5f, Size = (2.4f, 3.6f), Growth = 2.4f,
        StartColor = Color.Hex(0xF2F4F8).WithAlpha(0.85f), EndColor = ToyColors.Steel.WithAlpha(0),
    };

    /// <summary>Hot, fast and pale at the nozzle, then a grey trail that spreads and thins.</summary>
    static readonly ParticleSettings Jet = Smoke with
    {
        Burst = 0, Rate = 34, Duration = 1.1f, Direction = -Vector3.UnitZ, Spread = 8, Speed = (16, 24), Drag = 2.5f,
        Lifetime = (0.45f, 0.75f), Size = (1.3f, 1.7f), Growth = 2.6f, Stretch = 1.8f,
        StartColor = Color.Hex(0xF4F7FF).WithAlpha(0.9f), EndColor = ToyColors.Steel.WithAlpha(0),
    };

    static readonly ParticleSettings Flash = new()
    {
        Mesh = Ball, Burst = 3, Lifetime = (0.16f, 0.24f), Speed = (0, 4), Spread = 180, Size = (15, 19), Growth = 1.7f,
        StartColor = Color.White, EndColor = ToyColors.Gold.WithAlpha(0), Material = Material.Additive(), PlayOnEnable = true,
    };

    static readonly ParticleSettings Fire = new()
    {
        Mesh = Ball, Burst = 26, Lifetime = (0.45f, 1), Speed = (14, 48), Spread = 95, Drag = 4, Size = (7, 13), Growth = 0.3f,
        StartColor = Color.White, EndColor = Color.Hex(0xE8452F), Palette = [ToyColors.Gold, ToyColors.Orange, ToyColors.Lamp],
        Material = Material.Unlit(), PlayOnEnable = true,
    };

    static readonly ParticleSettings Debris = Fire with
    {
        Mesh = UnitMeshes.Cube, Burst = 18, Speed = (35, 75), Spread = 70, Drag = 1, Size = (1, 2.6f), Growth = 1, Spin = 500,
        Lifetime = (0.7f, 1.1f), Gravity = new Vector3(0, -80, 0), StartColor = Color.White, EndColor = Color.White,
        Palette = [ToyColors.White, ToyColors.Ink, ToyColors.Red, ToyColors.Steel], Material = Material.Lit(),
    };

    static readonly ParticleSettings Soot = Smoke with
    {
        Burst = 6, Rate = 18, Duration = 1.8f, Lifetime = (1.1f, 1.9f), Speed = (8, 18), Spread = 40,
        Size = (5, 8), Growth = 2.2f,
        StartColor = Color.Hex(0x3A4052).WithAlpha(0.8f), EndColor = ToyColors.Steel.WithAlpha(0),
        PlayOnEnable = true, DestroyWhenDone = true,
    };

    /// <summary>A ring one unit across, bright at its edge, for the shock wave that runs over the ground.</summary>
    static readonly Mesh Ring = new MeshBuilder()
        .Ribbon(Closed(1), 0.2f, 0, Color.White.WithAlpha(0.6f))
        .Ribbon(Closed(1.06f), 0.08f, 0.01f, ToyColors.Gold.WithAlpha(0.95f)).Build();

    static readonly Mesh Scorch = new MeshBuilder()
        .Halo(default, new Vector2(1), Color.Hex(0x2A2A33).WithAlpha(0.55f), Color.Hex(0x2A2A33).WithAlpha(0), 20).Build();

    static readonly Mesh Beam = new MeshBuilder()
        .Halo(new(0, 0, 11), new(7, 14), ToyColors.Lamp.WithAlpha(0.5f), ToyColors.Lamp.WithAlpha(0))
        .Halo(new(0, 0, 3), new(3, 5), ToyColors.Lamp.WithAlpha(0.6f), ToyColors.Lamp.WithAlpha(0)).Build();

    public static ParticleEmitter TouchDownSmoke() => new(Smoke);
    public static ParticleEmitter Exhaust() => new(Jet);

    /// <summary>Plays at once and removes itself.</summary>
    public static Node Explosion()
    {
        var blast = new Node("Explosion") { new ParticleEmitter(Flash), new ParticleEmitter(Fire), new ParticleEmitter(Debris) };
        blast.Add(Mark("Shock ring", Ring, 0.55f, (3, 34), 0.55f, hold: 0));
        blast.Add(Mark("Scorch", Scorch, 0.5f, (8, 12), 3.2f, hold: 1.6f));
        blast.Add(new ParticleEmitter(Soot));
        return blast;
    }

    static Node Mark(string name, Mesh mesh, float height, (float From, float To) size, float duration, float hold)
    {
        var renderer = new MeshRenderer(mesh, Material.Transparent()) { CastShadows = false, IsDynamic = true };
        var flash = new GroundFlash
        {
            mark = renderer, height = height, fromSize = size.From, toSize = size.To, duration = duration, hold = hold,
        };
        return new Node(name) { renderer, flash };
    }

    static Vector2[] Closed(float radius)
    {
        var ring = Outlines.Ellipse(default, new Vector2(radius), 32);
        return [.. ring, ring[0]];
    }

    /// <summary>Streaks falling over an area around the emitter's node.</summary>
    /// <remarks>
    /// A streak is one flat strip: pointed along its slanting fall, a strip's face turns up across the fall, towards
    /// the camera above the board, and shows about as wide as a box of its width would.
    /// </remarks>
    public static ParticleEmitter Rain(Vector2 area) => new(new ParticleSettings
    {
        Mesh = UnitMeshes.Quad, Loop = true, Rate = area.X * area.Y / 700, Area = new Vector3(area.X, 0, area.Y),
        Direction = new Vector3(-0.2f, -0.5f, -0.7f), Speed = (170, 220), Lifetime = (0.4f, 0.6f), Size = (0.44f, 0.66f), Stretch = 20,
        StartColor = Color.Hex(0xE2F1FF).WithAlpha(0.65f), EndColor = Color.Hex(0xE2F1FF).WithAlpha(0.15f),
    });

    /// <summary>A pool of light ahead of a nose, inactive until the lamp is switched on.</summary>
    public static Node Headlamp(float nose)
    {
        var lamp = new Node("Headlamp") { Active = false, LocalPosition = new Vector3(0, 0.8f, nose) };
        lamp.Add(new MeshRenderer(Beam, Material.Additive()));
        return lamp;
    }
}
