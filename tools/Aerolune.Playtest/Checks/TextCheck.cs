/*
 * Reads the text tables through TextSources, reports the problems it met, and compares each key's
 * translations with the English text. Check finds the English cell and the file where each
 * translation belongs, and CheckTranslation tests one language.
 */
using Aerolune.Game.Foundation;

namespace Aerolune.Playtest.Checks;

/// <summary>Every text has an English source and a translation in every language, in the same area and with the same placeholders and tags.</summary>
sealed class TextCheck : IContentCheck
{
    public void Check(ContentReport report)
    {
        var sources = new TextSources(Content.PathOf("texts"));
        foreach (var (file, problem) in sources.Problems) report.Add($"texts/{file}", problem);
        foreach (var (key, cells) in sources.Rows)
        {
            if (!cells.TryGetValue(nameof(Localization.en), out var english) || english.Text.Length == 0)
            {
                // The problem is noted in each file that holds the key, and the key's translations
                // are skipped, as there is nothing to compare them with.
                foreach (var (_, cell) in cells) report.Add($"texts/{cell.File}", $"\"{key}\" has no English text");
                continue;
            }

            // The area is what follows the language folder: "en/menu.csv" gives "menu.csv", so the
            // translation for "de" is expected in "de/menu.csv".
            var area = english.File[(english.File.IndexOf('/') + 1)..];
            foreach (var language in Localization.Languages.Skip(1))
                CheckTranslation(report, key, english.Text, $"{language}/{area}", cells.GetValueOrDefault(Localization.ColumnOf(language)!));
        }
    }

    static void CheckTranslation(ContentReport report, string key, string english, string expectedFile, TextSources.Cell cell)
    {
        if (string.IsNullOrEmpty(cell.Text))
        {
            // A missing cell has no file of its own, so the problem goes to the expected one.
            report.Add($"texts/{expectedFile}", $"\"{key}\" has no translation");
            return;
        }

        // There is no return here: a misplaced text still has its placeholders and tags compared.
        if (cell.File != expectedFile) report.Add($"texts/{cell.File}", $"\"{key}\" belongs in {expectedFile}, beside its English text");
        var (lacking, added) = TextTokens.Compare(english, cell.Text);
        if (lacking.Count > 0) report.Add($"texts/{cell.File}", $"\"{key}\" lacks {string.Join(" ", lacking)} of its English text");
        if (added.Count > 0) report.Add($"texts/{cell.File}", $"\"{key}\" has {string.Join(" ", added)} that its English text has not");
    }
}
