using System.CommandLine;
using Aerolune.Desktop.Frames;
using Aerolune.Game.Flow;
using Aerolune.Game.Foundation;
using Aerolune.Harness.Career;

namespace Aerolune.Playtest.Soak;

/// <summary>
/// Plays many levels in one run through the real screens, drawing now and then offscreen, and takes a census of what the
/// run keeps alive after every ten: memory, nodes, tweens, textures and event handlers must stay flat.
/// </summary>
public sealed class SoakVerb : IVerb
{
    /// <summary>The first samples are the warm-up: caches fill and every screen is built once.</summary>
    const int WarmUpSamples = 2;

    /// <summary>Growth from the warm-up's end to the last sample that still counts as flat.</summary>
    const double MemoryGrowth = 1.15, MemorySlackMb = 4, CountGrowth = 1.10;

    const int CountSlack = 20;

    static readonly Option<int> LevelsOption = new("--levels") { Description = "Levels to play.", DefaultValueFactory = _ => 100 };

    static readonly Option<int> DrawEveryOption = new("--draw-every")
    {
        Description = "Frames between two drawn offscreen; 0 draws none and counts no textures.", DefaultValueFactory = _ => 120,
    };

    public Command Describe()
    {
        var command = new Command("soak", "Plays many levels in one run and checks that what it keeps alive stays flat.")
        {
            LevelsOption, DrawEveryOption,
        };
        command.SetAction(result =>
            Run(CommonOptions.From(result), result.GetValue(LevelsOption), result.GetValue(DrawEveryOption)));
        return command;
    }

    static int Run(CommonOptions options, int levels, int drawEvery)
    {
        if (levels < 10 || drawEvery < 0)
        {
            Console.Error.WriteLine("--levels wants 10 or more, --draw-every 0 or more.");
            return 2;
        }

        var target = drawEvery > 0 ? Offscreen() : null;

        using var owned = target;
        using var game = options.Launch();
        var painter = target?.PainterOf(game.App);
        var pilot = new CareerPilot(game);
        var samples = new List<Census>();
        var (frame, reported) = (0, 0);
        while (samples.Count < levels / 10 && !pilot.Stuck)
        {
            Replay(pilot);
            pilot.Step();
            for (; reported < pilot.Finished.Count; reported++)
                Console.Error.WriteLine($"level {reported + 1}: airport {pilot.Finished[reported].Airport} level " +
                    $"{pilot.Finished[reported].Level} {pilot.Finished[reported].Outcome}, {pilot.Now:0} s of game time");
            if (painter is not null && ++frame % drawEvery == 0) target!.Draw();
            if (pilot.Finished.Count < (samples.Count + 1) * 10 || pilot.Current is not null) continue;
            var census = Census.Take(painter?.SceneTextures ?? 0, painter?.Interface.Images ?? 0);
            samples.Add(census);
            Rows.Print(new
            {
                levels = pilot.Finished.Count, memoryMb = census.MemoryMb, nodes = census.Nodes, tweens = census.Tweens,
                textures = census.Textures, images = census.Images, handlers = census.Handlers, seconds = MathF.Round(pilot.Now),
            });
            Console.Error.WriteLine($"{pilot.Finished.Count} levels: {census}");
        }

        if (pilot.Stuck) Console.Error.WriteLine($"Stuck on {pilot.Screen} after {pilot.Now:0} s of game time. {pilot.Describe()}");
        var growing = Growing(samples);
        foreach (var problem in growing) Console.Error.WriteLine(problem);
        return Rows.PrintErrors(game) || pilot.Stuck || growing.Count > 0 ? 1 : 0;
    }

    /// <summary>
    /// Past the authored airports the repeated ones get harder than the careful pilot can play, so there the player picks
    /// an authored level to play again, going round all of them.
    /// </summary>
    static void Replay(CareerPilot pilot)
    {
        var authored = AirportSettings.Instance.AirportDatasRefined.Count;
        if (pilot.Screen != "home" || AirportHelper.SelectedAirport <= authored) return;
        var turn = pilot.Finished.Count;
        AirportHelper.SetAirportAndLevel(1 + turn / 8 % authored, 1 + turn % 8);
    }

    static OffscreenTarget? Offscreen()
    {
        var target = OffscreenTarget.TryCreate(out var problem);
        if (target is null) Console.Error.WriteLine($"{problem} Textures are not counted.");
        return target;
    }

    /// <summary>What grew from the end of the warm-up to the last sample by more than noise.</summary>
    static List<string> Growing(List<Census> samples)
    {
        if (samples.Count <= WarmUpSamples) return [];
        var (from, to) = (samples[WarmUpSamples - 1], samples[^1]);
        var problems = new List<string>();
        if (to.MemoryMb > from.MemoryMb * MemoryGrowth + MemorySlackMb) problems.Add($"Memory grew from {from.MemoryMb} to {to.MemoryMb} MB.");
        Check("nodes", from.Nodes, to.Nodes);
        Check("tweens", from.Tweens, to.Tweens);
        Check("textures", from.Textures, to.Textures);
        Check("interface images", from.Images, to.Images);
        Check("event handlers", from.Handlers, to.Handlers);
        return problems;

        void Check(string what, int before, int after)
        {
            if (after > before * CountGrowth + CountSlack) problems.Add($"The {what} grew from {before} to {after}.");
        }
    }
}
