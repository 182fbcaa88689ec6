/*
 * Runs one session of the game and turns its outcome into an exit code. Run hands Play to the
 * command-line parser; the first Play claims the data folder, and the second opens the window, the
 * log and the app, then stays in DesktopHost until play ends. Failures that the player can
 * understand travel as HostException to the outer Play, while the inner one logs the others and
 * names the log file. Both end in Fail, which gives exit code 1; a normal close gives 0.
 */
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Aerolune.Desktop.Frames;
using Aerolune.Desktop.Sound;
using Aerolune.Game;
using Aerolune.Sdk.RemoteConfig;
using Aerolune.StandIns;
using SDL;

namespace Aerolune.Desktop.Host;

/// <summary>Starts the game in a window from the command line.</summary>
public static partial class Launcher
{
    public static int Run(string[] args) => AeroluneCommand.Create(Play).Parse(args).Invoke();

    static int Play(LaunchOptions options)
    {
        // Two outcomes stop the run here: null means that the folder is taken, while an exception
        // means that it could not be written to. The lock comes before the log because LogFile
        // creates its file afresh, which would wipe the log of a copy still running.
        DataFolderLock? folderLock;
        try
        {
            folderLock = DataFolderLock.TryAcquire(options.DataFolder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Fail($"Aerolune cannot write to its data folder {options.DataFolder}: {Reason(exception)}");
        }

        if (folderLock is null) return Fail($"Another copy of Aerolune is already using the data folder {options.DataFolder}.");
        using (folderLock)
        {
            try
            {
                return Play(options, Path.Combine(AppContext.BaseDirectory, "content"));
            }
            catch (HostException exception)
            {
                return Fail(exception.Message);
            }
            finally
            {
                // Runs after the inner Play has closed its window and before the folder lock is
                // released, also when opening the window failed.
                SDL3.SDL_Quit();
            }
        }
    }

    /// <summary>
    /// Cleanup order matters here. The painter and the sound device belong to the try block, so
    /// they go first, while the app and the window's OpenGL still exist; then the finally disposes
    /// the app, and the log and the window close last.
    /// </summary>
    static int Play(LaunchOptions options, string contentFolder)
    {
        using var window = GameWindow.Open(options.Size, Path.Combine(contentFolder, "art", "emblem.svg"));
        using var log = new LogFile(options.DataFolder, echoAll: options.Developer);
        var size = window.PixelSize;
        var app = MakeApp(options, contentFolder, size, log);
        try
        {
            LogStart(app, size, options.DataFolder);
            using var sound = new SoundDevice(SoftwareMixer.Current);
            using var painter = PainterFor(window, app);
            // What the game is given, from glyph coverage to the optional overrides, is in place
            // before Launch starts it.
            app.Provide(painter.Interface.Glyphs);
            StandInServices.Install(app);
            if (options.RemoteConfig is { } location) app.Provide(new RemoteConfigSource(location));
            if (options.LevelEditorBoard is { } board) app.Provide(new Aerolune.Game.Dev.LevelEditorStart(board));
            AeroluneGame.Launch();
            new DesktopHost(window, app, painter).Run();
            Log.Info("The window was closed.");
            return 0;
        }
        catch (Exception exception) when (exception is not HostException)
        {
            // The log and the app are both still open at this point, so the error can reach the
            // file before the player is pointed to it.
            Log.Exception(exception);
            var logFile = Path.Combine(options.DataFolder, LogFile.FileName);
            return Fail($"Aerolune stopped after an unexpected error, written to {logFile}.");
        }
        finally
        {
            app.Dispose();
        }
    }

    /// <summary>
    /// The screen size is in pixels, unlike the requested window size, which is in screen points.
    /// The seed is drawn anew for each run, from 0 up to but not including int.MaxValue.
    /// </summary>
    static App MakeApp(LaunchOptions options, string contentFolder, (int Width, int Height) size, LogFile log) =>
        new(new AppOptions
        {
            DataFolder = options.DataFolder,
            ContentFolder = contentFolder,
            Platform = DesktopPlatform.Create(options.Language),
            Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
            IsDeveloperRun = options.Developer,
            ScreenSize = new Vector2(size.Width, size.Height),
            LogSink = log.Write,
        });

    static void LogStart(App app, (int Width, int Height) size, string dataFolder)
    {
        var platform = app.Platform;
        var version = typeof(Launcher).Assembly.GetName().Version;
        Log.Info($"Aerolune {version} in a {size.Width}x{size.Height} window, data in {dataFolder}");
        Log.Info($"Language {platform.Language}, region {platform.Region}, {platform.SystemMemoryMb} MB of memory");
    }

    static FramePainter PainterFor(GameWindow window, App app)
    {
        try
        {
            return new FramePainter(window.Gl, app);
        }
        catch (InvalidOperationException exception)
        {
            // Logged here because the caller's catch lets a HostException pass unlogged, and the
            // player's sentence leaves out the technical cause.
            Log.Error(exception.Message);
            throw new HostException("Aerolune cannot draw with this computer's OpenGL.");
        }
    }

    /// <summary>The system's own words, without the path that the sentence already names.</summary>
    static string Reason(Exception exception)
    {
        if (exception is UnauthorizedAccessException) return "it is not the player's to write to.";
        // "No space left on device : '/data/x'" becomes "no space left on device.": the quoted
        // path goes, the final full stop is trimmed and added back, and the first letter is
        // lowered to follow the colon in the caller's sentence. A message that was nothing but a
        // path leaves an empty text.
        var text = QuotedPath().Replace(exception.Message, "").Trim().TrimEnd('.');
        return text.Length == 0 ? "it refused." : $"{char.ToLowerInvariant(text[0])}{text[1..]}.";
    }

    /// <summary>
    /// Takes the blanks and the colon before a quoted path along with it, so that no stray
    /// punctuation stays behind.
    /// </summary>
    [GeneratedRegex(@"\s*:?\s*'[^']*'")]
    private static partial Regex QuotedPath();

    static int Fail(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return 1;
    }
}
