using Aerolune.Engine.UI;
using Aerolune.Game.Boards;
using Aerolune.Game.Flow;
using Aerolune.Game.Foundation;
using Aerolune.Game.Simulation;
using Aerolune.Game.UI;
using Aerolune.Game.UI.Popups;
using Aerolune.Harness.Pilots;
using Aerolune.StandIns.Ads;

namespace Aerolune.Harness.Monkey;

/// <summary>
/// The real game under random fingers for a stretch of game time, with now and then a resize, a jump of the wall clock or
/// a restart on the same save. After every frame it checks that nothing was logged as an error, that a campaign level's
/// passengers are all accounted for, that no balance moves without a grant and no reward is paid twice, and that the
/// screen always offers a way on.
/// </summary>
public sealed class MonkeyRun : IDisposable
{
    /// <summary>Window sizes that a player might drag the window to: tall, wide, small and large.</summary>
    static readonly Vector2[] Sizes = [new(540, 960), new(1080, 1920), new(720, 1280), new(960, 540), new(400, 900), new(1280, 800)];

    /// <summary>The same fault reported again adds nothing; a run keeps this many.</summary>
    const int MostFaults = 50;

    readonly Rng chance;
    readonly MonkeyHand hand;
    readonly Ledger ledger;
    readonly WayOn wayOn;
    readonly HashSet<string> faultsSeen = [];
    readonly Queue<string> path = new();
    string lastScreen = "";
    int errorsSeen;
    LevelController? level;
    int levelPassengers;
    bool levelExited, censusReported;

    /// <param name="airport">The save has reached this airport before the first launch.</param>
    public MonkeyRun(int seed, int airport, Func<AppOptions, AppOptions>? configure = null, Action<App>? provide = null)
    {
        chance = new Rng(seed);
        var arranged = false;
        Game = new GameSession(configure, app =>
        {
            provide?.Invoke(app);
            if (arranged) return;
            arranged = true;
            Arrange(airport);
        });
        ledger = new Ledger(Fault);
        wayOn = new WayOn(Fault);
        hand = new MonkeyHand(Game, chance);
        Attach();
    }

    public GameSession Game { get; }
    public float Seconds { get; private set; }
    public int Taps => hand.Taps + PilotTaps;
    public int PilotTaps { get; private set; }
    public int Restarts { get; private set; }
    public int Levels { get; private set; }
    public int Grants => ledger.Grants;
    public HashSet<string> Screens { get; } = [];
    public List<string> Faults { get; } = [];

    /// <summary>Plays until the game time has passed.</summary>
    public void Play(float seconds)
    {
        var end = Seconds + seconds;
        while (Seconds < end)
        {
            var roll = chance.Value;
            if (roll < 0.004f) Restart();
            else if (roll < 0.012f) Game.App.ScreenSize = chance.Pick(Sizes);
            else if (roll < 0.016f) Game.Clock.Advance(TimeSpan.FromHours(chance.Range(1, 30)));
            else if (BoardInPlay() is { } board && chance.Chance(0.2f)) PlayAStretch(board);
            else hand.Gesture(Step);
        }
    }

    public void Dispose() => Game.Dispose();

    /// <summary>The board of a level in play with nothing over it.</summary>
    static BoardLayout? BoardInPlay() =>
        LevelManager.InstanceOrNull?.data is { gameOver: false, levelController: { } level } && level.IsAlive()
            && PopupManager.InstanceOrNull?.VisiblePopups.Count == 0 ? level.Node.Get<BoardLayout>() : null;

    /// <summary>
    /// Random taps seldom send a plane on its way, so now and then a pilot plays the board for a while: carefully, towards
    /// the level's win and its victory popups, or recklessly, towards a crash and the revive and fail popups.
    /// </summary>
    void PlayAStretch(BoardLayout board)
    {
        IPilot pilot = chance.Chance(0.5f) ? new CarefulPilot(Game, board) : new RecklessPilot(Game, board);
        var end = Seconds + chance.Range(20f, 300f);
        while (Seconds < end && BoardInPlay() == board)
        {
            pilot.Play();
            Step();
        }

        PilotTaps += pilot.Taps;
    }

