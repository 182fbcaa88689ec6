namespace Aerolune.Game.Audio;

/// <summary>
/// Plays every sound of the game on a pool of sources that grows to the most sounds heard at once, through a mixer
/// whose music and effects channels the player can switch off. It keeps the current theme and fades it out when another
/// starts.
/// </summary>
public sealed class AudioManager : SingleInstance<AudioManager>
{
    public const string MusicParameter = "Music";
    public const string SoundEffectsParameter = "SoundEffects";
    public const float FadeSeconds = 1;

    const float OnDecibels = 0;
    const float OffDecibels = -80;

    /// <summary>Raised by the settings popup once it has saved a sound switch.</summary>
    public static readonly AppEvent OnSoundSettingsChanged = new();

    readonly Dictionary<AudioSource, Tween> fades = [];

    /// <summary>The settings that every pooled source starts with.</summary>
    public AudioSource _audioSource { get; init; } = new();

    public List<AudioSource> audioSources { get; } = [];
    public AudioMixer audioMixer { get; init; } = new(MusicParameter, SoundEffectsParameter);
    public AudioMixerGroup? musicChannel { get; init; }
    public AudioMixerGroup? sfxChannel { get; init; }
    public OneShotSoundEffect? LevelCompleteSoundEffect { get; init; }
    public List<AudioClip> controlAudioClips { get; } = [];
    public List<AudioClip> newMusicClips { get; } = [];
    public LoopingSoundEffect? menuMusic { get; init; }
    public LoopingSoundEffect? upgradeMusic { get; init; }
    public LoopingSoundEffect? levelMusic { get; init; }
    public OneShotSoundEffect? defaultClick { get; init; }
    public LoopingSoundEffect? currentPlayingMusic { get; private set; }

    /// <summary>The manager with the game's own sounds, on a node of its own.</summary>
    public static Node Build()
    {
        var library = SoundLibrary.Current;
        return new Node("Audio Manager")
        {
            new AudioManager
            {
                audioMixer = library.Mixer,
                musicChannel = library.Mixer[MusicParameter],
                sfxChannel = library.Mixer[SoundEffectsParameter],
                LevelCompleteSoundEffect = GameSounds.LevelComplete,
                menuMusic = GameSounds.MenuTheme,
                upgradeMusic = GameSounds.UpgradeTheme,
                levelMusic = GameSounds.LevelTheme,
                defaultClick = GameSounds.Click,
            },
        };
    }

    /// <summary>The one way to play a sound. The placement has no effect; a forced pitch of 0 or below means none.</summary>
    public static void PlaySoundEffect(SoundEffect soundEffect, Node? transform = null, float forcePitch = -1)
    {
        if (InstanceOrNull is not { } manager)
        {
            Log.Warning("AudioManager is missing!");
            return;
        }

        // A real pick: an effect in order moves on two clips a play.
        if (soundEffect.clips.Length > 0 && soundEffect.GetAudioClip() is null)
            return;

        var source = manager.FreeSource();
        source.Node.Name = soundEffect is LoopingSoundEffect ? "Looping Audio Source" : "One Shot Audio Source";
        source.Group = soundEffect.mixerGroup;
        soundEffect.PlaySoundEffect(source, forcePitch);
    }

    /// <summary>Stops the first playing source whose clip is a fresh pick of the effect.</summary>
    public static void StopLoopingSoundEffect(SoundEffect? soundEffectToStop)
    {
        if (InstanceOrNull is not { } manager)
        {
            Log.Warning("AudioManager is missing!");
            return;
        }

        if (soundEffectToStop is null || soundEffectToStop.GetAudioClip() is null)
            return;
        manager.PlayingSourceOf(soundEffectToStop)?.Stop();
    }

    public static AudioSource? AddNewAudioSourceToPool()
    {
        if (InstanceOrNull is not { } manager)
        {
            Log.Warning("AudioManager is missing!");
            return null;
        }

        var template = manager._audioSource;
        var node = manager.Node.Add(new Node($"Looping Audio Source: {manager.audioSources.Count + 1}"));
        var source = node.Add(new AudioSource
        {
            Volume = template.Volume, Pitch = template.Pitch, Group = template.Group, Loop = true,
        });
        manager.audioSources.Add(source);
        return source;
    }

    public void SetMixerChannels()
    {
        var settings = SaveData.UserSettings;
        ToggleMixerChannel(MusicParameter, settings.MusicEnable);
        ToggleMixerChannel(SoundEffectsParameter, settings.SoundEffectsEnable);
    }

    public void ToggleMixerChannel(string channelName, bool enabled) =>
        audioMixer.SetFloat(channelName, enabled ? OnDecibels : OffDecibels);

