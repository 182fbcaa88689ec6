namespace Aerolune.Game.UI.Kit;

/// <summary>Punches that the engine's node tweens lack.</summary>
static class Punch
{
    /// <summary>Swings the rotation out by the Euler angles and lets it ring back to where it was.</summary>
    public static Tween Rotation(Node node, Vector3 rest, Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var swings = Math.Max(2, (int)(vibrato * duration));
        void Turn(Vector3 angles) => node.LocalRotation = Rotations.Euler(angles);
        return Tween.To(node, () => rest, Turn, punch, duration, (from, reach, t) =>
        {
            var swing = MathF.Sin(t * swings * MathF.PI) * (1 - t);
            return from + reach * (swing < 0 ? swing * elasticity : swing);
        }).SetEase(Ease.Linear);
    }
}
