namespace Aerolune.Game.Dev;

/// <summary>
/// Keys that sound the game's effects: L starts and stops a loop, O plays a one-shot effect at random. During a survival
/// run L is the run's own developer key that ends it, so the tester stays quiet there.
/// </summary>
public sealed class AudioManagerTest : Component
{
    public required LoopingSoundEffect looping { get; init; }
    public required OneShotSoundEffect[] oneShotEffects { get; init; }
    public bool playingLoop { get; private set; }

    protected override void OnFrame()
    {
        if (LevelManager.InstanceOrNull is { IsSurvival: true, data.levelController: not null }) return;
        var input = App.Current.Input;
        if (input.WasPressed(Key.L)) ToggleLoop();
        else if (input.WasPressed(Key.O)) PlayOneShot();
    }

    void ToggleLoop()
    {
        if (playingLoop) AudioManager.StopLoopingSoundEffect(looping);
        else AudioManager.PlaySoundEffect(looping, null, -1);
        playingLoop = !playingLoop;
    }

    void PlayOneShot()
    {
        if (oneShotEffects.Length == 0)
            throw new InvalidOperationException("The audio tester has no one-shot effects to play.");
        AudioManager.PlaySoundEffect(oneShotEffects[Rng.Decor.Range(0, oneShotEffects.Length)], null, -1);
    }
}
