using System.Diagnostics;
using Aerolune.Game.Audio.Synthesis;

namespace Aerolune.Game.Audio;

/// <summary>
/// The game's sounds, read from content/sounds: the mixer and every effect, with clips that are synthesised from their
/// scores on a worker thread the first time they are needed.
/// </summary>
public sealed class SoundLibrary
{
    public const string Folder = "sounds";
    public const string BookFile = Folder + "/sounds.json";

    static readonly AppLocal<SoundLibrary> current = new(LoadOrSilence);

    readonly Dictionary<string, SoundEffect> effects = [];
    readonly Dictionary<string, (Score Score, AudioClip Clip)> clips = [];
    long synthesisTicks;

    SoundLibrary(AudioMixer mixer) => Mixer = mixer;

    /// <summary>The running app's sounds; when the files are broken, none, after one logged error.</summary>
    public static SoundLibrary Current => current.Value;

    public AudioMixer Mixer { get; }
    public IReadOnlyDictionary<string, SoundEffect> Effects => effects;
    public IReadOnlyDictionary<string, Score> Scores => clips.ToDictionary(pair => pair.Key, pair => pair.Value.Score);
    public IReadOnlyDictionary<string, AudioClip> Clips => clips.ToDictionary(pair => pair.Key, pair => pair.Value.Clip);

    /// <summary>Time spent synthesising, summed over the clips made so far.</summary>
    public TimeSpan SynthesisTime => TimeSpan.FromTicks(Interlocked.Read(ref synthesisTicks));

    /// <summary>
    /// Makes every clip: the short ones together, then the themes one by one in the order of the book, so that the first
    /// theme is ready soonest and the game keeps cores of its own. Completes when all are made.
    /// </summary>
    public async Task Warm()
    {
        await Task.WhenAll(clips.Values.Where(made => !made.Score.Loops).Select(made => made.Clip.Load())).ConfigureAwait(false);
        foreach (var (_, theme) in clips.Values.Where(made => made.Score.Loops))
            await theme.Load().ConfigureAwait(false);
    }

    public T? Get<T>(string effectName) where T : SoundEffect => effects.GetValueOrDefault(effectName) as T;

    /// <summary>Reads and checks every file; a fault is a <see cref="ContentException"/> that names its file and place.</summary>
    public static SoundLibrary Load()
    {
        var book = Content.Read(BookFile, SoundJson.Default.SoundBookRecord);
        var library = new SoundLibrary(new AudioMixer(book.groups));
        foreach (var (name, record) in book.effects)
            library.effects[name] = library.Build(name, record, book.groups);
        return library;
    }

    static SoundLibrary LoadOrSilence()
    {
        try
        {
            return Load();
        }
        catch (ContentException error)
        {
            Log.Error($"The game plays without sound: {error.Message}");
            return new SoundLibrary(new AudioMixer(AudioManager.MusicParameter, AudioManager.SoundEffectsParameter));
        }
    }

    SoundEffect Build(string name, SoundEffectRecord record, List<string> groups)
    {
        var place = $"effects.{name}";
        Require(groups.Contains(record.mixerGroup), $"{place}.mixerGroup: \"{record.mixerGroup}\" is not one of the groups");
        Require(record.minVolume is >= 0 and <= 1 && record.maxVolume is >= 0 and <= 1 && record.minVolume <= record.maxVolume,
            $"{place}: the volumes must lie between 0 and 1, the lower first");
        Require(record.minPitch > 0 && record.minPitch <= record.maxPitch && record.maxPitch <= 3,
            $"{place}: the pitches must lie above 0 and at most 3, the lower first");
        Require(!record.overridePitch || record.overridePitchValue is > 0 and <= 3,
            $"{place}.overridePitchValue must be above 0, at most 3");

        Require(record.clips.Count > 0, $"{place}.clips: an effect needs a clip");
        var made = record.clips.Select(clip => Clip(clip, record.kind == SoundEffectKind.Looping, place)).ToArray();
        return record.kind == SoundEffectKind.Looping
            ? Make<LoopingSoundEffect>(name, record, made)
            : Make<OneShotSoundEffect>(name, record, made);
    }

    T Make<T>(string name, SoundEffectRecord record, AudioClip?[] made) where T : SoundEffect, new() => new()
    {
        name = name,
        clips = made,
        mixerGroup = Mixer[record.mixerGroup],
        minVolume = record.minVolume,
        maxVolume = record.maxVolume,
        minPitch = record.minPitch,
        maxPitch = record.maxPitch,
        playOrder = record.playOrder,
        overridePitch = record.overridePitch,
        overridePitchValue = record.overridePitchValue,
    };

    AudioClip Clip(string name, bool looping, string place)
    {
        if (!clips.TryGetValue(name, out var known))
        {
            var file = $"{Folder}/{name}.score";
            Require(!name.Contains("..") && Content.Exists(file), $"{place}.clips: there is no {file}");
            var score = ScoreParser.Parse(file, Content.ReadText(file));
            clips[name] = known = (score, AudioClip.Deferred(name, score.Frames, 1, () => Synthesise(score)));
        }

        Require(known.Score.Loops == looping,
            looping ? $"{place}.clips: {name} does not loop, and a looping effect needs \"loop\""
                : $"{place}.clips: {name} loops, and a one-shot must not");
        return known.Clip;
    }

    float[] Synthesise(Score score)
    {
        var clock = Stopwatch.StartNew();
        var samples = Synthesiser.Render(score);
        Interlocked.Add(ref synthesisTicks, clock.Elapsed.Ticks);
        return samples;
    }

    static void Require(bool condition, string problem)
    {
        if (!condition)
            throw new ContentException(BookFile, problem);
    }
}
