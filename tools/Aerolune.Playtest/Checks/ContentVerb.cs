/*
 * Adds the content command, which runs the content checks inside a headless app and prints one row
 * for each problem. It exits with 1 on a problem or a logged error, otherwise with 0.
 */
using System.CommandLine;

namespace Aerolune.Playtest.Checks;

public sealed class ContentVerb : IVerb
{
    public Command Describe()
    {
        var command = new Command("content", "Loads and checks all of the content folder.");
        command.SetAction(result => Run(CommonOptions.From(result)));
        return command;
    }

    static int Run(CommonOptions options)
    {
        using var host = new HeadlessHost(options.Configure);
        var problems = ContentReport.OfAllChecks().Problems;
        foreach (var (file, problem) in problems) Rows.Print(new { file, problem });
        Console.Error.WriteLine($"{problems.Count} problems.");
        // PrintErrors stands first because || would skip it, and its output, once problems were
        // found.
        return Rows.PrintErrors(host) || problems.Count > 0 ? 1 : 0;
    }
}
