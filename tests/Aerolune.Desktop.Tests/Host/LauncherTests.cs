/*
 * Starts the launcher with a data folder that cannot be created and checks the exit code and the
 * single line on standard error.
 */
using Aerolune.Desktop.Host;

namespace Aerolune.Desktop.Tests.Host;

/// <summary>Standard error is one for the process, so the tests that read it take turns.</summary>
[Collection("Standard error")]
public sealed class LauncherTests
{
    [Fact]
    public void AFolderThatCannotBeWrittenGivesOneSentenceWithTheReasonAndNoWindow()
    {
        // A folder cannot be made beneath a plain file, so this fails whatever rights the user
        // has.
        var file = Path.GetTempFileName();
        var errors = new StringWriter();
        var standardError = Console.Error;
        Console.SetError(errors);
        try
        {
            Assert.Equal(1, Launcher.Run(["--data-dir", Path.Combine(file, "saves")]));
        }
        finally
        {
            Console.SetError(standardError);
            File.Delete(file);
        }

        var line = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"Aerolune cannot write to its data folder {Path.Combine(file, "saves")}: ", line);
        // .NET puts paths in its file errors in single quotes; none here means the path is not
        // repeated in the reason.
        Assert.DoesNotContain("'", line);
    }
}
