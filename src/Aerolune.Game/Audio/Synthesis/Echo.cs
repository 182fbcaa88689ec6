using System.Runtime.CompilerServices;

namespace Aerolune.Game.Audio.Synthesis;

/// <summary>A feedback delay whose repeats grow duller, for a little room around the sound.</summary>
public static class Echo
{
    const float RepeatCutoff = 3500;

    /// <summary>
    /// Adds the repeats in place. In a loop the repeats that run past the end come round to the start: the line goes
    /// round twice, and by then what is left of the first lap is far below hearing.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(float[] samples, EchoSettings echo, bool loops)
    {
        var delay = Math.Max(1, (int)MathF.Round(echo.Delay * AudioClip.SampleRate));
        var count = samples.Length;
        var line = new float[count];
        var filter = new LowPass();
        for (var lap = 0; lap < (loops ? 2 : 1); lap++)
        {
            for (var n = 0; n < count; n++)
            {
                var from = n - delay;
                if (from < 0 && !loops)
                    continue;
                from = (from % count + count) % count;
                line[n] = filter.Next(samples[from] + echo.Feedback * line[from], RepeatCutoff);
            }
        }

        for (var n = 0; n < count; n++)
            samples[n] += echo.Mix * line[n];
    }
}
