/*
 * Boots the game on the save in the data folder and prints one row of its progress, without
 * playing a level. The values are read through the game's own static helpers, so the boot must
 * have finished first.
 */
using System.CommandLine;
using Aerolune.Game.Flow;
using Aerolune.Game.Foundation;

namespace Aerolune.Playtest.Progress;

/// <summary>Starts the game on a save, as a player would, and prints how far it has come by the game's own reading.</summary>
public sealed class ProgressVerb : IVerb
{
    public Command Describe()
    {
        var command = new Command("progress", "Starts the game on the save in --data-dir and prints how far it has come.");
        command.SetAction(result => Run(CommonOptions.From(result)));
        return command;
    }

    static int Run(CommonOptions options)
    {
        using var game = options.Launch();
        try
        {
            // A boot that fails with InvalidOperationException ends with its message and exit code
            // 1, and no row is printed.
            game.FinishBoot();
        }
        catch (InvalidOperationException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }

        // The cast makes the subtraction for earned run in long. Warnings are only counted in the
        // row; logged errors are what turn the exit code to 1.
        Rows.Print(new
        {
            airport = AirportHelper.HighestUnlockedAirport, level = AirportHelper.HighestUnlockedLevel,
            earned = (long)DataManager.Soft - DataManager.SpentSoft.Value, soft = DataManager.Soft, hard = DataManager.Hard,
            skipIts = DataManager.SkipIts, warnings = game.Logged.Count(entry => entry.Level == LogLevel.Warning),
        });
        return Rows.PrintErrors(game) ? 1 : 0;
    }
}
