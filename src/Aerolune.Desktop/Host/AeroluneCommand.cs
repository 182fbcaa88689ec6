/*
 * Declares the options, checks their values while parsing, and passes them to the play callback as
 * one LaunchOptions. The custom parsers and the validator report bad input with AddError instead
 * of throwing, so System.CommandLine prints the message and the callback does not run. The null a
 * parser returns after an error therefore never reaches the game.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Aerolune.Game.Boards;
using Aerolune.Game.Dev;

namespace Aerolune.Desktop.Host;

/// <summary>The command line of the game's executable.</summary>
public static class AeroluneCommand
{
    /// <summary>The folder where saves live when none is named: "Aerolune" in the user's data folder.</summary>
    public static string DefaultDataFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Aerolune");

    /// <summary>The command; its action runs the game with the options and returns the exit code.</summary>
    public static RootCommand Create(Func<LaunchOptions, int> play)
    {
        // The default factory gives this option a value even when it is left out, which the
        // null-forgiving operator in the action below relies on.
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where saves, preferences and the log live.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder,
        };
        var size = new Option<WindowSize?>("--size")
        {
            Description = "The window's size. Default: 9:16, fitted to the screen.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var language = new Option<string>("--language") { Description = "Stands for the system language.", HelpName = "CODE" }
            .AcceptOnlyFromAmong([.. Languages.Codes]);
        var remoteConfig = new Option<string>("--remote-config")
        {
            Description = "A file or URL in place of the shipped remote configuration.",
            HelpName = "FILE|URL",
            CustomParser = ParseConfigLocation,
        };
        var developer = new Option<bool>("--dev") { Description = "A developer run: developer keys, gizmos, debug log lines." };
        var levelEditor = new Option<string>("--level-editor")
        {
            Description = "With --dev: plays this board file in the level editor, with the selected level's traffic.",
            HelpName = "BOARD",
            CustomParser = ParseBoard,
        };

        var root = new RootCommand("Aerolune, a casual airport game.") { dataFolder, size, language, remoteConfig, developer, levelEditor };
        // This rule spans two options, and a parser sees only its own argument, so it is checked
        // on the root command.
        root.Validators.Add(result =>
        {
            if (result.GetResult(levelEditor) is not null && result.GetResult(developer) is null)
                result.AddError("--level-editor is a developer's tool: add --dev.");
        });
        // GetFullPath ties a relative data folder to the directory at launch. Options left out
        // arrive as null, or as false for --dev.
        root.SetAction(result => play(new LaunchOptions(
            Path.GetFullPath(result.GetValue(dataFolder)!), result.GetValue(size), result.GetValue(language),
            result.GetValue(remoteConfig), result.GetValue(developer), result.GetValue(levelEditor))));
        return root;
    }

    /// <summary>
    /// Single relies on the option taking exactly one value, as it does in the other parsers.
    /// </summary>
    static WindowSize? ParseSize(ArgumentResult result)
    {
        var text = result.Tokens.Single().Value;
        if (WindowSize.TryParse(text, out var size)) return size;
        result.AddError($"The size \"{text}\" is not a width and a height between 64 and 16384, such as 540x960.");
        return null;
    }

    static string? ParseBoard(ArgumentResult result)
    {
        var path = Path.GetFullPath(result.Tokens.Single().Value);
        try
        {
            // The board is read only to check it, and the result is dropped: a malformed file is
            // reported on the command line before the game starts, and the option's value stays
            // the full path.
            LevelEditorStart.ReadBoard(path);
            return path;
        }
        catch (BoardFormatException error)
        {
            result.AddError(error.Message);
            return null;
        }
    }

    static string? ParseConfigLocation(ArgumentResult result)
    {
        var text = result.Tokens.Single().Value;
        if (Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https") return text;
        var path = Path.GetFullPath(text);
        if (File.Exists(path)) return path;
        result.AddError($"The remote configuration \"{text}\" is neither a file nor an http or https address.");
        return null;
    }
}
