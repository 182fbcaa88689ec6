/*
 * Turns a score's text into a Score in two passes. Parse makes a parser for the text and sends it
 * each line; ReadLine acts on the first word and leaves settings, parts and sections in the
 * parser's fields. Music lines go to the current section's line for that part, which calls back to
 * Note for each token and keeps its own count of beats. Finish then checks what can only be known
 * at the end, lays the sections one after another and converts beats to seconds. The first problem
 * throws a ContentException, so no partial score comes out.
 */
using System.Globalization;

namespace Aerolune.Game.Audio.Synthesis;

/// <summary>
/// Reads the text notation of content/sounds. A line is a statement; a word that starts with "#" starts a comment.
/// Statements:
/// <c>tempo 72</c> (beats a minute), <c>beats 4</c> (beats a bar, so that bars are checked), <c>key G major</c>,
/// <c>loop</c>, <c>peak 0.5</c>, <c>echo delay=0.75 feedback=0.3 mix=0.2</c> (delay in beats),
/// <c>part melody bell volume=0.5</c>, <c>section A</c>, <c>form A A B A</c>, and music lines that start with a part's
/// name: <c>melody | B4q D5q G5h | G3+B3+D4w |</c>. A note is a pitch, or pitches joined by "+", or "r" for a rest,
/// followed by a length: w h q e s (4 to 1/4 beat), a dot for half as long again, or ":1.25" beats. "~q" holds the
/// note before for a quarter more. Anything else is an error that names the file, the line and the column.
/// </summary>
public sealed class ScoreParser
{
    static readonly Dictionary<char, float> Lengths = new() { ['w'] = 4, ['h'] = 2, ['q'] = 1, ['e'] = 0.5f, ['s'] = 0.25f };

    readonly string file;
    /// <summary>
    /// A part's index here is the number its notes carry, so parts are only ever appended.
    /// </summary>
    readonly List<ScorePart> parts = [];
    readonly Dictionary<string, Section> sections = [];
    readonly List<string> form = [];
    /// <summary>
    /// Zero means not set yet, which is unambiguous because the statement accepts only 20 to 300.
    /// </summary>
    float tempo;
    /// <summary>
    /// Zero when the score has no "beats" statement; bar lengths are then not checked.
    /// </summary>
    int beatsPerBar;
    MusicalKey? key;
    bool loops;
    float peak = 0.5f;
    (float Beats, float Feedback, float Mix)? echo;
    /// <summary>
    /// The section that music lines are added to; null until a section or the first music line.
    /// </summary>
    Section? current;
    /// <summary>
    /// Counts from 1, since it is raised before each line is read.
    /// </summary>
    int lineNumber;
    /// <summary>
    /// Kept because the form is checked in Finish, when lineNumber has already reached the end of
    /// the text.
    /// </summary>
    int formLine;

    ScoreParser(string file) => this.file = file;

    /// <summary>
    /// A carriage return left by the split is white space to Words, so both kinds of line ending
    /// work.
    /// </summary>
    public static Score Parse(string file, string text)
    {
        var parser = new ScoreParser(file);
        foreach (var line in text.Split('\n'))
        {
            parser.lineNumber++;
            parser.ReadLine(line);
        }

        return parser.Finish();
    }

    void ReadLine(string line)
    {
        var words = Words(line);
        if (words.Count == 0)
            return;

        var (keyword, column) = words[0];
        var rest = words.Skip(1).ToList();
        switch (keyword)
        {
            case "tempo": tempo = Number(Single(rest, column, "tempo"), 20, 300); break;
            case "beats": beatsPerBar = (int)Number(Single(rest, column, "beats"), 1, 12, whole: true); break;
            case "key": key = Key(rest, column); break;
            case "loop": NoMore(rest); loops = true; break;
            case "peak": peak = Number(Single(rest, column, "peak"), 0.05f, 0.9f); break;
            case "echo": echo = Echo(rest, column); break;
            case "part": parts.Add(Part(rest, column)); break;
            case "section": current = NewSection(Single(rest, column, "section")); break;
            case "form": Form(rest, column); break;
            default:
                // Only parts declared above are found, so a part statement must come before its
                // music.
                var part = parts.FindIndex(known => known.Name == keyword);
                if (part < 0)
                    throw Error(column, $"\"{keyword}\" is neither a statement nor a part declared above");
                Music(part, rest);
                break;
        }
    }

