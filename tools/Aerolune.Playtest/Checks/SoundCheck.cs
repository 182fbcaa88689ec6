/*
 * Loads the sound library, matches it with the effects that GameSounds names, and renders each
 * score to test its samples. Check then looks the other way, from the score files on disk to the
 * library, to find files that no effect uses. CheckNames covers names and theme lengths, and
 * CheckSamples covers the rendered sound. Load is called without a Try here, so its
 * ContentException ends the whole check and is reported by the caller.
 */
using System.Reflection;
using Aerolune.Game.Audio;
using Aerolune.Game.Audio.Synthesis;

namespace Aerolune.Playtest.Checks;

/// <summary>
/// The sound files load, every sound the game names is there, and every clip, once synthesised, is finite, below its
/// ceiling, in the one key of the game, without a click at its start, end or loop seam; the themes last 40 s or more.
/// </summary>
sealed class SoundCheck : IContentCheck
{
    const float Ceiling = 0.9f;
    const float ThemeSeconds = 40;
    const float EdgeLevel = 1e-3f;

    public void Check(ContentReport report)
    {
        var library = SoundLibrary.Load();
        CheckNames(report, library);
        // The commonest key comes first and counts as the game's key; on a tie the one met first
        // wins, as the sort is stable. With no scores the list is empty, but then the loop that
        // reads keys[0] does not run.
        var keys = library.Scores.Values.GroupBy(score => score.Key).OrderByDescending(group => group.Count()).ToList();
        foreach (var (name, score) in library.Scores)
        {
            var file = $"{SoundLibrary.Folder}/{name}.score";
            report.Require(score.Key == keys[0].Key, file, $"it is in {score.Key}, and the other sounds in {keys[0].Key}");
            CheckSamples(report, file, score, Synthesiser.Render(score));
        }

        var files = new[] { "effects", "themes" }
            .SelectMany(folder => Content.List($"{SoundLibrary.Folder}/{folder}", "*.score"));
        foreach (var file in files)
        {
            // Cuts the folder, its slash and the extension, leaving the library's key:
            // "effects/tap.score" below the folder becomes "effects/tap".
            var name = file[(SoundLibrary.Folder.Length + 1)..^".score".Length];
            report.Require(library.Scores.ContainsKey(name), file, "no effect in sounds.json plays it");
        }
    }

    static void CheckNames(ContentReport report, SoundLibrary library)
    {
        foreach (var property in typeof(GameSounds).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            // The property's type tells which kind the game expects, so that the message can name
            // it; a null value is what marks the effect as lacking.
            var kind = property.PropertyType == typeof(LoopingSoundEffect) ? "looping" : "one-shot";
            report.Require(property.GetValue(null) is not null, SoundLibrary.BookFile,
                $"effects: the game plays a {kind} effect \"{property.Name}\", and there is none of that name and kind");
        }

        // Looping effects are what count as themes here, so a new looping effect must also reach
        // ThemeSeconds.
        foreach (var theme in library.Effects.Values.OfType<LoopingSoundEffect>())
        {
            foreach (var clip in theme.clips.OfType<AudioClip>())
                report.Require(clip.Length >= ThemeSeconds, SoundLibrary.BookFile,
                    $"effects.{theme.name}: {clip.Name} lasts {clip.Length:0.0} s, and a theme lasts {ThemeSeconds} s or more");
        }
    }

    static void CheckSamples(ContentReport report, string file, Score score, float[] samples)
    {
        // This must come first: Max passes over NaN when other numbers are present, so the peak
        // test could miss one.
        if (!samples.All(float.IsFinite))
        {
            report.Add(file, "its samples are not all numbers");
            return;
        }

        var peak = samples.Max(MathF.Abs);
        report.Require(peak <= Ceiling, file, $"its peak {peak:0.000} is above {Ceiling}");
        if (score.Loops)
        {
            // Twice the largest step of the steady tones just before the end: a cut-off tail jumps far more.
            var before = Enumerable.Range(Math.Max(1, samples.Length - 256), Math.Min(255, samples.Length - 1))
                .Max(i => MathF.Abs(samples[i] - samples[i - 1]));
            // On looping, the last sample is followed by the first. If the steps before the end
            // reach 0.01, a seam of up to 0.02 passes.
            var seam = MathF.Abs(samples[0] - samples[^1]);
            report.Require(seam <= 2 * before, file,
                $"its loop seam jumps by {seam:0.0000}; just before it steps are up to {before:0.0000}");
        }
        else
        {
            report.Require(MathF.Abs(samples[0]) < EdgeLevel && MathF.Abs(samples[^1]) < EdgeLevel, file,
                "it does not start and end in silence");
        }
    }
}
