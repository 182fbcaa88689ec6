/*
 * Setup redraws the screen as a whole: it unlocks airports, loads the selected one's info and
 * trophy goals, queues popups for trophies above the saved ranks, then fills the picker, the
 * trophy widgets and the take-offs widget. Changing airport, gaining a heart and the developer
 * operations that alter progress all lead back to it. Queued popups form a chain in which hiding
 * one starts the routine for the next, and an empty queue starts the trophy reveal. The routine
 * handles are kept so that a new Setup or Hide can stop what is still running.
 */
using Aerolune.Game.Flow;
using Aerolune.Game.UI.Kit;
using Aerolune.Game.UI.Popups;

namespace Aerolune.Game.UI.Survival;

/// <summary>
/// The survival screen: one survival airport at a time with its two trophies and the lifetime total against the next
/// unlock. Play spends a heart; trophies that runs have earned are paid out here, one popup after another.
/// </summary>
public sealed class NewSurvivalScreenController : ScreenController
{
    const float RevealInterval = 0.1f, RevealDuration = 0.4f;

    /// <summary>
    /// Filled by CheckForNewUnlockedTrophies and emptied one entry at a time by
    /// TryShowRewardPopups.
    /// </summary>
    readonly Queue<TrophyRewardInfo> rewardPopupQueue = new();
    Routine? rewards;
    Routine? reveal;

    public float popupShowDelay { get; set; } = 0.5f;
    public required TrophyWidget[] trophyWidgets { get; init; }
    public required SurvivalLevelPickerView survivalLevelPickerView { get; init; }
    public required SurvivalAirportTakeoffsWidget takeoffsWidget { get; init; }
    public required Button infoButton { get; init; }
    public required Button leftButton { get; init; }
    public required Button rightButton { get; init; }
    public required Button playButton { get; init; }
    public Sprite defaultRewardSprite { get; set; } = new(Icons.Path(Icons.Coin));
    public OneShotSoundEffect? changeAirportSoundEffect { get; set; }
    public OneShotSoundEffect? playSFX { get; set; }
    public SurvivalAirportHelper.SurvivalAirPortInfo currentAirportInfo { get; private set; }
    public SurvivalTrophyConfig? currentTrophyConfig { get; private set; }

    /// <summary>Trophy reward popups still to be shown.</summary>
    public int PendingRewards => rewardPopupQueue.Count;

    public override void Setup()
    {
        // Unlocking comes first, since the checks and widgets below read which airports are
        // unlocked.
        SurvivalAirportHelper.TryUnlockAirports();
        var index = SurvivalAirportHelper.SelectedLevelIndex;
        // The selected index can also lie past the last airport, where there is no airport to
        // load. In that case, and for a locked airport, currentAirportInfo and currentTrophyConfig
        // keep their earlier values and no trophies are checked.
        var unlocked = SurvivalAirportHelper.IsLevelIndexUnlocked(index) && index < SurvivalAirportHelper.TotalNumLevels;
        if (unlocked)
        {
            currentAirportInfo = SurvivalAirportHelper.GetCurrentAirportInfo();
            currentTrophyConfig = SurvivalAirportHelper.GetCurrentTrophyConfig();
            CheckForNewUnlockedTrophies();
        }

        // The widgets show the saved ranks under any reward popups and reveal the new ones after the last popup.
        SetupSurvivalLevelPickerView();
        SetupTrophyWidgets();
        SetupTakeoffsWidget();
    }

    public void Refresh() => Setup();

    public void CheckForNewUnlockedTrophies()
    {
        // The queue is rebuilt from the saved ranks each time, so calling Setup repeatedly doesn't
        // queue the same trophy twice. The old routine is stopped below for the same reason: two
        // of them would both take from this queue.
        rewardPopupQueue.Clear();
        Enqueue(TrophyType.Takeoff, currentAirportInfo.BestTakeoffTrophy, "TakeOffTrophy");
        Enqueue(TrophyType.Time, currentAirportInfo.BestTimeTrophy, "BestTimeTrophy");
        rewards?.Stop();
        rewards = StartRoutine(TryShowRewardPopups());
    }

    /// <summary>The index of the first goal above the best value: 0 none, 1 bronze, 2 silver, 3 gold.</summary>
    public TrophyRank GetBestTrophyRank(TrophyType type)
    {
        // Without a loaded config the default goals of a new one are used.
        var config = currentTrophyConfig ?? new SurvivalTrophyConfig();
        var (goals, value) = type == TrophyType.Takeoff
            ? (config.TakeoffGoals, currentAirportInfo.BestTakeOffs)
            : (config.TimeGoalsInSeconds(), currentAirportInfo.BestTimeInSeconds);
        // With goals 10, 20 and 30, a best of 20 is not below 10 or 20 but is below 30, so the
        // index is 2, silver. A best of 30 or more finds no goal above it, gives -1, and takes the
        // length 3, gold. Reaching a goal exactly is enough. The goals must be in ascending order.
        var first = Array.FindIndex(goals, goal => value < goal);
        return (TrophyRank)(first < 0 ? goals.Length : first);
    }

