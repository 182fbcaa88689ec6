namespace Aerolune.Game.Fx;

/// <summary>Smoke, fire, rain and lamplight.</summary>
public static class Effects
{
    static readonly Material Puff = Material.Transparent(lit: true);

    static readonly ParticleSettings Smoke = new()
    {
        Material = Puff, Burst = 3, Rate = 24, Duration = 0.5f, Lifetime = (0.5f, 0.9f), Speed = (2, 7), Spread = 80,
        Size = (2, 3.2f), Growth = 2.4f, StartColor = Color.White.WithAlpha(0.8f),
    };

    static readonly ParticleSettings Jet = Smoke with
    {
        Burst = 0, Rate = 30, Duration = 1.1f, Direction = -Vector3.UnitZ, Spread = 14, Speed = (8, 14), Size = (1.8f, 2.1f),
        StartColor = ToyColors.Lamp.WithAlpha(0.85f),
    };

    static readonly ParticleSettings Fire = new()
    {
        Burst = 22, Lifetime = (0.45f, 0.9f), Speed = (14, 52), Spread = 95, Drag = 4, Size = (7, 13), Growth = 0.25f,
        StartColor = Color.White, EndColor = Color.Hex(0xFF7A5A), Palette = [ToyColors.Gold, ToyColors.Orange, ToyColors.Lamp],
        Material = Material.Unlit(), PlayOnEnable = true,
    };

    static readonly ParticleSettings Debris = Fire with
    {
        Mesh = UnitMeshes.Cube, Burst = 16, Speed = (35, 70), Spread = 70, Drag = 1, Size = (1, 2.4f), Spin = 500,
        Gravity = new Vector3(0, -80, 0), Palette = [ToyColors.White, ToyColors.Ink, ToyColors.Red],
    };

    static readonly ParticleSettings Soot = Smoke with
    {
        Burst = 0, Rate = 14, Duration = 1.6f, Lifetime = (1, 1.7f), Speed = (8, 18), Spread = 45, Size = (4, 7),
        StartColor = Color.Hex(0x3A4052).WithAlpha(0.75f), EndColor = ToyColors.Steel.WithAlpha(0),
        PlayOnEnable = true, DestroyWhenDone = true,
    };

    static readonly Mesh Beam = new MeshBuilder()
        .Halo(new(0, 0, 11), new(7, 14), ToyColors.Lamp.WithAlpha(0.5f), ToyColors.Lamp.WithAlpha(0))
        .Halo(new(0, 0, 3), new(3, 5), ToyColors.Lamp.WithAlpha(0.6f), ToyColors.Lamp.WithAlpha(0)).Build();

    public static ParticleEmitter TouchDownSmoke() => new(Smoke);
    public static ParticleEmitter Exhaust() => new(Jet);

    /// <summary>Plays at once and removes itself.</summary>
    public static Node Explosion() => new("Explosion") { new ParticleEmitter(Fire), new ParticleEmitter(Debris), new ParticleEmitter(Soot) };

    /// <summary>Streaks falling over an area around the emitter's node.</summary>
    public static ParticleEmitter Rain(Vector2 area) => new(new ParticleSettings
    {
        Mesh = UnitMeshes.Cube, Loop = true, Rate = area.X * area.Y / 700, Area = new Vector3(area.X, 0, area.Y),
        Direction = new Vector3(-0.2f, -0.5f, -0.7f), Speed = (170, 220), Lifetime = (0.4f, 0.6f), Size = (0.4f, 0.6f), Stretch = 22,
        StartColor = Color.Hex(0xE2F1FF).WithAlpha(0.65f), EndColor = Color.Hex(0xE2F1FF).WithAlpha(0.15f),
    });

    /// <summary>A pool of light ahead of a nose, inactive until the lamp is switched on.</summary>
    public static Node Headlamp(float nose)
    {
        var lamp = new Node("Headlamp") { Active = false, LocalPosition = new Vector3(0, 0.8f, nose) };
        lamp.Add(new MeshRenderer(Beam, Material.Additive()));

        // A lamp over the plane keeps its white body the brightest thing on a dark board.
        lamp.Add(new Node("Floodlight") { new Light { Color = ToyColors.Lamp, Intensity = 0.9f, Range = 22 } })
            .LocalPosition = new Vector3(0, 10, -nose);
        return lamp;
    }
}
