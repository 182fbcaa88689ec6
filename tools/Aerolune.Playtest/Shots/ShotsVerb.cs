using System.CommandLine;
using Aerolune.Desktop.Frames;
using Aerolune.Desktop.Host;
using Aerolune.Game.Foundation;
using Aerolune.Harness;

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
        var only = new Option<string>("--only")
        {
            Description = "Takes only the shots whose names start with this.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("shots", "Draws a PNG of every screen with the real renderer, with no display.")
        {
            folder, size, airports, only,
        };
        command.SetAction(result =>
        {
            if (!WindowSize.TryParse(result.GetValue(size)!, out var pixels))
                return Refuse("--size is a width and a height, such as 1080x1920.");
            if (!AirportRange.TryParse(result.GetValue(airports)!, out var first, out var last))
                return Refuse("--airports is a range such as 1-3.");
            var options = new ShotOptions(new Vector2(pixels.Width, pixels.Height), first, last) { Only = result.GetValue(only)! };
            return Run(CommonOptions.From(result), result.GetValue(folder)!, options);
        });
        return command;
    }

    static int Refuse(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return 2;
    }

    static int Run(CommonOptions common, string folder, ShotOptions options)
    {
        Directory.CreateDirectory(folder);
        OffscreenTarget target;
        try
        {
            target = new OffscreenTarget();
        }
        catch (InvalidOperationException exception)
        {
            return Refuse(exception.Message);
        }

        using var owned = target;
        var failed = false;
        var shots = Discover.All<IShotSet>().SelectMany(set => set.Shots(options));
        foreach (var shot in shots.Where(shot => shot.Name.StartsWith(options.Only, StringComparison.Ordinal)))
        {
            Console.Error.WriteLine($"Shooting {shot.Name}");
            failed |= !Take(common, target, shot, Path.Combine(folder, shot.Name + ".png"), options.Size);
        }

        return failed ? 1 : 0;
    }

    static bool Take(CommonOptions common, OffscreenTarget target, Shot shot, string file, Vector2 size)
    {
        using var session = common.Launch(shot.Prepare, configure: options => options with { ScreenSize = size, IsDeveloperRun = shot.Developer });
        var painter = target.PainterOf(session.App);
        try
        {
            shot.Arrange(session);
            target.Shoot(file);
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{shot.Name}: {exception.Message}");
            return false;
        }

        var painted = painter.Interface;
        Rows.Print(new
        {
            name = shot.Name,
            file,
            overflows = painted.Overflows.ToArray(),
            missingGlyphs = painted.MissingGlyphs.ToArray(),
            missingTexts = LocalizationDatabaseUtility.MissingKeys.Order(StringComparer.Ordinal).ToArray(),
        });
        return !Rows.PrintErrors(session);
    }
}
