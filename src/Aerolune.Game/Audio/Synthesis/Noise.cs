namespace Aerolune.Game.Audio.Synthesis;

/// <summary>White noise from a seed, so that a sound comes out the same on every run and every thread.</summary>
public struct Noise(uint seed)
{
    uint state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>A value between -1 and 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue * 2 - 1;
    }

    /// <summary>A seed from a text that is the same on every run, unlike string hashes.</summary>
    public static uint SeedOf(string text, int salt)
    {
        var hash = 2166136261u ^ (uint)salt;
        foreach (var letter in text)
            hash = (hash ^ letter) * 16777619u;
        return hash;
    }
}