    void Step()
    {
        try
        {
            Game.Step();
        }
        catch (Exception exception)
        {
            Fault($"the step threw {exception.GetType().Name}: {exception.Message}");
            Restart();
            return;
        }

        Seconds += Game.StepSeconds;
        var screen = Screen();
        Screens.Add(screen);
        if (screen != lastScreen) Remember(lastScreen = screen);
        foreach (var error in Game.Errors.Skip(errorsSeen)) Fault($"error on {screen}: {error.Message}");
        errorsSeen = Game.Errors.Count();
        ledger.Check();
        CountPassengers();
        wayOn.Check(Game.StepSeconds, screen);
    }

    /// <summary>Closes the game as a player would, between two frames, and opens it again on the same save.</summary>
    void Restart()
    {
        var (soft, hard, _) = ledger.Last;
        Game.Restart();
        Restarts++;
        errorsSeen = 0;
        Attach(soft, hard);
    }

    void Attach(int? soft = null, int? hard = null)
    {
        try
        {
            Game.FinishBoot();
        }
        catch (InvalidOperationException exception)
        {
            Fault(exception.Message);
        }

        EventBus.OnExitGameplay.Subscribe(() => levelExited = true);
        ledger.Attach(soft, hard);
        wayOn.Reset();
        level = null;
    }

    /// <summary>From the moment a campaign level hands out its passengers until it is left, none may go missing.</summary>
    void CountPassengers()
    {
        if (LevelManager.InstanceOrNull is not { } manager) return;
        var data = manager.data;
        if (data.levelController is { } controller && controller != level)
        {
            (level, levelExited, censusReported) = (controller, false, false);
            levelPassengers = data.currentLevelConfig?.passengers ?? 0;
            Levels++;
        }

        if (level is null || !level.IsAlive() || levelExited || censusReported) return;
        if (manager.CurrentGameMode != LevelManager.GameMode.Campaign || data.isLevelEditorMode) return;
        var census = PassengerCensus.Of(data, level);
        if (census.Total == levelPassengers) return;
        censusReported = true;
        Fault($"passengers lost on {level.Node.Name}: {census}, of {levelPassengers}, under {manager.activeLevel?.GetType().Name}; screens {string.Join(" > ", path)}; gestures {hand.Recent}");
    }

    /// <summary>What the player sees: an advert, the top popup, the level, or the open menu.</summary>
    public static string Screen()
    {
        if (LevelManager.InstanceOrNull is null || PopupManager.InstanceOrNull is null) return "boot";
        if (UiSystem.Current.Canvases.OfType<AdScreen>().Any(ad => ad.ActiveInHierarchy)) return "advert";
        if (PopupManager.Instance.VisiblePopups is [.., var top]) return top.GetType().Name;
        if (LevelManager.Instance.data.levelController?.IsAlive() == true) return "level";
        return NavBarManager.InstanceOrNull?.CurrentMenuType.ToString() ?? "menu";
    }

    void Remember(string screen)
    {
        if (path.Count == 12) path.Dequeue();
        path.Enqueue($"{screen} ({Seconds:0.0} s)");
    }

    void Fault(string fault)
    {
        if (Faults.Count >= MostFaults || !faultsSeen.Add(fault)) return;
        Faults.Add($"{Seconds:0.0} s: {fault}");
    }

    /// <summary>Puts the save at the first level of the airport, with every earlier airport reached.</summary>
    static void Arrange(int airport)
    {
        for (var earlier = 1; earlier < airport; earlier++) AirportHelper.SetAirportAndLevel(earlier, 8);
        AirportHelper.SetAirportAndLevel(airport, 1);
    }
}
