namespace Aerolune.Game.Audio.Synthesis;

/// <summary>The notes of one part in one section, with the bar being written.</summary>
sealed class SectionLine(int part)
{
    readonly List<SectionNote> notes = [];
    SectionNote? last;
    float beats;
    float barStart;
    int bar = 1;
    (int Line, int Column) lastPlace;

    public IReadOnlyList<SectionNote> Notes => notes;

    public void Add(ScoreParser parser, ScoreParser.Word word)
    {
        var (pitches, length, holds) = parser.Note(word);
        if (holds)
        {
            if (last is null)
                throw parser.Error(word.Column, "\"~\" holds the note before, and there is none");
            last.Beats += length;
        }
        else if (pitches.Count == 0)
            last = null;
        else
            notes.Add(last = new SectionNote(part, beats, length, pitches));

        beats += length;
        lastPlace = (parser.LineNumber, word.Column);
        if (parser.BeatsPerBar > 0 && beats - barStart > parser.BeatsPerBar + 1e-4f)
            throw parser.Error(word.Column, $"bar {bar} runs past its {parser.BeatsPerBar} beats");
    }

    /// <summary>A bar line: the bar must be full. An empty bar, as between two lines, is passed over.</summary>
    public void EndBar(ScoreParser parser, int column)
    {
        var held = beats - barStart;
        if (held < 1e-4f)
            return;
        if (parser.BeatsPerBar > 0 && MathF.Abs(held - parser.BeatsPerBar) > 1e-4f)
            throw parser.Error(column, $"bar {bar} holds {held:0.###} beats, not {parser.BeatsPerBar}");
        (barStart, bar) = (beats, bar + 1);
    }

    /// <summary>The line's beats; with bars, the last bar must be full too.</summary>
    public float Finish(ScoreParser parser)
    {
        var held = beats - barStart;
        if (parser.BeatsPerBar > 0 && held > 1e-4f && MathF.Abs(held - parser.BeatsPerBar) > 1e-4f)
            throw parser.Error(lastPlace.Column, $"bar {bar} holds {held:0.###} beats, not {parser.BeatsPerBar}", lastPlace.Line);
        return MathF.Round(beats, 4);
    }
}
