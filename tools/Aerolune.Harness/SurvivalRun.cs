using Aerolune.Game.Boards;
using Aerolune.Game.Flow;
using Aerolune.Game.Foundation;
using Aerolune.Game.Simulation;
using Aerolune.Harness.Pilots;
using Kovrin.ABTest;

namespace Aerolune.Harness;

/// <summary>One survival run at one survival airport, started as the survival screen starts it, played to its crash.</summary>
public sealed class SurvivalRun : IDisposable
{
    public SurvivalRun(int airportIndex, bool passengers, Func<AppOptions, AppOptions>? configure = null)
    {
        AirportIndex = airportIndex;
        Game = new GameSession(configure, _ =>
        {
            GameplayConfigB.GetConfig().isPassengerSurvival = passengers;

            // Past the first level, so that the launch does not go straight into the campaign.
            AirportHelper.SetAirportAndLevel(1, 2);
            SaveData.EditProgress(progress =>
            {
                while (progress.SurvivalAirportsUnlocked.Count <= airportIndex) progress.SurvivalAirportsUnlocked.Add(new());
            });
        });
        Game.FinishBoot();
        Game.Run(0.2f);
        while (SurvivalAirportHelper.SelectedLevelIndex > airportIndex) SurvivalAirportHelper.TrySelectPreviousAirport();
        SurvivalHelper.TryConsumeEnergy();
        KVGameManager.Instance.StartSurvivalGameLevel();
        if (!Game.RunUntil(() => Data.levelController is not null, seconds: 5))
        {
            var errors = string.Join('\n', Game.Errors);
            throw new InvalidOperationException($"Survival airport {airportIndex} did not load. {errors}");
        }
    }

    public int AirportIndex { get; }
    public GameSession Game { get; }
    public LevelManager Manager => LevelManager.Instance;
    public SurvivalLevelManager Survival => (SurvivalLevelManager)Manager.levelManagerLookup[LevelManager.GameMode.Survival];
    public LevelData Data => Manager.data;
    public BoardLayout Board => Data.levelController!.Node.Get<BoardLayout>()!;
    public string BoardName => Data.levelController!.Node.Name;

    /// <summary>Planes that began to refuel at a fuel stop during the run.</summary>
    public int Refuels { get; private set; }

    /// <summary>Plays until the first crash; stuck when nothing has taken off for five minutes before the limit.</summary>
    public string Play(IPilot pilot, float longest)
    {
        var (lastTakeoffs, lastChange) = (0, 0f);
        var pumps = Board.Node.GetAllInChildren<RefuelButton>(includeInactive: true);
        var filling = new HashSet<RefuelButton>();
        while (!Data.gameOver)
        {
            foreach (var pump in pumps)
            {
                if (!pump.isFillingUp) filling.Remove(pump);
                else if (filling.Add(pump)) Refuels++;
            }

            var elapsed = Manager.GetElapsedLevelTime;
            if (elapsed > longest) return "survived";
            if (Data.takeoffsInCurrentLevel != lastTakeoffs) (lastTakeoffs, lastChange) = (Data.takeoffsInCurrentLevel, elapsed);
            else if (elapsed - lastChange > 300) return "stuck";
            pilot.Play();
            Game.Step();
        }

        return "crashed";
    }

    public void Dispose() => Game.Dispose();
}
