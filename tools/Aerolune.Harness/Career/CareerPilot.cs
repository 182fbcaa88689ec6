using Aerolune.Game.UI.FlyAway;
using Aerolune.Engine.UI;
using Aerolune.Game.Boards;
using Aerolune.Game.Economy;
using Aerolune.Game.Flow;
using Aerolune.Game.Foundation;
using Aerolune.Game.Simulation;
using Aerolune.Game.UI;
using Aerolune.Game.UI.Outcome;
using Aerolune.Game.UI.Popups;
using Aerolune.Harness.Monkey;
using Aerolune.Harness.Pilots;
using Aerolune.StandIns.Ads;

namespace Aerolune.Harness.Career;

/// <summary>
/// Plays the campaign from launch as a player would: reads what is on the screen, waits a moment, then taps the control it
/// chose. Boards go to the careful pilot. It plays as a player who pays no money and doubles nothing: coins buy planes in
/// the fleet popup, and every other popup gets the answer that spends nothing and watches no video.
/// </summary>
public sealed class CareerPilot(GameSession game)
{
    const float ReactionSeconds = 0.4f;

    /// <summary>Game time on one screen without a tap after which the game counts as stuck.</summary>
    public const float LongestWait = 600;

    Widget? aim;
    float aimSeen;
    float lastChange;
    string lastScreen = "";
    LevelController? level;
    CarefulPilot? board;
    int boardTapsBefore;
    PopupBase? closing;
    readonly FleetCheck fleet = new();
    ManagePlanesPopup? shopping;
    int? coinsBeforeShopping;

    public float Now { get; private set; }
    public int Taps { get; private set; }
    public string Screen { get; private set; } = "";
    public Attempt? Current { get; private set; }
    public List<Attempt> Finished { get; } = [];

    /// <summary>Landed planes whose seats were not those their card showed before the level.</summary>
    public IReadOnlyList<string> SeatFaults => fleet.Faults;

    /// <summary>Unknown popups, or ones whose only way out is a video, that the pilot could not answer.</summary>
    public HashSet<string> Unanswered { get; } = [];

    public bool Stuck => Now - lastChange > LongestWait
        || Current is { Outcome: "playing" } && LevelManager.InstanceOrNull?.GetElapsedLevelTime > LevelRun.LongestLevel;

    /// <summary>Looks and maybe taps, then steps one frame.</summary>
    public void Step()
    {
        Look();
        game.Step();
        Now += game.StepSeconds;
    }

    void Look()
    {
        if (LevelManager.InstanceOrNull is null || PopupManager.InstanceOrNull is null)
        {
            Screen = "boot";
            return;
        }

        Follow();
        var popups = PopupManager.Instance.VisiblePopups;
        Widget? choice = null;
        if (UiSystem.Current.Canvases.OfType<AdScreen>().FirstOrDefault(ad => ad.ActiveInHierarchy) is { } ad)
        {
            // An advert between levels: closed as soon as it lets itself be closed.
            Screen = "advert";
            choice = ad.CloseButton.ActiveInHierarchy ? ad.CloseButton : null;
        }
        else if (popups.Count > 0)
        {
            var top = popups[^1];
            Screen = top.GetType().Name;
            choice = top is ManagePlanesPopup planes ? Shop(planes) : Answer(top);
            if (choice is null) Unanswered.Add(Screen);
        }
        else if (Playing)
        {
            Screen = "level";
            var before = board!.Taps;
            board.Play();
            if (board.Taps != before) Changed();
        }
        else if (SceneManager.FindAll<HomeScreenController>() is [var home, ..] && home.Node.ActiveInHierarchy)
        {
            Screen = "home";
            choice = home.playAgain;
        }
        else Screen = "between";

        if (Screen != lastScreen) (lastScreen, lastChange) = (Screen, Now);
        Press(choice);
    }

    bool Playing => board is not null && level?.IsAlive() == true && !LevelManager.Instance.data.gameOver;

    /// <summary>Notices a level starting and the popups that close it, and keeps the attempt's figures.</summary>
    void Follow()
    {
        var data = LevelManager.Instance.data;
        if (data.levelController is { } controller && controller != level && controller.IsAlive())
        {
            Close();
            level = controller;
            board = new CarefulPilot(game, controller.Node.Get<BoardLayout>()!);
            boardTapsBefore = Taps;
            Current = new Attempt(AirportHelper.SelectedAirport, AirportHelper.selectedLevel, controller.Node.Name);
            fleet.LevelStarted(Current);
            Current.CoinsBefore = coinsBeforeShopping ?? DataManager.Soft;
            Current.Spent = Current.CoinsBefore - DataManager.Soft;
            (shopping, coinsBeforeShopping) = (null, null);
        }

        if (Current is null) return;
        if (Current.Outcome == "playing" && level?.IsAlive() == true)
        {
            Current.Seconds = MathF.Round(LevelManager.Instance.GetElapsedLevelTime, 1);
            Current.Passengers = data.currentLevelConfig!.passengers;
            Current.Departed = data.passengersDeparted;
            (Current.TakeOffs, Current.TakeOffGoal) = (data.takeoffsInCurrentLevel, data.currentLevelConfig.TakeoffCount);
            Current.Taps = Taps - boardTapsBefore + board!.Taps;
        }

        switch (PopupManager.Instance.VisiblePopups.LastOrDefault())
        {
            case VictoryPassengerPopup or VictoryFlyAwayPopup when Current.Outcome == "playing":
                (Current.Outcome, Current.Reward, closing) = ("won", KVGameManager.Instance.LastReward,
                    PopupManager.Instance.VisiblePopups[^1]);
                break;
            case FailPassengerPopup fail when Current.Outcome == "playing":
                (Current.Outcome, Current.Reward, closing) = ("crashed", fail.parameters.earntCoins, fail);
                break;
        }

        if (closing is not null && !PopupManager.Instance.VisiblePopups.Contains(closing)) Close();
    }

