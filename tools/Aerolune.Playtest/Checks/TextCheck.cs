using System.Text.RegularExpressions;
using Aerolune.Game.Foundation;

namespace Aerolune.Playtest.Checks;

/// <summary>Every text has one English source, and its translations keep its placeholders.</summary>
sealed partial class TextCheck : IContentCheck
{
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder { get; }

    public void Check(ContentReport report)
    {
        var sources = new TextSources(Content.PathOf("texts"));
        foreach (var (file, problem) in sources.Problems) report.Add($"texts/{file}", problem);
        foreach (var (key, cells) in sources.Rows)
        {
            var english = cells.GetValueOrDefault(nameof(Localization.en)).Text;
            foreach (var (column, (text, file)) in cells)
            {
                if (string.IsNullOrEmpty(english))
                    report.Add($"texts/{file}", $"\"{key}\" has no English text");
                else if (column != nameof(Localization.description) && text.Length > 0 && !Placeholders(text).SetEquals(Placeholders(english)))
                    report.Add($"texts/{file}", $"\"{key}\" has other placeholders than its English text");
            }
        }
    }

    static HashSet<string> Placeholders(string text) => [.. Placeholder.Matches(text).Select(match => match.Value)];
}
