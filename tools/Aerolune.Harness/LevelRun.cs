using Aerolune.Game.UI;
using Aerolune.Game.Boards;
using Aerolune.Game.Economy;
using Aerolune.Game.Flow;
using Aerolune.Game.Foundation;
using Aerolune.Game.Simulation;
using Aerolune.Game.UI.Outcome;
using Aerolune.Game.UI.Popups;
using Aerolune.Harness.Monkey;
using Aerolune.Harness.Pilots;

namespace Aerolune.Harness;

/// <summary>One campaign level, launched from a save that stands at it, played until it is won, lost or stuck.</summary>
public sealed class LevelRun : IDisposable
{
    /// <summary>Game time after which a level that is neither won nor lost counts as stuck.</summary>
    public const float LongestLevel = 900;

    /// <param name="prepare">Runs after the save has been put at the level, before the game is launched.</param>
    public LevelRun(int airport, int level, Func<AppOptions, AppOptions>? configure = null, Action<App>? prepare = null)
    {
        (Airport, Level) = (airport, level);
        Game = new GameSession(configure, app =>
        {
            Arrange(airport, level);
            prepare?.Invoke(app);
        });
        Game.FinishBoot();
        StartLevel(Game);
        if (!Game.RunUntil(() => Data.levelController is not null, seconds: 5))
        {
            var errors = string.Join('\n', Game.Errors);
            var popups = string.Join(", ", PopupManager.Instance.VisiblePopups.Select(popup => popup.GetType().Name));
            throw new InvalidOperationException($"Level {level} of airport {airport} did not load under [{popups}]. {errors}");
        }
    }

    public int Airport { get; }
    public int Level { get; }
    public GameSession Game { get; }
    public LevelManager Manager => LevelManager.Instance;
    public CampaignLevelManager Campaign => (CampaignLevelManager)Manager.levelManagerLookup[LevelManager.GameMode.Campaign];
    public LevelData Data => Manager.data;
    public LevelController Controller => Data.levelController!;
    public BoardLayout Board => Controller.Node.Get<BoardLayout>()!;
    public string BoardName => Controller.Node.Name;

    public string Outcome => Campaign.levelCompleted ? "won" : Data.gameOver ? "crashed" : "playing";

    /// <summary>How many planes the player owns at a level: none at the first airport, then more as its levels go on.</summary>
    public static int PlanesOwned(int airport, int level) => airport < 2 ? 0 : (level + 2) / 3;

    /// <summary>Lets the pilot look before every frame until the level ends; stuck when it runs out of time.</summary>
    public string Play(IPilot pilot, float longest = LongestLevel)
    {
        while (Outcome == "playing")
        {
            if (Manager.GetElapsedLevelTime > longest) return "stuck";
            pilot.Play();
            Game.Step();
        }

        return Outcome;
    }

    /// <summary>Where the level's passengers are: at the gates, aboard what has not left, departed, or crashed.</summary>
    public (int Waiting, int Aboard, int Departed, int Casualties) Census()
    {
        var (waiting, aboard, departed, casualties) = PassengerCensus.Of(Data, Controller);
        return (waiting, aboard, departed, casualties);
    }

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Starts the selected level as the home screen's play button does, unless the game went into it by itself, and taps
    /// through the story and the fleet popup that come before it.
    /// </summary>
    public static void StartLevel(GameSession game)
    {
        game.Run(0.1f);
        if (LevelManager.Instance.activeLevel is null && PopupManager.Instance.VisiblePopups.Count == 0)
            KVGameManager.Instance.OnStartGameLevel(false);
        game.Run(0.4f);

        // A story may come first and the fleet popup after it, or either alone.
        for (var popup = 0; popup < 2; popup++)
        {
            var visible = PopupManager.Instance.VisiblePopups;
            if (visible.OfType<ManagePlanesPopup>().FirstOrDefault() is { } planes) game.Tap(planes.playButton);
            else if (visible.OfType<StoryPopup>().FirstOrDefault() is { } story) game.Tap(story.continueText!);
            else return;
            game.Run(0.4f);
        }
    }

    /// <summary>Puts the save at the level, with the planes the player would have bought by then.</summary>
    public static void Arrange(int airport, int level)
    {
        AirportHelper.SetAirportAndLevel(airport, level);
        SaveData.EditProgress(progress =>
        {
            var planes = progress.AirportsUnlocked.Dictionary[airport].UpgradeProgress.Dictionary;
            for (var plane = 0; plane < PlanesOwned(airport, level); plane++)
                planes[plane].State = UpgradeState.Purchased;
        });
    }
}
