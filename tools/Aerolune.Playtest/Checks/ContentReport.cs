using Aerolune.Engine.UI;
using Aerolune.Game.Foundation;

namespace Aerolune.Playtest.Checks;

/// <summary>The problems found in the content folder, each once and with its file.</summary>
public sealed class ContentReport
{
    readonly List<(string File, string Problem)> problems = [];

    public IReadOnlyList<(string File, string Problem)> Problems => problems;

    /// <summary>Runs every check on the running app's content folder.</summary>
    public static ContentReport OfAllChecks()
    {
        var report = new ContentReport();
        foreach (var check in Discover.All<IContentCheck>()) report.Try(() => check.Check(report));
        return report;
    }

    public void Add(string file, string problem)
    {
        if (!problems.Contains((file, problem))) problems.Add((file, problem));
    }

    public void Require(bool condition, string file, string problem)
    {
        if (!condition) Add(file, problem);
    }

    /// <summary>Runs one of the game's own loaders; what it rejects is reported, and checking goes on.</summary>
    public void Try(Action load)
    {
        try
        {
            load();
        }
        catch (ContentException error)
        {
            Add(error.File, error.Problem);
        }
    }

    public void RequireText(string key, string file, string place) => Require(
        LocalizationDatabaseUtility.GetLocalizationForKey(key) is not null, file, $"{place}: there is no text \"{key}\"");

    /// <summary>Having no picture is allowed; naming one that is not there is not.</summary>
    public void RequirePicture(Sprite? picture, string file, string place)
    {
        if (picture is not null) Require(Content.Exists(picture.File), file, $"{place}: there is no {picture.File}");
    }
}
