namespace Aerolune.Engine.Rendering;

/// <summary>A particle effect. Every particle is a small copy of one mesh.</summary>
public sealed record ParticleSettings
{
    public Mesh Mesh { get; init; } = UnitMeshes.Sphere;
    public Material Material { get; init; } = Material.Transparent();

    /// <summary>Particles made at once on playing, and then each second.</summary>
    public int Burst { get; init; }
    public float Rate { get; init; }

    /// <summary>Seconds of emission, unless it loops.</summary>
    public float Duration { get; init; } = 1;
    public bool Loop { get; init; }
    public bool PlayOnEnable { get; init; }
    public bool UnscaledTime { get; init; }

    /// <summary>Destroys the emitter's node when the last particle has gone.</summary>
    public bool DestroyWhenDone { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);
    public (float Min, float Max) Speed { get; init; }
    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The size at the end of a particle's life over that at its start.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The size of the local box in which particles appear.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The local direction of flight, and the degrees by which it may stray (180: anywhere).</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;
    public float Spread { get; init; }
    public Vector3 Gravity { get; init; }
    public float Drag { get; init; }

    /// <summary>Degrees a second of tumbling.</summary>
    public float Spin { get; init; }

    /// <summary>Above 1, particles point along their flight and are this many times longer than wide.</summary>
    public float Stretch { get; init; } = 1;

    public Color StartColor { get; init; } = Color.White;
    public Color EndColor { get; init; } = Color.White.WithAlpha(0);

    /// <summary>Each particle's colour is multiplied by one of these.</summary>
    public IReadOnlyList<Color> Palette { get; init; } = [Color.White];
}
