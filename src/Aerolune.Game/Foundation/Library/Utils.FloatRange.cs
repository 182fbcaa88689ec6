namespace Aerolune.Game.Foundation;

public static partial class Utils
{
    public record struct FloatRange(float min, float max)
    {
        /// <summary>For decoration only: it does not draw from the rules' generator.</summary>
        public readonly float GetRandomValue() => Rng.Decor.Range(min, max);

        public void ValidateRange() => min = MathF.Min(min, max);
    }
}