    public void TryGoToPreviousAirport()
    {
        if (SurvivalAirportHelper.TrySelectPreviousAirport()) AirportChanged();
    }

    public void TryGoToNextAirport()
    {
        if (SurvivalAirportHelper.TrySelectNextAirport()) AirportChanged();
    }

    // Developer operations of the screen.
    public void PrintCurrentTrophyState()
    {
        var info = SurvivalAirportHelper.GetCurrentAirportInfo();
        Log.Info("bestTakeOffTrophy = " + info.BestTakeoffTrophy);
        Log.Info("best num TakeOffs = " + info.BestTakeOffs);
        Log.Info("bronze limit: " + SurvivalAirportHelper.GetCurrentTrophyConfig().TakeoffGoals[0]);
    }

    public void CheatSetTrophyState()
    {
        var index = SurvivalAirportHelper.SelectedLevelIndex;
        var goal = SurvivalAirportHelper.GetCurrentTrophyConfig().TakeoffGoals[0];
        // Clears the saved take-off trophy while putting the best value just above the bronze
        // goal, so the Setup below finds a rank higher than the saved one and queues its reward
        // popup, provided the airport is unlocked.
        SaveData.EditProgress(progress =>
            (progress.SurvivalAirportsUnlocked[index].BestTakeoffTrophy, progress.SurvivalAirportsUnlocked[index].BestTakeoffs) =
            (TrophyRank.None, goal + 1));
        Setup();
    }

    public void AddTotalTakeoffs() => AddTakeoffs(50);

    public void AddTotalTakeoffs49() => AddTakeoffs(49);

    public void ClearAllSurvivalProgress()
    {
        SurvivalAirportHelper.ClearAllSurvivalProgress();
        Setup();
    }

    public void PressPlay()
    {
        // The heart is spent by this very call, so a level starts only after it succeeds. Without
        // a heart the purchase popup opens instead, and gaining one there runs Setup but doesn't
        // start the level; the player presses play again.
        if (!SurvivalHelper.TryConsumeEnergy())
        {
            ShowPurchaseHeart();
            return;
        }

        if (playSFX is not null) AudioManager.PlaySoundEffect(playSFX);
        KVGameManager.Instance.StartSurvivalGameLevel();
    }

    public void ShowSurvivalInfo() => PopupManager.GetPopup<SurvivalTutorialPopup>().ShowPopup(new(), false);

    public void SetupSurvivalLevelPickerView()
    {
        var index = SurvivalAirportHelper.SelectedLevelIndex;
        var parameters = new SurvivalLevelPickerView.Parameters { selectedIndex = index };
        // This test must come before the airport data is read, because the index past the last
        // airport has none.
        if (index >= SurvivalAirportHelper.TotalNumLevels)
        {
            parameters.state = SurvivalLevelPickerView.State.UnderConstruction;
        }
        else
        {
            var data = SurvivalAirportHelper.GetAirportData(index);
            parameters.airportName = LocalizationDatabaseUtility.GetLocalizedValue(data.airPortName, data.airPortName);
            parameters.airportSprite = data.airportIcon;
            // An unlocked airport leaves the state at its default; only a locked one needs the
            // take-off threshold.
            if (!SurvivalAirportHelper.IsLevelIndexUnlocked(index))
            {
                parameters.state = SurvivalLevelPickerView.State.Locked;
                parameters.takeoffsUntilNextLevel = SurvivalAirportHelper.GetUnlockThresholdLimits().NextTakeoffThreshold;
            }
        }

        survivalLevelPickerView.Setup(parameters);
    }

    public void SetupTakeoffsWidget()
    {
        var limits = SurvivalAirportHelper.GetUnlockThresholdLimits();
        // Shows the tower of the first locked airport as the next prize. The coin sprite stands in
        // when no airport is left to unlock or the airport has no tower icon.
        var reward = SurvivalAirportHelper.TryGetFirstLockedLevel(out var locked)
            ? SurvivalAirportHelper.GetAirportData(locked).survivalAirportTowerIcon ?? defaultRewardSprite
            : defaultRewardSprite;
        takeoffsWidget.Setup(new SurvivalAirportTakeoffsWidget.Parameters
        {
            rewardSprite = reward,
            previousTakeoffThreshold = limits.PreviousTakeoffThreshold,
            nextTakeoffThreshold = limits.NextTakeoffThreshold,
            currentTotalTakeoffs = SaveData.PlayerProgress.SurvivalTotalTakeoffs,
        });
    }

    /// <summary>Each trophy widget in turn: its labels, then its trophy.</summary>
    public void SetupTrophyWidgets()
    {
        // An earlier reveal has to stop before the widgets are reset, or it would go on animating
        // trophies that were just set up again.
        reveal?.Stop();
        foreach (var widget in trophyWidgets) widget.Setup(true);
        reveal = StartRoutine(RevealTrophies());
    }

