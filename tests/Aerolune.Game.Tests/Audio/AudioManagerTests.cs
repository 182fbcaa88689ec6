/*
 * Plays the game's music and sounds through a booted game session and checks which sources run, at
 * what volume and pitch, and what the mixer puts out. The constructor finishes the boot and stops
 * the menu theme, so a test starts with an existing but silent pool. Some tests inspect the
 * manager's sources directly, while those on settings render samples through Mix and measure them.
 * Time, and with it every fade, moves only through game.Step and game.Run.
 */
using Aerolune.Game.Audio;
using Aerolune.Game.Foundation;
using Aerolune.Harness;

namespace Aerolune.Game.Tests.Audio;

public sealed class AudioManagerTests : IDisposable
{
    readonly GameSession game = new();

    public AudioManagerTests()
    {
        game.FinishBoot();

        // The game flow opens with the menu theme; these tests start from silence.
        AudioManager.StopLoopingSoundEffect(Manager.menuMusic);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up at each use, because game.Restart may put another instance in place of the one a
    /// test started with.
    /// </summary>
    static AudioManager Manager => AudioManager.Instance;

    /// <summary>
    /// Each row is a script of steps, followed by the theme that must remain, or an empty string
    /// for silence. The rows switch themes before, during and after a fade, where a late fade could
    /// stop or dim the wrong source.
    /// </summary>
    [Theory]
    [InlineData("menu level menu wait level wait", "level")] // a stopped source still holds the menu theme
    [InlineData("pause menu level wait", "level")] // the fade runs while the game is paused
    [InlineData("pause menu upgrade level wait", "level")]
    [InlineData("menu menu level wait", "level")] // the first menu source is still fading
    [InlineData("menu menu wait", "menu")] // the same theme again starts afresh on another source
    [InlineData("menu wait upgrade stop wait", "")]
    [InlineData("upgrade stop-menu wait", "upgrade")]
    [InlineData("menu stop-menu wait level wait", "level")]
    public void Only_the_current_theme_is_left_playing_after_any_run_of_switches(string steps, string theme)
    {
        foreach (var step in steps.Split(' '))
        {
            switch (step)
            {
                case "pause": Time.Scale = 0; break;
                // Half a second longer than a fade, so a fade begun in an earlier step has ended.
                case "wait": game.Run(AudioManager.FadeSeconds + 0.5f); break;
                case "menu": Manager.PlayMenuMusic(); break;
                case "upgrade": Manager.PlayUpgradePrepMusic(); break;
                case "level": Manager.StartLevelTheme(false); break;
                case "stop": Manager.StopCurrentPlayingMusic(); break;
                case "stop-menu": AudioManager.StopMenuMusic(); break;
            }
        }

        var playing = Manager.audioSources.Where(source => source.IsPlaying).Select(source => source.Clip!.Name);
        Assert.Equal(theme.Length == 0 ? [] : [$"themes/{theme}"], playing);
        // For the empty theme this falls through to the level music, which does no harm, since no
        // source is playing for the check below.
        var current = theme switch { "menu" => Manager.menuMusic, "upgrade" => Manager.upgradeMusic, _ => Manager.levelMusic };
        var unfaded = current!.minVolume;
        // The survivor must be at its full starting volume, which catches a fade meant for the old
        // theme that also lowered the new one.
        Assert.All(Manager.audioSources.Where(source => source.IsPlaying), source => Assert.Equal(unfaded, source.Volume));
    }

    [Fact]
    public void Overlapping_sounds_each_get_a_source_and_the_pool_grows_only_to_the_peak()
    {
        for (var i = 0; i < 3; i++) AudioManager.DefaultClickSound();
        Assert.Equal(3, Manager.audioSources.Count(source => source.IsPlaying));

        // Lets the three clicks end, so their sources are free for reuse.
        game.Run(0.5f);
        AudioManager.DefaultClickSound();
        AudioManager.PlaySoundEffect(GameSounds.Warning!);
        Assert.Equal(3, Manager.audioSources.Count);
        // The two new sounds take the first free sources in pool order, and the third stays idle.
        Assert.Equal([true, true, false], Manager.audioSources.Select(source => source.IsPlaying));
        // The name carries the number of the source in the pool, so 4 confirms that just three
        // existed before.
        Assert.Equal("Looping Audio Source: 4", AudioManager.AddNewAudioSourceToPool()!.Node.Name);
    }

    [Fact]
    public void Clips_come_in_their_order_and_a_forced_pitch_counts_only_for_one_shots()
    {
        AudioClip[] clips = [new("A", [0, 0]), new("B", [0, 0]), new("C", [0, 0])];
        var inOrder = new OneShotSoundEffect { name = "Steps", clips = clips, playOrder = SoundEffect.PlayOrder.InOrder };
        // Select is lazy: each sound is played and read back in turn while the assertion walks the
        // query. No frame passes in between, so earlier sounds still hold their sources and the
        // newest is last in the pool.
        var picked = Enumerable.Range(0, 3).Select(_ =>
        {
            AudioManager.PlaySoundEffect(inOrder);
            return Manager.audioSources[^1].Clip!.Name;
        });
        // InOrder walks the array from its end to its start.
        Assert.Equal(["C", "B", "A"], picked);

        // Equal minimum and maximum leave no room for chance, so the pitch of 0.5 shows that the
        // forced 1.5 was ignored for a loop.
        var theme = new LoopingSoundEffect { name = "Hum", clips = [clips[0]], minPitch = 0.5f, maxPitch = 0.5f };
        AudioManager.PlaySoundEffect(theme, null, 1.5f);
        AudioManager.PlaySoundEffect(inOrder, null, 1.5f);
        Assert.Equal([(true, 0.5f), (false, 1.5f)], Manager.audioSources[^2..].Select(source => (source.Loop, source.Pitch)));
    }

    [Fact]
    public void The_music_and_sound_switches_silence_their_groups_at_once_and_at_the_next_start()
    {
        Mix.MakeAllSounds();
        Switch(music: false, effects: true);
        Manager.PlayMenuMusic();
        // The theme is playing but its group is silent, so the peak must be exactly 0. The click
        // that follows proves that the effects group still sounds.
        Assert.Equal(0, Mix.Peak(Mix.Render(1024)));
        AudioManager.DefaultClickSound();
        Assert.True(Mix.Rms(Mix.Render(1024)) > 0.01f);

        Switch(music: true, effects: false);
        // Half a second of output is discarded, giving the first click time to end and the
        // switched levels time to settle.
        Mix.Render(AudioClip.SampleRate / 2);
        AudioManager.DefaultClickSound();
        var heard = Mix.Render(1024);
        // What was heard could be music or click. With the music stopped and faded out, a new
        // click must give pure silence, so the sound measured before was the music.
        Manager.StopCurrentPlayingMusic();
        game.Run(AudioManager.FadeSeconds + 0.5f);
        Mix.Render(1024);
        AudioManager.DefaultClickSound();
        Assert.True(Mix.Rms(heard) > 0.01f);
        Assert.Equal(0, Mix.Peak(Mix.Render(1024)));

        game.Restart();
        game.FinishBoot();
        // The restarted game reads the saved switches: 0 dB is a group that is on, -80 one that is
        // off.
        Assert.True(Manager.audioMixer.GetFloat(AudioManager.MusicParameter, out var music) && music == 0);
        Assert.True(Manager.audioMixer.GetFloat(AudioManager.SoundEffectsParameter, out var effects) && effects == -80);
    }

    [Fact]
    public void The_stored_volume_sets_the_game_volume_now_and_at_the_next_start()
    {
        Mix.MakeAllSounds();
        AudioManager.DefaultClickSound();
        var full = Mix.Rms(Mix.Render(512));

        PlayerPrefsData.Sound = 0.25f;
        // The volume is stored first and a frame is run before listening, so the manager can pass
        // the new value to the mixer.
        game.Step();
        AudioManager.DefaultClickSound();
        // Drops one frame, then measures the other 511, so both measurements cover the start of a
        // click.
        Mix.Render(1);
        Assert.Equal(0.25f * full, Mix.Rms(Mix.Render(511)), 0.3f * full);

        game.Restart();
        game.FinishBoot();
        Assert.Equal(0.25f, SoftwareMixer.Current.MasterVolume);
    }

    /// <summary>As the settings popup does it: save the record, then raise the event.</summary>
    static void Switch(bool music, bool effects)
    {
        // Reads the whole record, changes two values and stores it again, so the other settings
        // are kept.
        var settings = SaveData.UserSettings;
        settings.MusicEnable = music;
        settings.SoundEffectsEnable = effects;
        SaveData.UserSettings = settings;
        AudioManager.OnSoundSettingsChanged.Raise();
    }
}