    Score Finish()
    {
        if (tempo == 0)
            throw new ContentException(file, "the score sets no tempo");
        if (key is null)
            throw new ContentException(file, "the score sets no key");
        if (sections.Count == 0)
            throw new ContentException(file, "the score has no music");

        // Without a form, each section plays once.
        var order = form.Count > 0 ? form : [.. sections.Keys];
        var notes = new List<ScoreNote>();
        // Beats from the start of the score to the start of the section being laid down.
        var at = 0f;
        foreach (var name in order)
        {
            if (!sections.TryGetValue(name, out var section))
                throw Error(0, $"the form names section \"{name}\", which the score does not have", formLine);
            // A section of rests alone has no notes but does have a length, so it passes and plays
            // as silence.
            if (section.Notes.Count == 0 && section.Length(this) == 0)
                throw new ContentException(file, $"line {section.LineNumber}: section \"{name}\" holds no music");
            // Length also checks that the last bars are full and the parts equally long, so it
            // must run even though the section has notes.
            var beats = section.Length(this);
            // A section named twice in the form gets its notes twice, at different starts. At
            // tempo 72, a one-beat note on beat 2 of a section that starts at beat 8 begins at 10
            // * 60 / 72 = 8.33 seconds and lasts 0.83.
            notes.AddRange(section.Notes.Select(note =>
                new ScoreNote(note.Part, Seconds(at + note.Beat), Seconds(note.Beats), note.Pitches)));
            at += beats;
        }

        return new Score
        {
            File = file,
            Key = key,
            Parts = parts,
            Notes = notes,
            WrittenLength = Seconds(at),
            Loops = loops,
            Peak = peak,
            Echo = echo is var (delay, feedback, mix) ? new EchoSettings(Seconds(delay), feedback, mix) : null,
        };
    }

    /// <summary>
    /// Used only from Finish, once every line is read, so one tempo, the last written, holds for
    /// the whole score, and an echo may be written before the tempo its delay depends on.
    /// </summary>
    float Seconds(float beats) => beats * 60 / tempo;

    Section NewSection(Word name)
    {
        // The new section becomes current in the same step; on a duplicate name the throw ends the
        // parse, so that no longer matters.
        if (!sections.TryAdd(name.Text, current = new Section(name.Text, lineNumber)))
            throw Error(name.Column, $"section \"{name.Text}\" is written twice");
        return current;
    }

    void Music(int part, List<Word> words)
    {
        // Note needs the key to check pitches. With no words after the part's name the default
        // Word has column 0, which Error leaves out of the message.
        if (key is null || tempo == 0)
            throw Error(words.FirstOrDefault().Column, "the tempo and key come before the music");
        // Music before any section statement goes into a section called "main", so a short score
        // needs no sections.
        current ??= NewSection(new Word("main", 0));
        // A part's later lines in the same section continue where its earlier ones stopped.
        var line = current.Line(part);
        foreach (var word in words)
        {
            if (word.Text == "|")
                line.EndBar(this, word.Column);
            else
                line.Add(this, word);
        }
    }