    public override void Hide()
    {
        // Stops a popup still waiting out its delay as well as a running reveal, before the
        // widgets and the screen are put away.
        rewards?.Stop();
        reveal?.Stop();
        foreach (var widget in trophyWidgets) widget.Setup(false);
        base.Hide();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        infoButton.Clicked += ShowSurvivalInfo;
        leftButton.Clicked += TryGoToPreviousAirport;
        rightButton.Clicked += TryGoToNextAirport;
        playButton.Clicked += PressPlay;
    }

    protected override void OnDestroy()
    {
        infoButton.Clicked -= ShowSurvivalInfo;
        leftButton.Clicked -= TryGoToPreviousAirport;
        rightButton.Clicked -= TryGoToNextAirport;
        playButton.Clicked -= PressPlay;
    }

    void AirportChanged()
    {
        if (changeAirportSoundEffect is not null) AudioManager.PlaySoundEffect(changeAirportSoundEffect);
        Setup();
    }

    void AddTakeoffs(int addend)
    {
        SurvivalAirportHelper.AddTotalTakeoffs(addend);
        Setup();
    }

    void ShowPurchaseHeart() => PopupManager.GetPopup<BuySurvivalEnergyPopup>().ShowPopup(
        new BuySurvivalEnergyPopup.Parameters { Cost = 10, OnGainedNewLife = Setup }, false);

    void Enqueue(TrophyType type, TrophyRank saved, string eventName)
    {
        var rank = GetBestTrophyRank(type);
        // A rank equal to or below the saved one has nothing new to pay. A jump of several ranks
        // makes one entry, not one for each rank.
        if (saved >= rank) return;
        CustomEventWrapper.LogCustomEvent(eventName, new()
        {
            ["SurvivalLevel"] = SurvivalAirportHelper.SelectedLevelIndex,
            ["Trophy"] = rank.ToString(),
        });
        rewardPopupQueue.Enqueue(new TrophyRewardInfo(type, saved, rank, SurvivalAirportHelper.SelectedLevelIndex));
    }

    /// <summary>
    /// Shows at most one popup per run. With two entries queued, the order is delay, popup, hide,
    /// delay, popup, hide, and then the run that finds the queue empty sets up the trophy widgets
    /// again to reveal the result.
    /// </summary>
    IEnumerable<Wait> TryShowRewardPopups()
    {
        if (rewardPopupQueue.Count == 0)
        {
            SetupTrophyWidgets();
            yield break;
        }

        yield return Wait.Seconds(popupShowDelay);
        // The entry leaves the queue before its popup is shown, so PendingRewards no longer counts
        // it. The new routine replaces the finished one in the field, which keeps it within reach
        // of Hide.
        ShowTrophyRewardPopup(rewardPopupQueue.Dequeue(), () => rewards = StartRoutine(TryShowRewardPopups()));
    }

    void ShowTrophyRewardPopup(TrophyRewardInfo info, Action onHide)
    {
        // The airport that won the trophy, even if the player has looked at another since it was queued.
        var reward = SurvivalAirportHelper.GetTrophyReward(info.AirportIndex);
        var (saved, updated) = (info.savedBestTrophy, info.updatedBestTrophy);
        // Each rank counts as new when it lies above the saved rank and no higher than the updated
        // one. From bronze to gold, bronze is false while silver and gold are true, so the payout
        // is the silver and gold coins together. The popup gets the same flags, so what it shows
        // agrees with the sum.
        var bronze = saved < TrophyRank.Bronze && updated > TrophyRank.None;
        var silver = saved < TrophyRank.Silver && updated > TrophyRank.Bronze;
        var gold = saved < TrophyRank.Gold && updated > TrophyRank.Silver;
        var coins = (bronze ? reward.CoinsForBronze : 0) + (silver ? reward.CoinsForSilver : 0) + (gold ? reward.CoinsForGold
            : 0);
        PopupManager.GetPopup<SurvivalTrophyRewardPopup>().ShowPopup(new SurvivalTrophyRewardPopup.Parameters
        {
            trophyType = info.trophyType,
            newBestTrophy = updated,
            bronzeTrophyIsNew = bronze,
            silverTrophyIsNew = silver,
            goldTrophyIsNew = gold,
            trophyCoinRewardAmount = coins,
            OnHideCallback = onHide,
            AirportIndex = info.AirportIndex,
        }, false);
    }

    IEnumerable<Wait> RevealTrophies()
    {
        yield return Wait.Seconds(RevealInterval);
        // Each widget's animation is waited for before the next begins, so the trophies appear in
        // the array's order.
        foreach (var widget in trophyWidgets)
            yield return Wait.For(widget.RevealAnimation(RevealDuration, Ease.OutQuart, Ease.OutBack));
    }

    public readonly record struct TrophyRewardInfo(TrophyType trophyType, TrophyRank savedBestTrophy,
        TrophyRank updatedBestTrophy, int AirportIndex);
}
