/*
 * Turns the command line into a batch of offscreen drawings and an exit code. The action set in
 * Describe checks the size, the airports and the languages before anything is drawn. Run then
 * creates one OffscreenTarget for the whole batch and, for each language, passes the wanted shots
 * of the discovered sets to Take. Take launches a game for a single shot, arranges and draws it,
 * prints a row and feeds the language's ShotTally. The exit code is 2 for an unusable request or
 * no drawing target, 1 when a shot failed and 0 otherwise.
 */
using System.CommandLine;
using Aerolune.Desktop.Frames;
using Aerolune.Desktop.Host;
using Aerolune.Game.Foundation;

namespace Aerolune.Playtest.Shots;

/// <summary>Draws every shot with the real renderer into PNG files, with no display.</summary>
public sealed class ShotsVerb : IVerb
{
    public Command Describe()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures are written." };
        var size = new Option<string>("--size")
        {
            Description = "The screen's size in pixels.",
            DefaultValueFactory = _ => "1080x1920",
        };
        var airports = new Option<string>("--airports")
        {
            Description = "The airports whose boards are shown, as A-B.",
            DefaultValueFactory = _ => "1-1",
        };
        var only = new Option<string[]>("--only")
        {
            Description = "Draws only the shots whose names start with one of these.", AllowMultipleArgumentsPerToken = true,
        };
        var languages = new Option<string>("--languages")
        {
            Description = "Draws the shots in each of these languages, such as fr,ja, or all; each into a folder of its own.",
        };
        var command = new Command("shots", "Draws a PNG of every screen with the real renderer, with no display.")
        {
            folder, size, airports, only, languages,
        };
        command.SetAction(result =>
        {
            if (!WindowSize.TryParse(result.GetValue(size)!, out var pixels))
                return Refuse("--size is a width and a height, such as 1080x1920.");
            if (!AirportRange.TryParse(result.GetValue(airports)!, out var first, out var last))
                return Refuse("--airports is a range such as 1-3.");
            var common = CommonOptions.From(result);
            if (!TryParseLanguages(result.GetValue(languages), out var chosen))
                return Refuse($"--languages is all or a list of {string.Join(", ", Localization.Languages)}.");
            var options = new ShotOptions(new Vector2(pixels.Width, pixels.Height), first, last);
            return Run(common, result.GetValue(folder)!, options, chosen, result.GetValue(only) ?? []);
        });
        return command;
    }

    static int Refuse(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return 2;
    }

    /// <summary>Without the option, the one language of <c>--language</c>, whose shots go straight into the folder.</summary>
    static bool TryParseLanguages(string? text, out IReadOnlyList<string?> chosen)
    {
        // Spaces around the commas are trimmed, so "fr, ja" names the same two languages as
        // "fr,ja". Without the option the list is empty.
        IReadOnlyList<string> named = text is null ? [] : text == "all" ? Localization.Languages : text.Split(',', StringSplitOptions.TrimEntries);
        // A single null stands for the missing option: it makes Run go round once, keep the
        // language of the common options and add no subfolder.
        chosen = text is null ? [null] : [.. named];
        // All holds for an empty list, so a missing option passes on its one null entry. One
        // unknown name refuses the whole list.
        return named.All(Localization.Languages.Contains) && chosen.Count > 0;
    }

    static int Run(CommonOptions common, string folder, ShotOptions options, IReadOnlyList<string?> languages, string[] only)
    {
        // A missing target is refused before any folder is made, with the same exit code as a bad
        // option.
        if (OffscreenTarget.TryCreate(out var problem) is not { } target) return Refuse(problem);

        using var owned = target;
        var failed = false;
        foreach (var language in languages)
        {
            var (tally, into) = (new ShotTally(), language is null ? folder : Path.Combine(folder, language));
            Directory.CreateDirectory(into);
            foreach (var shot in Discover.All<IShotSet>().SelectMany(set => set.Shots(options)))
            {
                // Prefixes are compared ordinally, so case counts; without any prefix every shot
                // is taken.
                if (only.Length > 0 && !only.Any(prefix => shot.Name.StartsWith(prefix, StringComparison.Ordinal))) continue;
                Console.Error.WriteLine($"Shooting {shot.Name}{(language is null ? "" : $" in {language}")}");
                var taken = common with { Language = language ?? common.Language };
                // Take stands on the right of a compound assignment that doesn't short-circuit, so
                // it runs even after an earlier failure and one bad shot doesn't stop the rest.
                failed |= !Take(taken, target, shot, Path.Combine(into, shot.Name + ".png"), options.Size, tally);
            }

            Console.Error.WriteLine($"{language ?? common.Language}: {tally}");
        }

        return failed ? 1 : 0;
    }

    /// <summary>
    /// Returns false when arranging or drawing threw, or when PrintErrors reports errors of the
    /// session. The launch stands outside the try, so an exception from it leaves this method.
    /// </summary>
    static bool Take(CommonOptions common, OffscreenTarget target, Shot shot, string file, Vector2 size, ShotTally tally)
    {
        // The painter is made first, so that the game can ask its fonts which languages they draw.
        using var session = common.Launch(
            prepare: app =>
            {
                app.Provide(target.PainterOf(app).Interface.Glyphs);
                shot.Prepare?.Invoke(app);
            },
            configure: options => options with { ScreenSize = size, IsDeveloperRun = shot.Developer });
        var painter = target.PainterOf(session.App);
        try
        {
            shot.Arrange(session);
            target.Shoot(file);
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{shot.Name}: {exception.Message}");
            // Leaving here means that a shot that threw prints no row and isn't counted in the
            // tally.
            return false;
        }

        var painted = painter.Interface;
        var row = new
        {
            name = shot.Name,
            file,
            language = common.Language,
            textsIn = LocalizationDatabaseUtility.language,
            overflows = painted.Overflows.ToArray(),
            missingGlyphs = painted.MissingGlyphs.ToArray(),
            missingTexts = LocalizationDatabaseUtility.MissingKeys.Order(StringComparer.Ordinal).ToArray(),
        };
        Rows.Print(row);
        // A shot asked for in one language whose texts came out in another counts as fallen back.
        // The tally is fed before the session's errors are looked at, so a drawn shot with errors
        // is counted and still fails.
        tally.Add(row.overflows.Length, row.missingGlyphs.Length, row.missingTexts.Length, row.textsIn != row.language);
        return !Rows.PrintErrors(session);
    }
}
