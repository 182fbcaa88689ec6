/*
 * Checks that a log whose disk is full neither throws on writing nor on closing, and still echoes
 * errors to standard error. It swaps the process-wide Console.Error, so it shares a collection
 * with LauncherTests and never runs beside it.
 */
using Aerolune.Desktop.Host;

namespace Aerolune.Desktop.Tests.Host;

[Collection("Standard error")]
public sealed class LogFileTests
{
    [Fact]
    public void ALogOnAFullDiskDropsItsLinesInsteadOfFailingTheGameThatLogs()
    {
        // This Linux device refuses each write for lack of space. Where it is missing the test
        // passes without checking anything.
        if (!File.Exists("/dev/full")) return;
        var folder = Directory.CreateTempSubdirectory("aerolune-log-").FullName;
        try
        {
            File.CreateSymbolicLink(Path.Combine(folder, LogFile.FileName), "/dev/full");
            var errors = new StringWriter();
            var standardError = Console.Error;
            Console.SetError(errors);
            try
            {
                // Disposing inside the try also covers the last flush, before the errors are read.
                using (var log = new LogFile(folder, echoAll: false))
                {
                    // Large enough to get past the writer's buffer to the disk, which has no room.
                    log.Write(new LogEntry(LogLevel.Info, new string('x', 10_000)));
                    log.Write(new LogEntry(LogLevel.Error, "Aerolune cannot save to its data folder."));
                }
            }
            finally
            {
                Console.SetError(standardError);
            }

            Assert.Contains("cannot save to its data folder", errors.ToString());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
