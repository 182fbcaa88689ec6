namespace Aerolune.Game.Simulation;

/// <summary>The sounds of the board.</summary>
internal static class BoardSounds
{
    public static object? Warning => null;

    public static void Play(object? effect, float? pitch = null)
    {
        // PENDING(AudioManager): type the effects as OneShotSoundEffect and play them here.
    }
}
