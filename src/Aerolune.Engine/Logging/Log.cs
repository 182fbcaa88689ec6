namespace Aerolune.Engine.Logging;

/// <summary>The running app's log. Callable from any thread.</summary>
public static class Log
{
    /// <summary>Written only in a developer run.</summary>
    public static void Debug(string message)
    {
        if (App.CurrentOrNull is { IsDeveloperRun: true }) Write(LogLevel.Debug, message);
    }

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);
    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a handler; an exception is logged and the caller goes on.</summary>
    public static void Guard(Action handler) => Guard(static run => run(), handler);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T> handler, T argument)
    {
        try
        {
            handler(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogLevel level, string message) => App.CurrentOrNull?.Options.LogSink?.Invoke(new LogEntry(level, message));
}
