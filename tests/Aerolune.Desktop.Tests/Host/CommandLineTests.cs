/*
 * Runs the real command line parser with a callback that records the options instead of starting
 * the game. Each test goes through Run, which returns the exit code, the recorded options and all
 * printed text. Null options therefore mean that the command refused to launch.
 */
using Aerolune.Desktop.Host;

namespace Aerolune.Desktop.Tests.Host;

public sealed class CommandLineTests
{
    static (int Code, LaunchOptions? Options, string Printed) Run(params string[] args)
    {
        // Stays null unless parsing and validation succeed and the command calls back.
        LaunchOptions? seen = null;
        var printed = new StringWriter();
        var code = AeroluneCommand.Create(options =>
        {
            seen = options;
            return 0;
        }).Parse(args).Invoke(new() { Output = printed, Error = printed });
        // Output and errors share one writer, so a test need not know which of them a message went
        // to.
        return (code, seen, printed.ToString());
    }

    [Fact]
    public void ReadsEveryOption()
    {
        // The file has to exist, because a path to a missing one is refused, as a case further
        // down shows.
        var config = Path.GetTempFileName();
        var (code, options, _) =
            Run("--data-dir", "saves", "--size", "720x1280", "--language", "zh-Hant", "--remote-config", config, "--dev");

        Assert.Equal(0, code);
        // Compares by value: the relative data folder must come back as a full path, while the
        // rest stays as typed.
        Assert.Equal(new LaunchOptions(Path.GetFullPath("saves"), new WindowSize(720, 1280), "zh-Hant", config, true), options);
        File.Delete(config);
    }

    [Fact]
    public void DefaultsToTheUsersDataFolderAndAFittedWindow()
    {
        var (_, options, _) = Run();
        // The nulls show that size, language and remote config are passed on as not given, leaving
        // the choice to the launcher.
        Assert.Equal(new LaunchOptions(AeroluneCommand.DefaultDataFolder, null, null, null, false), options);
        Assert.Equal("Aerolune", Path.GetFileName(AeroluneCommand.DefaultDataFolder));
    }

    [Fact]
    public void AnHttpAddressIsTakenAsItStands()
    {
        var (_, options, _) = Run("--remote-config", "https://example.com/config.json");
        Assert.Equal("https://example.com/config.json", options?.RemoteConfig);
    }

    /// <summary>
    /// Covers a size that is no size, zero and negative widths, an unknown language, a missing
    /// file, an address that is not HTTP and an unknown option.
    /// </summary>
    [Theory]
    [InlineData("--size", "big")]
    [InlineData("--size", "0x100")]
    [InlineData("--size", "-5x100")]
    [InlineData("--language", "xx")]
    [InlineData("--remote-config", "no/such/file.json")]
    [InlineData("--remote-config", "ftp://example.com/config.json")]
    [InlineData("--colour", "blue")]
    public void ABadOptionPrintsTheUsageAndRunsNothing(string option, string value)
    {
        var (code, options, printed) = Run(option, value);

        Assert.NotEqual(0, code);
        Assert.Null(options);
        Assert.Contains("Usage:", printed);
    }

    [Fact]
    public void TheLevelEditorTakesAPlayableBoardAndOnlyInADevelopersRun()
    {
        // A board from the content folder beside the test binaries, so that folder must be copied
        // there on build.
        var board = Path.Combine(AppContext.BaseDirectory, "content", "boards", "clover-field", "1.board");
        Assert.Equal(board, Run("--dev", "--level-editor", board).Options?.LevelEditorBoard);

        var (code, options, printed) = Run("--level-editor", board);
        Assert.NotEqual(0, code);
        Assert.Null(options);
        Assert.Contains("--level-editor is a developer's tool: add --dev.", printed);

        // The file exists but holds no playable board, so the command gets past reading it and
        // fails on the content.
        var broken = Path.GetTempFileName();
        File.WriteAllText(broken, "landscape: meadow\n\n.  .\n");
        (code, options, printed) = Run("--dev", "--level-editor", broken);
        Assert.Null(options);
        Assert.Contains($"The board {broken} cannot be played:", printed);
        File.Delete(broken);
        // The same path after deletion must give the other message, about reading.
        Assert.Contains("cannot be read", Run("--dev", "--level-editor", broken).Printed);
    }
}
