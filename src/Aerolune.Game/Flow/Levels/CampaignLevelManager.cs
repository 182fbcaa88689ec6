using Aerolune.Game.UI.Outcome;
using Aerolune.Game.UI.Popups;

namespace Aerolune.Game.Flow;

/// <summary>
/// The campaign's rules: plays the selected level of the selected airport with the player's fleet, wins once every
/// passenger has departed, and turns the first crash of a run into the crash sequence.
/// </summary>
public sealed class CampaignLevelManager : LevelManagerBase
{
    /// <summary>Spawns on which the golden plane comes, when it is owned: 3, 10, 17 and so on.</summary>
    const int GoldPlaneCycle = 7, GoldPlaneTurn = 3;

    const float SecondsBeforeCrashReport = 1, SecondsBeforeRevive = 1;
    const int DefaultGemRevive = 20, DefaultCoinRevive = 8;

    Routine? crashSequence;

    /// <summary>The take-off goal announced when the level loads.</summary>
    public int takeoffsToWin { get; private set; }

    /// <summary>The win of this level was reported.</summary>
    public bool levelCompleted { get; private set; }

    public override LevelManager.GameMode GetGameMode() => LevelManager.GameMode.Campaign;

    public override void StartLevel()
    {
        AudioManager.InstanceOrNull?.StartLevelTheme(false);
        var airport = AirportHelper.GetCurrentAirportInfo();
        var levelIndex = airport.SelectedLevel - 1;

        levelCompleted = false;
        ResetRunData();
        data.currentLevelConfig = airport.AirportData.LevelConfigs[levelIndex].GetClone();
        data.freeRevive = airport.AirportData.IsTutorial;
        takeoffsToWin = data.currentLevelConfig.TakeoffCount;

        ClearInstances();
        CancelCrashSequence();
        NavBarManager.InstanceOrNull?.OpenMenu(ScrollMenuType.Gameplay);
        GameScreenController.LevelWillLoad();
        airport.AirportData.LoadAirportLevel(levelIndex, LevelLoaded);
    }

    /// <summary>Plays a level of the level-editor scene on the editor's own record, in the controller already there.</summary>
    public void StartFromEditor(AirportDataBase.LevelConfig config)
    {
        data.currentLevelConfig = config;
        data.isLevelEditorMode = true;
        levelCompleted = false;
        data.startTime = Time.Elapsed;
        data.takeoffsInCurrentLevel = 0;
        data.numberOfSpawnedPlanes = 0;
        data.gameOver = false;
        takeoffsToWin = config.TakeoffCount;
        ClearInstances();
        WeatherController.OnWeatherChanged.Raise(config.WeatherType);
        data.levelController = SceneManager.FindAll<LevelController>() is [var controller, ..] ? controller : null;
        data.passengersDeparted = 0;
        EventBus.OnTakeOffsUpdated.Raise(takeoffsToWin);
        EventBus.OnPassengerTakeoffsUpdated.Raise(0, GetPassengersRemaining());
    }

    public override PlaneIA CreateSmallPlane(Vector3 position, Quaternion rotation, Node parent)
    {
        var spawn = ++data.numberOfSpawnedPlanes;
        var (size, template) = FindNextAirplaneFromMyFleet(spawn);
        var plane = Instantiate(template, position, rotation, parent, spawn);
        plane.SetupPlane(size);
        if (size < PlaneIA.GoldenSize)
            Recolor(plane);

        data.activePlanes.Add(plane);
        return plane;
    }

    public override void AircraftTookOff(Aircraft aircraft)
    {
        var departing = aircraft.boardedPassengers.Count;
        if (departing == 0)
            return;

        data.passengersDeparted += departing;
        var remaining = GetPassengersRemaining();
        EventBus.OnTakeOffsUpdated.Raise(999);
        EventBus.OnPassengerTakeoffsUpdated.Raise(data.passengersDeparted, remaining);
        if (remaining > 0 || levelCompleted)
            return;

        levelCompleted = true;
        KVGameManager.InstanceOrNull?.LevelCompleted();
    }

    /// <summary>Every crash adds casualties; only the first of a run starts the crash sequence.</summary>
    public override void PlaneCrashed(PlaneIA plane)
    {
        data.casualties.AddRange(plane.boardedPassengers);
        plane.boardedPassengers.Clear();
        // A won level has ended: a crash in its last seconds starts no sequence.
        if (data.gameOver || levelCompleted)
            return;

        data.gameOver = true;
        crashSequence = StartRoutine(PlaneCrashedStandardMode());
    }

    /// <summary>Stops a crash sequence that has not yet offered its revive: the level has ended some other way.</summary>
    public void CancelCrashSequence()
    {
        crashSequence?.Stop();
        crashSequence = null;
    }

    /// <summary>Brings the casualties back to their gates and lets play go on.</summary>
    public void DidRevive()
    {
        if (data.isLevelEditorMode)
        {
            data.gameOver = false;
            data.freeRevive = true;
            return;
        }

        data.levelController?.DidRevive(data.casualties);
        data.casualties = [];
        data.gameOver = false;
        data.freeRevive = false;
        data.reviveUsedCount++;
    }