    /// <summary>A note token: pitches or "r", then the length.</summary>
    internal (IReadOnlyList<Pitch> Pitches, float Beats, bool Holds) Note(Word word)
    {
        var text = word.Text;
        // The length starts at the first length letter or colon after the first character:
        // "G3+B3+D4w" splits at 8 into "G3+B3+D4" and "w". A hold has no name, so its length
        // follows the "~".
        var lengthAt = text.StartsWith('~') ? 0 : text.IndexOfAny(['w', 'h', 'q', 'e', 's', ':'], 1);
        if (lengthAt < 0)
            throw Error(word.Column, $"\"{text}\" has no length (w h q e s, or :beats)");

        var beats = Length(word, text[(text.StartsWith('~') ? 1 : lengthAt)..]);
        if (beats <= 0)
            throw Error(word.Column, $"\"{text}\" has no length");
        // A hold and a rest both come back without pitches; only the flag tells the caller to
        // lengthen the note before instead of ending it.
        if (text.StartsWith('~'))
            return ([], beats, true);

        var name = text[..lengthAt];
        if (name == "r")
            return ([], beats, false);

        var pitches = new List<Pitch>();
        foreach (var one in name.Split('+'))
        {
            if (!Pitch.TryParse(one, out var pitch))
                throw Error(word.Column, $"\"{one}\" is not a note (a letter A to G, # or b, an octave 0 to 8)");
            // The key is set by now, because Music refuses to read notes without one.
            if (!key!.Contains(pitch))
                throw Error(word.Column, $"{one} is not in {key}");
            pitches.Add(pitch);
        }

        return (pitches, beats, false);
    }

    float Length(Word word, string text)
    {
        if (text.StartsWith(':'))
        {
            var parsed = float.TryParse(text[1..], NumberStyles.Float, CultureInfo.InvariantCulture, out var beats);
            // The pattern also turns away NaN, which float parsing accepts.
            return parsed && beats is > 0 and <= 64
                ? beats
                : throw Error(word.Column, $"\"{text}\" is not a length of beats above 0 and at most 64");
        }

        // The size is tested first so that reading text[0] cannot fail on an empty length. "q."
        // passes and gives 1 * 1.5 = 1.5 beats.
        if (text.Length is 0 or > 2 || !Lengths.TryGetValue(text[0], out var length) || (text.Length == 2 && text[1] != '.'))
            throw Error(word.Column, $"\"{text}\" is not a length (w h q e s, a dot after one, or :beats)");
        return text.Length == 2 ? length * 1.5f : length;
    }

    MusicalKey Key(List<Word> words, int column)
    {
        if (words.Count != 2 || MusicalKey.Parse(words[0].Text, words[1].Text) is not { } parsed)
            throw Error(column, "a key is a tonic and \"major\" or \"minor\", as in \"key G major\"");
        return parsed;
    }

    (float, float, float) Echo(List<Word> words, int column)
    {
        var settings = Settings(words, ["delay", "feedback", "mix"]);
        if (!settings.TryGetValue("delay", out var delay))
            throw Error(column, "an echo needs a delay");
        // The defaults carry the statement's own column, as there is no word of theirs to point
        // at.
        return (Checked(delay, 0.05f, 8), Checked(settings.GetValueOrDefault("feedback", (0.3f, column)), 0, 0.85f),
            Checked(settings.GetValueOrDefault("mix", (0.25f, column)), 0, 1));
    }

    ScorePart Part(List<Word> words, int column)
    {
        if (words.Count < 2)
            throw Error(column, "a part is a name and an instrument, as in \"part melody bell volume=0.5\"");
        var (name, instrument) = (words[0], words[1]);
        // ReadLine matches statements before parts, so a part named like one could never be given
        // music.
        if (parts.Exists(part => part.Name == name.Text) || IsStatement(name.Text))
            throw Error(name.Column, $"\"{name.Text}\" cannot name a part: it is taken");
        // Enum parsing also takes numbers, such as "3"; asking for a lower-case first letter rules
        // those out.
        if (!Enum.TryParse<InstrumentKind>(instrument.Text, ignoreCase: true, out var kind) || !char.IsLower(instrument.Text[0]))
            throw Error(instrument.Column, $"\"{instrument.Text}\" is not an instrument ({Instruments})");

        var timbre = Timbre.For(kind);
        // The instrument's defaults stand unless a setting replaces them. The allowed names are
        // the keys of Timbre.Ranges, so a new setting needs an entry there and a case in
        // Timbre.With.
        foreach (var (setting, (value, at)) in Settings(words[2..], [.. Timbre.Ranges.Keys]))
        {
            var (min, max) = Timbre.Ranges[setting];
            timbre = timbre.With(setting, Checked((value, at), min, max));
        }

        return new ScorePart(name.Text, timbre);
    }