    public void PlayMenuMusic() => HandleMusicSwitch(menuMusic);

    public void PlayUpgradePrepMusic() => HandleMusicSwitch(upgradeMusic);

    /// <summary>Every mode plays the same level theme.</summary>
    public void StartLevelTheme(bool survival) => HandleMusicSwitch(levelMusic);

    public void HandleMusicSwitch(LoopingSoundEffect? loopingSoundEffect)
    {
        // When nothing fades out, a source may still play the new theme; stopping it keeps the theme from sounding twice.
        if (!TryFadeOutCurrentPlayingMusic(null))
            StopLoopingSoundEffect(loopingSoundEffect);
        currentPlayingMusic = loopingSoundEffect;
        if (loopingSoundEffect is not null)
            PlaySoundEffect(loopingSoundEffect, null, -1);
    }

    /// <summary>
    /// Fades the current theme's source to silence over a second and then stops it. The fade runs on real time, so that a
    /// theme changed while the game is paused still goes; only a source that is playing and not fading already can match.
    /// </summary>
    public bool TryFadeOutCurrentPlayingMusic(Action? OnFadeComplete)
    {
        if (currentPlayingMusic is null || PlayingSourceOf(currentPlayingMusic) is not { } source)
            return false;

        fades[source] = Tween.To(source, () => source.Volume, volume => source.Volume = volume, 0, FadeSeconds)
            .Unscaled()
            .OnComplete(() =>
            {
                fades.Remove(source);
                source.Stop();
                OnFadeComplete?.Invoke();
            });
        return true;
    }

    /// <summary>Fades out the menu theme when it is the current one; the current theme stays as it was.</summary>
    public static void StopMenuMusic()
    {
        if (InstanceOrNull is not { } manager || manager.menuMusic is null || manager.currentPlayingMusic != manager.menuMusic)
            return;
        if (!manager.TryFadeOutCurrentPlayingMusic(null))
            StopLoopingSoundEffect(manager.menuMusic);
    }

    public void StopCurrentPlayingMusic()
    {
        if (!TryFadeOutCurrentPlayingMusic(null))
            StopLoopingSoundEffect(currentPlayingMusic);
        currentPlayingMusic = null;
    }

    public static void DefaultClickSound()
    {
        if (InstanceOrNull?.defaultClick is { } click)
            PlaySoundEffect(click, null, -1);
    }

    public static void PlayLevelCompleteSound()
    {
        if (InstanceOrNull?.LevelCompleteSoundEffect is { } levelComplete)
            PlaySoundEffect(levelComplete, null, -1);
    }

    protected override void OnAwake()
    {
        SetMixerChannels();
        Listen(OnSoundSettingsChanged, SetMixerChannels);
        FollowVolume();
    }

    protected override void OnStart()
    {
        // Without a sound device nobody hears the clips, and they are made only if somebody asks.
        if (SoftwareMixer.Current.HasOutput)
            Warm();
    }

    protected override void OnFrame() => FollowVolume();

    /// <summary>
    /// The settings slider stores the player's volume; following it makes a change heard at once and at every start.
    /// </summary>
    static void FollowVolume() => SoftwareMixer.Current.MasterVolume = PlayerPrefsData.Sound;

    /// <summary>Makes every clip on worker threads and logs, back on the main thread, how long that took.</summary>
    static async void Warm()
    {
        var library = SoundLibrary.Current;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        try
        {
            await library.Warm();
            Log.Info($"Made {library.Clips.Count} sounds in {clock.ElapsedMilliseconds} ms " +
                $"({library.SynthesisTime.TotalMilliseconds:0} ms of work)");
        }
        catch (Exception error)
        {
            Log.Error($"Some sounds could not be made: {error.Message}");
        }
    }

    /// <summary>
    /// The first source that plays one fresh pick of the effect, picked again for each source compared. Sources that
    /// are silent or already fading are passed over.
    /// </summary>
    AudioSource? PlayingSourceOf(SoundEffect effect)
    {
        foreach (var source in audioSources)
        {
            if (!source.IsPlaying || source.Clip is null || fades.ContainsKey(source))
                continue;
            if (source.Clip == effect.GetAudioClip())
                return source;
        }

        return null;
    }

    AudioSource FreeSource()
    {
        if (audioSources.Count == 0)
            AddNewAudioSourceToPool();
        var source = audioSources.Find(source => !source.IsPlaying) ?? AddNewAudioSourceToPool()!;

        // A source stopped while fading must not be faded again once it plays something new.
        if (fades.Remove(source, out var fade))
            fade.Kill();
        return source;
    }
}