    /// <summary>After a crash without revive: the coins for the departed passengers, when there are any, then the end.</summary>
    public void PassengersGiveUp()
    {
        if (data.passengersDeparted == 0)
        {
            GiveUp();
            return;
        }

        var earnings = AirportHelper.GetCurrentAirportInfo().AirportPriceData.earningsPerPassenger;
        PopupManager.GetPopup<FailPassengerPopup>().ShowPopup(new FailPassengerPopup.Parameters
        {
            earntCoins = (int)MathF.Round(earnings * data.passengersDeparted, MidpointRounding.ToEven),
            passengers = data.passengersDeparted,
            OnHide = () =>
            {
                GiveUp();
                KVGameManager.OnGamePause.Raise(false);
            },
        }, false);
    }

    /// <summary>Ends the failed level.</summary>
    public void GiveUp()
    {
        CleanupInstances();
        data.reviveUsedCount = 0;
        KVGameManager.InstanceOrNull?.LevelFailed();
    }

    /// <summary>The plane of a spawn: the owned planes take turns, biggest first; the golden one comes every seventh.</summary>
    (int Size, Func<Node> Template) FindNextAirplaneFromMyFleet(int spawn)
    {
        var settings = AirportSettings.Instance;
        if (AirportHelper.CurrentAirportData.goldPlanePurchased && spawn % GoldPlaneCycle == GoldPlaneTurn)
            return (PlaneIA.GoldenSize, settings.GoldPlaneModel);

        var biggest = AirportHelper.BiggestPlaneBought();
        var size = ((spawn - 1) % 3) switch
        {
            0 => biggest + 1,
            1 => biggest >= 1 ? biggest : 0,
            _ => biggest >= 2 ? biggest - 1 : 0,
        };
        return (size, settings.PassengerPlaneModels[size]);
    }

    void LevelLoaded(LevelController controller)
    {
        var config = data.currentLevelConfig!;
        data.levelController = controller;
        controller.Setup(config);
        WeatherController.OnWeatherChanged.Raise(config.WeatherType);
        EventBus.OnTakeOffsUpdated.Raise(takeoffsToWin);
        EventBus.OnPassengerTakeoffsUpdated.Raise(data.passengersDeparted, GetPassengersRemaining());
        TopBarManager.InstanceOrNull?.ActivateGameMode(false);
        GameScreenController.LevelDidStart();
    }

    IEnumerable<Wait> PlaneCrashedStandardMode()
    {
        yield return Wait.Seconds(SecondsBeforeCrashReport);
        data.numberOfSpawnedPlanes--;
        EventBus.OnPlaneCrashed.Raise();
        yield return Wait.Seconds(SecondsBeforeRevive);
        crashSequence = null;
        KVGameManager.OnGamePause.Raise(true);
        var revive = ReviveConfig.GetConfig();
        switch (data.reviveUsedCount)
        {
            case 0:
                ShowPassengersRevivePopup(rv: true, coins: false, gems: false);
                break;
            case 1 when revive.extraReviveWithGems:
                ShowPassengersRevivePopup(rv: false, coins: false, gems: true);
                break;
            case 1 when revive.extraReviveWithCoins:
                ShowPassengersRevivePopup(rv: false, coins: true, gems: false);
                break;
            default:
                PassengersGiveUp();
                break;
        }
    }

    void ShowPassengersRevivePopup(bool rv, bool coins, bool gems)
    {
        var info = GameSettings.Instance.PopupInfoCollection.PassengersRevive;
        var price = gems ? GemRevivePrice() : coins ? CoinRevivePrice() : 0;
        PopupManager.GetPopup<RevivePassengerPopup>().ShowPopup(new RevivePassengerPopup.Parameters
        {
            freeRevive = data.freeRevive,
            withRV = rv,
            withCoins = coins,
            withGems = gems,
            skipItsEnabled = true,
            ReplayCost = data.freeRevive ? 0 : price,
            Header = LocalizationDatabaseUtility.GetLocalizedValue(info.HeaderKey),
            Description = LocalizationDatabaseUtility.GetLocalizedValue(info.MessageKey),
            Sprite = info.Sprite,
            OnContinue = () =>
            {
                DidRevive();
                KVGameManager.OnGamePause.Raise(false);
            },
            OnGiveUp = PassengersGiveUp,
        }, false);
    }

    static int GemRevivePrice() => ReviveConfig.GetConfig().reviveCostInGems is > 0 and var cost ? cost : DefaultGemRevive;

    /// <summary>Priced from the highest unlocked airport's coins for a dollar, not the current one's.</summary>
    static int CoinRevivePrice()
    {
        var perDollar = AirportHelper.GetHighestUnlockedAirportInfo().AirportPriceData.dynamicCoinsFor1USD;
        var count = ReviveConfig.GetConfig().reviveCostInCoins is > 0 and var cost ? cost : DefaultCoinRevive;
        return AirportPriceData.RoundSmart(perDollar * 2.5f * count * 0.125f);
    }
}