    static string Instruments => string.Join(", ", Enum.GetNames<InstrumentKind>().Select(name => name.ToLowerInvariant()));

    static bool IsStatement(string word) =>
        word is "tempo" or "beats" or "key" or "loop" or "peak" or "echo" or "part" or "section" or "form" or "r";

    /// <summary>
    /// Each value keeps its word's column, so that a range check made later by the caller can still
    /// point at it.
    /// </summary>
    Dictionary<string, (float Value, int Column)> Settings(IEnumerable<Word> words, string[] known)
    {
        var settings = new Dictionary<string, (float, int)>();
        foreach (var word in words)
        {
            var split = word.Text.Split('=');
            if (split.Length != 2 || !known.Contains(split[0]))
                throw Error(word.Column, $"\"{word.Text}\" is not a setting (name=value; names: {string.Join(", ", known)})");
            if (!float.TryParse(split[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
                throw Error(word.Column, $"\"{split[1]}\" is not a number");
            if (!settings.TryAdd(split[0], (value, word.Column)))
                throw Error(word.Column, $"{split[0]} is set twice");
        }

        return settings;
    }

    /// <summary>
    /// Both ends are included. NaN fails both comparisons and so ends in the error.
    /// </summary>
    float Checked((float Value, int Column) setting, float min, float max) => setting.Value >= min && setting.Value <= max
        ? setting.Value
        : throw Error(setting.Column, $"{setting.Value.ToString(CultureInfo.InvariantCulture)} is outside {min}..{max}");

    float Number(Word word, float min, float max, bool whole = false)
    {
        var parsed = float.TryParse(word.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value);
        if (!parsed || (whole && value % 1 != 0))
            throw Error(word.Column, $"\"{word.Text}\" is not a{(whole ? " whole" : "")} number");
        return Checked((value, word.Column), min, max);
    }

    /// <summary>
    /// The error points at the statement, since there may be no value to point at.
    /// </summary>
    Word Single(List<Word> words, int column, string statement)
    {
        if (words.Count != 1)
            throw Error(column, $"\"{statement}\" takes one value");
        return words[0];
    }

    void NoMore(List<Word> words)
    {
        if (words.Count > 0)
            throw Error(words[0].Column, $"\"{words[0].Text}\" is not expected here");
    }

    void Form(List<Word> words, int column)
    {
        if (words.Count == 0)
            throw Error(column, "\"form\" needs at least one section's name");
        // Names are not looked up yet, so a form may come before its sections; a second form line
        // adds to the first.
        form.AddRange(words.Select(word => word.Text));
        formLine = lineNumber;
    }

    internal int BeatsPerBar => beatsPerBar;
    internal string File => file;
    internal int LineNumber => lineNumber;

    /// <summary>
    /// Returns the exception for the caller to throw, which lets it stand in expressions. A column
    /// of 0 is left out, and checks made after reading pass the line they are about.
    /// </summary>
    internal ContentException Error(int column, string problem, int? line = null)
    {
        var at = line ?? lineNumber;
        return new(file, column > 0 ? $"line {at}, column {column}: {problem}" : $"line {at}: {problem}");
    }

    static List<Word> Words(string line)
    {
        var words = new List<Word>();
        // A comment starts with "#" at the start of a word; inside a word it is a sharp.
        var end = line.Length;
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '#' && (i == 0 || char.IsWhiteSpace(line[i - 1]))) { end = i; break; }
        }

        for (var i = 0; i < end;)
        {
            if (char.IsWhiteSpace(line[i])) { i++; continue; }
            var start = i;
            while (i < end && !char.IsWhiteSpace(line[i])) i++;
            // Columns count from 1, which leaves 0 free to mean that there is none.
            words.Add(new Word(line[start..i], start + 1));
        }

        return words;
    }

    internal readonly record struct Word(string Text, int Column);
}