    /// <summary>Ends the attempt with the balance it left.</summary>
    void Close()
    {
        if (Current is null) return;
        if (Current.Outcome == "playing") Current.Outcome = Stuck ? "stuck" : "crashed";
        fleet.LevelEnded(Current);
        Current.Coins = DataManager.Soft;
        Finished.Add(Current);
        (Current, closing) = (null, null);
    }

    /// <summary>Ends an attempt left open when the run stops.</summary>
    public void Stop()
    {
        if (Current is { Outcome: "playing" } && Stuck) Current.Outcome = "stuck";
        if (Current is not null && Current.Outcome != "playing") Close();
    }

    /// <summary>The control that spends nothing and watches no video, or as little of one as it can.</summary>
    static Widget? Answer(PopupBase popup) => popup switch
    {
        // With the fly-away game switched on, the popup keeps only its doubling button: the pilot closes the video early.
        VictoryPassengerPopup victory => victory.buttonCollect is { ActiveInHierarchy: true } collect ? collect : victory.buttonDouble,
        RevivePassengerPopup revive => revive.parameters.freeRevive && revive.purchaseButton?.ActiveInHierarchy == true
            ? revive.purchaseButton : revive.giveUpButton,
        _ => Named(popup, "Collect") ?? Named(popup, "Continue") ?? Named(popup, "Close") ?? Named(popup, "Ok"),
    };

    static Widget? Named(PopupBase popup, string name) => popup.Root.SelfAndDescendants().OfType<Button>()
        .FirstOrDefault(button => button.Name == name && button.ActiveInHierarchy);

    /// <summary>
    /// In the fleet popup: the next plane once it can be paid for, and while it cannot, nothing else, since a bigger plane
    /// carries more than any upgrade; with every plane owned, the upgrade of the biggest plane that can be paid for; then
    /// the button that starts the level. The seats the cards show are what the level's planes must have.
    /// </summary>
    Widget? Shop(ManagePlanesPopup popup)
    {
        if (popup != shopping) (shopping, coinsBeforeShopping) = (popup, DataManager.Soft);
        var cards = popup.upgradeControllers.Where(card => card.Node.ActiveInHierarchy && card.view?.Shown is not null).ToList();
        var forSale = cards.FirstOrDefault(card => card.GetUpgradeState() == UpgradeState.Available);
        var purchase = forSale is not null
            ? forSale.CanAffordModel() ? forSale.view!.buyButton : null
            : cards.Where(card => card.CanAffordModel()).OrderByDescending(card => card.model!.UpgradeIndex)
                .Select(card => card.view!.upgradeButton).FirstOrDefault();
        if (purchase is { ActiveInHierarchy: false } or { InteractableInHierarchy: false }) purchase = null;
        if (purchase is not null) return purchase;
        fleet.Shown(cards.Select(card => card.view!));
        return popup.playButton;
    }

    /// <summary>Taps the control once it has shown for a human's reaction time.</summary>
    void Press(Widget? choice)
    {
        if (choice != aim) (aim, aimSeen) = (choice, Now);
        if (aim is null || !Ready(aim)) return;
        game.Tap(aim);
        Taps++;
        if (aim.Name is "Buy" or "Upgrade") fleet.Bought();
        Changed();
        aim = null;
    }

    /// <summary>What the screen shows, for a report of where the pilot got stuck.</summary>
    public string Describe()
    {
        var popups = PopupManager.InstanceOrNull?.VisiblePopups
            .Select(popup => $"{popup.GetType().Name} (hiding {popup.IsHiding}, video {popup.IsWaitingForVideo})") ?? [];
        var hit = aim is null ? "nothing" : $"{aim.Name} at {aim.ScreenCenter}, interactable {aim.InteractableInHierarchy}";
        return $"Popups: {string.Join(", ", popups)}; aiming at {hit}.{DescribeLevel()}";
    }

    /// <summary>Where the passengers of a level in play are, and how far each boarding has got.</summary>
    string DescribeLevel()
    {
        if (level?.IsAlive() != true || LevelManager.InstanceOrNull?.data is not { } data) return "";
        var boardings = level.onboardingsPlaces.Where(gate => gate.aircraft is not null).Select(gate =>
            $"; {gate.Node.Name} boards {gate.aircraft!.Node.Name}: {gate.passengersBoarded} of {gate.passengersToBoard}");
        return $" Passengers: {PassengerCensus.Of(data, level)}{string.Concat(boardings)}.";
    }

    bool Ready(Widget widget) => widget == aim && Now - aimSeen >= ReactionSeconds
        && widget.ActiveInHierarchy && widget.InteractableInHierarchy;

    void Changed() => lastChange = Now;
}
