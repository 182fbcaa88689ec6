using System.Globalization;

namespace Aerolune.Desktop.Host;

/// <summary>Writes every log line of a run to "aerolune.log" in the data folder, from any thread.</summary>
sealed class LogFile : IDisposable
{
    public const string FileName = "aerolune.log";

    readonly Lock gate = new();
    readonly StreamWriter writer;
    readonly bool echoAll;
    bool closed;

    /// <param name="echoAll">Also shows every line on standard error; otherwise only errors are shown there.</param>
    public LogFile(string folder, bool echoAll)
    {
        var file = new FileStream(Path.Combine(folder, FileName), FileMode.Create, FileAccess.Write, FileShare.Read);
        writer = new StreamWriter(file) { AutoFlush = true };
        this.echoAll = echoAll;
    }

    public void Write(LogEntry entry)
    {
        var line = $"{TimeProvider.System.GetUtcNow().ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture)} {entry}";
        lock (gate)
        {
            if (closed) return;
            writer.WriteLine(line);
            if (echoAll || entry.Level == LogLevel.Error) Console.Error.WriteLine(line);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            writer.Dispose();
        }
    }
}
