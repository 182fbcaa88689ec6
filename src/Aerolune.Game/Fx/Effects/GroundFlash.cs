namespace Aerolune.Game.Fx;

/// <summary>A flat mark on the ground that grows and fades: the shock ring of a crash, or its scorch.</summary>
sealed class GroundFlash : Component
{
    float age;

    public required MeshRenderer mark { get; init; }
    public float duration { get; init; } = 0.6f;
    public float fromSize { get; init; } = 2;
    public float toSize { get; init; } = 30;

    /// <summary>Seconds at full strength before the fade begins.</summary>
    public float hold { get; init; }

    /// <summary>The mark lies at this height whatever the height of the blast: just over the road paint.</summary>
    public float height { get; init; } = 0.55f;

    protected override void OnEnable()
    {
        age = 0;
        Show();
    }

    protected override void OnFrame()
    {
        age += Time.Delta;
        Show();
    }

    void Show()
    {
        var grown = Easing.Evaluate(Ease.OutCubic, MathX.Clamp01(age / duration));
        var strength = 1 - MathX.Clamp01((age - hold) / MathF.Max(duration - hold, 0.01f));
        mark.Node.LocalScale = new Vector3(float.Lerp(fromSize, toSize, grown), 1, float.Lerp(fromSize, toSize, grown));
        mark.Tint = Color.White.WithAlpha(strength);
        mark.Node.Position = mark.Node.Position with { Y = height };
    }
}
