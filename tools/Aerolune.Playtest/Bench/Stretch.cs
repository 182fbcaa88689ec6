namespace Aerolune.Playtest.Bench;

/// <summary>What a run of measured frames cost: each frame's wall time, and the bytes that the game thread allocated.</summary>
public sealed class Stretch
{
    readonly List<double> milliseconds = [];
    long bytes;

    public int Frames => milliseconds.Count;
    public double TotalMilliseconds => milliseconds.Sum();
    public double BytesPerFrame => Frames == 0 ? 0 : (double)bytes / Frames;
    public double Worst => Frames == 0 ? 0 : milliseconds.Max();

    /// <summary>The fewest planes on the board in any frame of the stretch.</summary>
    public int FewestPlanes { get; private set; } = int.MaxValue;

    /// <summary>The most draw calls of any frame of the stretch.</summary>
    public int MostDrawCalls { get; private set; }

    public void Add(double frameMilliseconds, long allocated, int planes, int drawCalls)
    {
        milliseconds.Add(frameMilliseconds);
        bytes += allocated;
        FewestPlanes = Math.Min(FewestPlanes, planes);
        MostDrawCalls = Math.Max(MostDrawCalls, drawCalls);
    }

    /// <summary>The frame time that this share of frames (0 to 1) stays at or under: the nearest rank.</summary>
    public double Percentile(double share)
    {
        if (Frames == 0) return 0;
        var sorted = milliseconds.Order().ToList();
        var rank = (int)Math.Ceiling(share * sorted.Count);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Count - 1)];
    }
}
