/*
 * Checks the two text formats behind the sounds: scores, read by ScoreParser, and the sound book
 * sounds.json, read by SoundLibrary.Load. Faulty input must raise a ContentException that names
 * the file and the place of the fault. A further test renders parsed notes with Synthesiser and
 * counts their cycles, which ties the written pitch to the sound.
 */
using Aerolune.Game.Audio;
using Aerolune.Game.Audio.Synthesis;

namespace Aerolune.Game.Tests.Audio;

public sealed class ScoreFormatTests
{
    const string Head = "tempo 60\nbeats 4\nkey G major\npart lead bell\n";

    /// <summary>
    /// Columns count from 1 in the appended line: in "lead | G4q H4q" the H is the twelfth
    /// character. A bar is summed by note lengths, so G4q B4q D5q gives 3 beats, while in G4h B4h
    /// D5h the third note, at column 16, starts with the bar already full.
    /// </summary>
    [Theory]
    [InlineData("lead | G4q B4q D5h | A4w |\nsolo G4q", "line 6, column 1: \"solo\" is neither a statement nor a part")]
    [InlineData("lead | G4q H4q D5h |", "line 5, column 12: \"H4\" is not a note")]
    [InlineData("lead | G4q F4q D5h |", "line 5, column 12: F4 is not in G major")]
    [InlineData("lead | G4q B4x D5h |", "line 5, column 12: \"B4x\" has no length")]
    [InlineData("lead | G4q B4q D5q |", "line 5, column 20: bar 1 holds 3 beats, not 4")]
    [InlineData("lead | G4h B4h D5h |", "line 5, column 16: bar 1 runs past its 4 beats")]
    [InlineData("lead | ~q G4q. D5h |", "line 5, column 8: \"~\" holds the note before, and there is none")]
    [InlineData("part pad pad loudness=1", "line 5, column 14: \"loudness=1\" is not a setting")]
    [InlineData("part pad pad volume=2", "line 5, column 14: 2 is outside 0..1")]
    [InlineData("section A\nlead | G4w |\nsection B\nlead | G4w |\nform A C", "line 9: the form names section \"C\"")]
    [InlineData("part low bass\nlead | G4w |\nlow | G2w | D2w |", "the parts of section \"main\" differ in length (4, 8 beats)")]
    public void A_bad_score_is_refused_with_its_file_line_and_column(string music, string problem)
    {
        // The path is a label for the error; the text to parse is passed in directly, so no such
        // file has to exist.
        var error = Assert.Throws<ContentException>(() => ScoreParser.Parse("sounds/bad.score", Head + music));
        Assert.Equal("sounds/bad.score", error.File);
        Assert.Contains(problem, error.Problem);
    }

    [Theory]
    [InlineData("G major", "A4", 440)]
    [InlineData("G major", "F#5", 739.99)]
    [InlineData("F major", "Bb3", 233.08)]
    [InlineData("E minor", "C2", 65.41)]
    public void A_note_sounds_at_its_pitch(string key, string note, double hertz)
    {
        // At tempo 60 a beat lasts one second, so the note is long enough for the second that is
        // measured, from 0.5 s to 1.5 s.
        var score = ScoreParser.Parse("sounds/tone.score", $"tempo 60\nkey {key}\npart tone bass sustain=1\ntone {note}:2");
        var samples = Synthesiser.Render(score);
        var second = samples.AsSpan(AudioClip.SampleRate / 2, AudioClip.SampleRate);
        // A tone crosses zero upwards once per cycle, so the crossings in one second are its
        // frequency in hertz.
        var rises = 0;
        for (var i = 1; i < second.Length; i++)
            if (second[i - 1] < 0 && second[i] >= 0) rises++;
        // The margin allows for a cycle cut off at either end. It stays below a semitone even for
        // the lowest note: C2 is 65.41 Hz and its neighbours lie more than 3 Hz away.
        Assert.InRange(rises, hertz - 1.5, hertz + 1.5);
    }

    [Fact]
    public void The_sound_book_is_read_strictly_and_names_the_fault()
    {
        // In order: an unknown setting, an unknown mixer group, a clip without a score, a looping
        // effect on a clip that doesn't loop, and a minimum volume above the maximum.
        var cases = new (string Effect, string Problem)[]
        {
            ("""{"kind": "OneShot", "clips": ["tap"], "mixerGroup": "Music", "loudness": 1}""", "at $.effects.Tap.loudness"),
            ("""{"kind": "OneShot", "clips": ["tap"], "mixerGroup": "Voices"}""", "effects.Tap.mixerGroup: \"Voices\" is not"),
            ("""{"kind": "OneShot", "clips": ["gone"], "mixerGroup": "Music"}""", "Tap.clips: there is no sounds/gone.score"),
            ("""{"kind": "Looping", "clips": ["tap"], "mixerGroup": "Music"}""", "effects.Tap.clips: tap does not loop"),
            ("""{"kind": "OneShot", "clips": ["tap"], "mixerGroup": "Music", "minVolume": 0.9, "maxVolume": 0.5}""", "first"),
        };
        foreach (var (effect, problem) in cases)
        {
            var folder = Directory.CreateTempSubdirectory("aerolune-sounds-").FullName;
            try
            {
                Directory.CreateDirectory(Path.Combine(folder, "sounds"));
                // A valid score that doesn't loop, so the fault in each case lies in the book.
                var tap = "tempo 60\nkey G major\npart t click\nt D6:0.03\n";
                File.WriteAllText(Path.Combine(folder, "sounds", "tap.score"), tap);
                File.WriteAllText(Path.Combine(folder, "sounds", "sounds.json"),
                    $"{{\"groups\": [\"Music\", \"SoundEffects\"], \"effects\": {{\n\"Tap\": {effect}}}}}");
                // SoundLibrary.Load takes its folder from the host's options, so the host must
                // exist before the call. It is disposed before the folder is deleted.
                using var host = new HeadlessHost(options => options with { ContentFolder = folder });
                var error = Assert.Throws<ContentException>(SoundLibrary.Load);
                Assert.Equal("sounds/sounds.json", error.File);
                Assert.Contains(problem, error.Problem);
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }
}
