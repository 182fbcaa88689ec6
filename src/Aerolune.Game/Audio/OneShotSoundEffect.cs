/*
 * Clears the source's loop flag, then leaves clip, pitch, volume and playback to SoundEffect.
 */
namespace Aerolune.Game.Audio;

/// <summary>A sound that plays once.</summary>
public sealed class OneShotSoundEffect : SoundEffect
{
    public override AudioSource? PlaySoundEffect(AudioSource? audioSource, float forcePitch)
    {
        // Set before the base starts playback, since a source last used by a LoopingSoundEffect
        // still has Loop on.
        audioSource?.Loop = false;
        return base.PlaySoundEffect(audioSource, forcePitch);
    }

    public override void PlayPreview()
    {
        previewer?.Loop = false;
        base.PlayPreview();
    }
}
