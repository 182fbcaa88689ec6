using System.Globalization;

namespace Aerolune.Desktop.Host;

/// <summary>Writes every log line of a run to "aerolune.log" in the data folder, from any thread.</summary>
sealed class LogFile : IDisposable
{
    public const string FileName = "aerolune.log";

    readonly Lock gate = new();
    readonly StreamWriter writer;
    readonly bool echoAll;
    bool closed, broken;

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
            if (echoAll || entry.Level == LogLevel.Error) Console.Error.WriteLine(line);
            if (!broken) WriteToFile(line);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            try
            {
                writer.Dispose();
            }
            catch (IOException)
            {
                // What could not be written is lost; the game's saves are not.
            }
        }
    }

    /// <summary>A full disk stops the log, not the game that logs: every handler's failure is logged, so a throwing log would
    /// end the run. Errors still reach standard error.</summary>
    void WriteToFile(string line)
    {
        try
        {
            writer.WriteLine(line);
        }
        catch (IOException)
        {
            broken = true;
        }
    }
}
