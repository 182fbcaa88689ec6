namespace Aerolune.Game.Audio.Synthesis;

/// <summary>A named stretch of a score: a line of notes for each part that plays in it, all of the same length.</summary>
sealed class Section(string name, int lineNumber)
{
    readonly Dictionary<int, SectionLine> lines = [];

    public string Name => name;
    public int LineNumber => lineNumber;

    public IReadOnlyList<SectionNote> Notes => [.. lines.Values.SelectMany(line => line.Notes)];

    public SectionLine Line(int part) => lines.TryGetValue(part, out var line) ? line : lines[part] = new SectionLine(part);

    /// <summary>
    /// Beats of the section: with bars, once every line is checked to be whole and as long as the others; without, the
    /// longest line's.
    /// </summary>
    public float Length(ScoreParser parser)
    {
        var lengths = lines.Values.Select(line => line.Finish(parser)).Distinct().ToList();
        if (parser.BeatsPerBar == 0)
            return lengths.DefaultIfEmpty(0).Max();
        if (lengths.Count > 1)
            throw new ContentException(parser.File,
                $"line {lineNumber}: the parts of section \"{name}\" differ in length ({string.Join(", ", lengths)} beats)");
        return lengths.FirstOrDefault();
    }
}
