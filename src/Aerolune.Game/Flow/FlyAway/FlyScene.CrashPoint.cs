namespace Aerolune.Game.Flow;

public sealed partial class FlyScene
{
    public const double SampleRPeakProb = 0.72, SampleRMean = 0.6, SampleRStd = 0.12, SampleRSmallEps = 1e-12;
    public const double SampleRPower = 1.35, EPower232 = 4294967296;
    public const float CrashPercentRound = 100, CrashMaxBase = 5, CrashKeepDecayDivisor = 5, CrashExcessPower = 0.6f;
    public const float MinRandomOffsetMin = 0.01f, MinRandomOffsetMax = 0.2f;

    /// <summary>Mostly a bump around 0.6, now and then a long-tailed draw towards 1.</summary>
    public static double SampleRWithMidBump(Rng rng)
    {
        double u1 = rng.Value, u2 = rng.Value;
        if (u1 >= SampleRPeakProb) return Math.Pow(u2, SampleRPower);
        double u3 = rng.Value;
        var z = Math.Sqrt(-2 * Math.Log(Math.Max(u2, SampleRSmallEps))) * Math.Cos(2 * Math.PI * u3);
        return Math.Clamp(SampleRMean + SampleRStd * z, 0, 1);
    }

    /// <summary>The raw multiplier of a draw r, in hundredths, before the tail is tamed.</summary>
    public static float RawCrashPoint(double r)
    {
        var h = Math.Min(r * EPower232, EPower232 - 1);
        return (float)(Math.Floor((CrashPercentRound * EPower232 - h) / (EPower232 - h)) / CrashPercentRound);
    }

    /// <summary>Past 5 a point is mostly redrawn between the minimum and 5, else kept but squeezed.</summary>
    public static float TameTail(float x, float minimum, Rng rng)
    {
        if (x <= CrashMaxBase) return Math.Max(x, minimum);
        var keep = MathF.Exp(-(x - CrashMaxBase) / CrashKeepDecayDivisor);
        x = rng.Value > keep ? rng.Range(minimum, CrashMaxBase) : CrashMaxBase + MathF.Pow(x - CrashMaxBase, CrashExcessPower);
        return Math.Max(x, minimum);
    }

    public static float CalculateCrashPoint(Rng rng, float minimum) => TameTail(RawCrashPoint(SampleRWithMidBump(rng)), minimum, rng);

    public static float DrawMinimum(Rng rng, float threshold) => threshold + rng.Range(MinRandomOffsetMin, MinRandomOffsetMax);
}
