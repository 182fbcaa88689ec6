namespace Aerolune.Engine.Maths;

/// <summary>A seeded generator. Decoration has its own, so that it never changes how a game plays out.</summary>
public sealed class Rng(int seed)
{
    readonly Random random = new(seed);

    public static Rng Rules => App.Current.RulesRng;
    public static Rng Decor => App.Current.DecorRng;

    /// <summary>A number from 0 up to 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>From min up to but not including max; min when the two are equal.</summary>
    public int Range(int min, int max) => max >= min ? random.Next(min, max) : random.Next(max + 1, min + 1);
    public float Range(float min, float max) => min + (max - min) * Value;
    public bool Chance(float probability) => Value < probability;
    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
