/*
 * Filters the bridge's lines by level, then sends them to the custom logger if one is set, or else
 * to the engine's log.
 */
namespace Aerolune.Sdk.AdNetwork;

/// <summary>The bridge's levelled logger.</summary>
public static class OvkLogger
{
    const string Tag = "[OvkSdk]";

    static readonly AppLocal<LogLevel> Level = new(() => LogLevel.Debug);
    static readonly AppLocal<ICustomLogger?> Custom = new();

    /// <summary>
    /// The order matters, because Log compares the values: None 0, Error 1, Warning 2, Debug 3.
    /// </summary>
    public enum LogLevel { None, Error, Warning, Debug }

    public interface ICustomLogger
    {
        void Log(string tag, string message, LogLevel level);
    }

    public static LogLevel CurrentLogLevel { get => Level.Value; set => Level.Value = value; }
    public static ICustomLogger? CustomLogger { get => Custom.Value; set => Custom.Value = value; }

    public static void LogError(string message) => Log(message, LogLevel.Error);
    /// <summary>
    /// Keeps only the message; the exception's type and stack trace are not logged.
    /// </summary>
    public static void LogError(Exception exception) => LogError(exception.Message);
    public static void LogWarning(string message) => Log(message, LogLevel.Warning);
    public static void LogDebug(string message) => Log(message, LogLevel.Debug);

    public static void Log(string message, LogLevel level)
    {
        // With the level at Warning (2), an Error (1) passes and a Debug line (3) is dropped. None
        // needs its own check, since a line of level None would pass the comparison 0 < 0.
        if (CurrentLogLevel == LogLevel.None || CurrentLogLevel < level) return;
        if (CustomLogger is { } custom) custom.Log(Tag, message, level);
        else if (level == LogLevel.Error) Engine.Logging.Log.Error($"{Tag} {message}");
        else if (level == LogLevel.Warning) Engine.Logging.Log.Warning($"{Tag} {message}");
        else if (level == LogLevel.Debug) Engine.Logging.Log.Info($"{Tag} {message}");
    }
}
