namespace Aerolune.Game.Audio;

/// <summary>A sound that plays until it is stopped: the themes. It never takes a forced pitch.</summary>
public sealed class LoopingSoundEffect : SoundEffect
{
    public override AudioSource? PlaySoundEffect(AudioSource? audioSource, float forcePitch)
    {
        audioSource?.Loop = true;
        return base.PlaySoundEffect(audioSource, -1);
    }

    public override void PlayPreview()
    {
        previewer?.Loop = true;
        base.PlayPreview();
    }
}
