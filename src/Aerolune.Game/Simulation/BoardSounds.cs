/*
 * Plays board sounds through AudioManager, skipping a missing effect and passing -1 when no pitch
 * is given.
 */
namespace Aerolune.Game.Simulation;

/// <summary>The sounds of the board.</summary>
internal static class BoardSounds
{
    public static OneShotSoundEffect? Warning => GameSounds.Warning;

    public static void Play(OneShotSoundEffect? effect, float? pitch = null)
    {
        if (effect is not null)
            AudioManager.PlaySoundEffect(effect, null, pitch ?? -1);
    }
}
