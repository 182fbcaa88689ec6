namespace Aerolune.Game.Fx;

/// <summary>Soft white puffs streaming from behind the plane's engines while it flies; they run on real time.</summary>
public static class FlyTrail
{
    static readonly Color Puff = Color.White.WithAlpha(0.55f);

    public static ParticleEmitter Build() => new(new ParticleSettings
    {
        Material = Material.Transparent(Puff),
        Rate = 22,
        Loop = true,
        UnscaledTime = true,
        Lifetime = (0.7f, 1.1f),
        Speed = (0.5f, 1.5f),
        Size = (0.6f, 1.1f),
        Growth = 2.6f,
        Direction = -Vector3.UnitX,
        Spread = 20,
        Drag = 1,
    });
}
