/*
 * Renders the game's sounds through Mix instead of a sound device and measures the samples. The
 * first test plays a looping theme past its end and compares the step at the seam with the steps
 * just before it. The second mixes a crowded twelve seconds of a level, writes them to a WAV file
 * and checks peak and RMS. Both call Mix.MakeAllSounds before rendering, so that no clip is still
 * being made while it is measured.
 */
using System.Diagnostics;
using Aerolune.Game.Audio;
using Aerolune.Harness;
using Xunit.Abstractions;

namespace Aerolune.Game.Tests.Audio;

public sealed class MixTests(ITestOutputHelper output)
{
    /// <summary>Up to here the mixer's limiter leaves the sound as it is.</summary>
    const float LimiterKnee = 0.8f;

    [Fact]
    public void Every_theme_lasts_40_seconds_and_loops_without_a_click_at_the_seam()
    {
        using var host = new HeadlessHost();
        var library = SoundLibrary.Current;
        var clock = Stopwatch.StartNew();
        Mix.MakeAllSounds();
        output.WriteLine($"{library.Clips.Count} clips made in {clock.ElapsedMilliseconds} ms, " +
            $"{library.SynthesisTime.TotalMilliseconds:0} ms of work");

        foreach (var theme in new[] { "MenuTheme", "UpgradeTheme", "LevelTheme" })
        {
            var clip = library.Get<LoopingSoundEffect>(theme)!.clips.Single()!;
            Assert.True(clip.Length >= 40, $"{theme} lasts {clip.Length} s");

            var source = new AudioSource { Clip = clip, Loop = true };
            SceneManager.Spawn(new Node(theme) { source });
            source.Play();
            // The extra 512 frames run into the second pass, so index clip.Frames is the first
            // sample after the loop.
            var left = Left(Mix.Render(clip.Frames + 512));
            // Without this the theme would go on sounding in the next one's rendering.
            source.Stop();

            // The last sample of the first pass against the first of the second. The range below
            // ends at clip.Frames - 2, so this step isn't part of its own yardstick.
            var seam = MathF.Abs(left[clip.Frames] - left[clip.Frames - 1]);
            // Just before the seam every note is ringing and none starts, so the steps there are those of steady tones.
            var near = Enumerable.Range(clip.Frames - 256, 255).Max(i => MathF.Abs(left[i] - left[i - 1]));
            output.WriteLine($"{theme}: {clip.Length:0.0} s, seam step {seam:0.00000}, largest step before it {near:0.00000}");
            // A silent ending would give 0 <= 0 in the next check and pass without testing
            // anything.
            Assert.True(near > 0.001f, $"{theme} is silent at its seam");
            Assert.True(seam <= 2 * near, $"{theme} jumps by {seam} at its seam; near it, steps were up to {near}");
        }
    }

    [Fact]
    public void A_busy_stretch_of_a_level_stays_below_the_limiter()
    {
        using var game = new GameSession();
        game.FinishBoot();
        Mix.MakeAllSounds();
        AudioManager.Instance.StartLevelTheme(false);

        var cues = new List<(float At, Action Play)>
        {
            (0.5f, AudioManager.DefaultClickSound),
            (1.0f, () => Play(GameSounds.EngineStart)),
            (2.0f, () => Play(GameSounds.TouchDown)),
            (2.5f, () => Play(GameSounds.Warning)),
            // Two planes crash, each volume with its own blast, while everything else happens at once.
            (4.0f, () => Play(GameSounds.Explosion, GameSounds.Explosion)),
            (4.05f, () => Play(GameSounds.TouchDown)),
            (4.1f, () => Play(GameSounds.EngineStart)),
            (4.15f, () => Play(GameSounds.Warning)),
            (4.2f, () => Play(GameSounds.TakeoffSuccess)),
            (4.25f, () => Play(GameSounds.PassengerBoarded)),
            (4.3f, AudioManager.DefaultClickSound),
            (7.5f, () => Play(GameSounds.TakeoffSuccess, GameSounds.CoinPackage)),
            (8.5f, () => Play(GameSounds.CoinsComplete)),
            (9.0f, AudioManager.PlayLevelCompleteSound),
        };
        // Ten boardings from 5.65 s to 7 s, 0.15 s apart, with the pitch rising from 1.1 to 2.
        for (var seat = 1; seat <= 10; seat++)
        {
            var pitch = 1 + seat / 10f;
            cues.Add((5.5f + 0.15f * seat, () => AudioManager.PlaySoundEffect(GameSounds.PassengerBoarded!, null, pitch)));
        }

        var mix = new List<float>();
        // Sound is rendered in slices of 10 ms, matching the step of the clock. The window for
        // cues is half open, so a cue on a boundary is played in one slice and not in both.
        for (var at = 0f; at < 12; at += 0.01f)
        {
            foreach (var cue in cues.Where(cue => cue.At >= at && cue.At < at + 0.01f)) cue.Play();
            mix.AddRange(Mix.Render(AudioClip.SampleRate / 100));
        }

        var samples = mix.ToArray();
        var path = Path.Combine(Path.GetTempPath(), "aerolune-busy-level.wav");
        Mix.WriteWav(path, samples);
        var (peak, rms) = (Mix.Peak(samples), Mix.Rms(samples));
        output.WriteLine($"{path}: peak {peak:0.000} ({Decibels(peak):0.0} dBFS), RMS {rms:0.000} ({Decibels(rms):0.0} dBFS)");
        // The lower bound fails on a mix that is close to silent; the upper one is where the
        // limiter would begin to change the sound.
        Assert.InRange(peak, 0.1f, LimiterKnee);
        Assert.InRange(rms, 0.02f, 0.3f);
    }

    static void Play(params OneShotSoundEffect?[] effects)
    {
        foreach (var effect in effects) AudioManager.PlaySoundEffect(effect!);
    }

    /// <summary>
    /// Relative to full scale: a level of 1 gives 0 dB, 0.1 gives -20 dB.
    /// </summary>
    static float Decibels(float level) => 20 * MathF.Log10(level);

    /// <summary>
    /// Interleaved stereo puts the left channel at the even indices.
    /// </summary>
    static float[] Left(float[] stereo) => [.. stereo.Where((_, index) => index % 2 == 0)];
}
