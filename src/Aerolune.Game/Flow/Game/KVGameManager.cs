using Aerolune.Game.UI.FlyAway;
using Aerolune.Game.UI.Outcome;
using Aerolune.Game.UI.Popups;

namespace Aerolune.Game.Flow;

/// <summary>
/// The game flow: starts levels, runs what follows a won or failed level, takes the player back to the menus through an
/// interstitial, and owns the pause event. The mode managers call it when a level ends; it decides nothing inside one.
/// </summary>
public sealed class KVGameManager : SingleInstance<KVGameManager>
{
    const float VictoryDelay = 2, MenuThemeDelay = 0.5f, LevelCompleteStoryDelay = 0.5f;

    Routine? victoryDelay;

    /// <summary>Raised with true to pause the game and false to go on; the hub sets the engine's time scale.</summary>
    public static AppEvent<bool> OnGamePause { get; } = new();

    /// <summary>The ad-free offer has followed an interstitial in this run of the app.</summary>
    public bool hasShownNoAdsPopupInThisSession { get; private set; }

    /// <summary>The running level has been won or given up; nothing may end it again, nor pause it.</summary>
    public bool LevelEnded { get; private set; }

    /// <summary>The reward of the last won level, as the victory popup showed it.</summary>
    public int LastReward { get; private set; }

    public static void PauseGame(bool pause) => Time.Scale = pause ? 0 : 1;

    /// <summary>Starts the selected campaign level, after its start story when it has one and this is the frontier.</summary>
    public void OnStartGameLevel(bool isFirstTime)
    {
        if (StoryHelper.TryGetStoryData() is { TriggerAt: StoryData.TriggerType.LevelStart } story
            && AirportHelper.CurrentAirportIsHighest)
        {
            story.PlayStory(StartCampaignLevel);
            return;
        }

        StartCampaignLevel();
    }

    /// <summary>The campaign's win: music, analytics, then the reward popup after a short look at the finished airport.</summary>
    public void LevelCompleted()
    {
        if (LevelEnded) return;
        LevelEnded = true;
        CampaignLevel?.CancelCrashSequence();
        CharacterIA.OnCharacterDance?.Invoke();
        var audio = AudioManager.InstanceOrNull;
        audio?.StopCurrentPlayingMusic();
        AudioManager.PlayLevelCompleteSound();
        QuarrowZunda.OnGameFinished(true, 0, KVPlayerData.GetCurrentLevelID());
        victoryDelay = StartRoutine(VictorySequence());
    }

    /// <summary>The player gave up the campaign level.</summary>
    public void LevelFailed()
    {
        if (LevelEnded) return;
        LevelEnded = true;
        AudioManager.InstanceOrNull?.StopCurrentPlayingMusic();
        QuarrowZunda.OnGameFinished(false, 0, GetCurrentLevelID());
        ReturnToMainMenu();
    }

    /// <summary>After the victory popup: the level's completion story, when it has one, then the next level is saved.</summary>
    public void CompleteLevel()
    {
        if (StoryHelper.TryGetStoryData() is not { TriggerAt: StoryData.TriggerType.LevelComplete } story)
        {
            UpdateAndSaveData();
            return;
        }

        After(LevelCompleteStoryDelay, () =>
        {
            LevelManager.Instance.LevelCompleted();
            OnGamePause.Raise(false);
            story.PlayStory(UpdateAndSaveData);
        }, realTime: true);
    }

    /// <summary>The survival screen's play, after a heart was spent.</summary>
    public void StartSurvivalGameLevel()
    {
        LevelEnded = false;
        QuarrowZunda.OnGameStarted(KVPlayerData.GetCurrentSurvivalLevelID());
        LevelManager.Instance.StartGameMode(LevelManager.GameMode.Survival);
        EventBus.OnGameplayEnter.Raise();
    }

    /// <summary>A survival run ended by its crash or a quit. A run is booked once, whichever comes first.</summary>
    public void SurvivalCompleted(int takeoffCount, float elapsedTime)
    {
        if (LevelEnded) return;
        LevelEnded = true;
        SurvivalLevel?.MarkRunEnded();
        QuarrowZunda.OnGameFinished(false, 0, KVPlayerData.GetCurrentSurvivalLevelID());
        SurvivalRunBooking.Book(takeoffCount, elapsedTime, ReturnToMainSurvival);
    }

    /// <summary>Back to the survival screen after a run's result, through an interstitial when one is ready.</summary>
    public void ReturnToMainSurvival()
    {
        if (KVPlayerData.IsPremium() || !QuarrowZunda.IsInterstitialAvailable(false)) EnterMenu(ScrollMenuType.Survival);
        else QuarrowZunda.ShowInterstitial(AdClosed, false, "Survival");
        AudioManager.InstanceOrNull?.PlayMenuMusic();
    }

    /// <summary>The pause popup's quit and the plane management popup's back; a survival run is booked as it stands.</summary>
    public void ClickedQuitGame()
    {
        if (LevelManager.InstanceOrNull is { IsSurvival: true } levels)
        {
            SurvivalCompleted(levels.GetTakeoffsInCurrentLevel, levels.GetElapsedLevelTime);
            return;
        }

        LevelEnded = true;
        ReturnToMainMenu();
    }

    public void ReturnToMainMenu()
    {
        if (KVPlayerData.IsPremium()) EnterMenu(ScrollMenuType.HomeScreen);
        else if (FlyScene.HasWatchedAd)
        {
            FlyScene.HasWatchedAd = false;
            EnterMenu(ScrollMenuType.HomeScreen);
        }
        else QuarrowZunda.ShowInterstitial(AdClosed);
        After(MenuThemeDelay, () => AudioManager.InstanceOrNull?.PlayMenuMusic());
    }

    public void AdClosed(bool didShowAd)
    {
        var survival = LevelManager.InstanceOrNull?.CurrentGameMode == LevelManager.GameMode.Survival;
        EnterMenu(survival ? ScrollMenuType.Survival : ScrollMenuType.HomeScreen);
        if (!didShowAd || hasShownNoAdsPopupInThisSession) return;
        if (!PopupManager.CanShowIntrusivePopup())
        {
            Log.Info("NoAds popup - do not show yet, another intrusive popup was recently shown");
            return;
        }

        PopupManager.WillShowIntrusivePopup();
        PopupManager.GetPopup<NoAdsPresentationPopup>().ShowPopupNoParams(false);
        hasShownNoAdsPopupInThisSession = true;
        PlayerPrefsData.LastNoAdsPopupDate = TimeHelper.GetCurrentDateAsInt();
    }

    /// <summary>Leaves gameplay for a menu. Whatever the level still had pending ends with it.</summary>
    public void EnterMenu(ScrollMenuType menu)
    {
        Time.Scale = 1;
        TopBarManager.InstanceOrNull?.ActivateMenuMode(true);
        CancelLevelWaits();
        LevelManager.InstanceOrNull?.CleanupInstances();
        EventBus.OnExitGameplay.Raise();
        NavBarManager.Instance.OpenMenu(menu);
    }

    static string GetCurrentLevelID() => LevelManager.InstanceOrNull?.CurrentGameMode switch
    {
        LevelManager.GameMode.Campaign or null => KVPlayerData.GetCurrentLevelID(),
        LevelManager.GameMode.Survival => KVPlayerData.GetCurrentSurvivalLevelID(),
        _ => "",
    };

    static SurvivalLevelManager? SurvivalLevel =>
        LevelManager.InstanceOrNull?.levelManagerLookup.GetValueOrDefault(LevelManager.GameMode.Survival) as SurvivalLevelManager;

    static CampaignLevelManager? CampaignLevel =>
        LevelManager.InstanceOrNull?.levelManagerLookup.GetValueOrDefault(LevelManager.GameMode.Campaign) as CampaignLevelManager;

    /// <summary>A player at the very first level goes straight into it; everyone else starts at home.</summary>
    public static bool StartsInFirstLevel => AirportHelper.SelectedAirport == 1 && AirportHelper.selectedLevel == 1;

    protected override void OnAwake()
    {
        Listen(OnGamePause, PauseGame);
        // Every mode's run, the event's too, starts open to a pause and to its own end.
        Listen(EventBus.OnGameplayEnter, () => LevelEnded = false);
    }

    protected override void OnStart() => SetupManager();

    void SetupManager()
    {
        AudioManager.InstanceOrNull?.PlayMenuMusic();
        if (StartsInFirstLevel) OnStartGameLevel(false);
        PhotoBooth.InstanceOrNull?.RenderAndCacheAllUpgradeSprites(2);
    }

    void StartCampaignLevel()
    {
        LevelEnded = false;
        AudioManager.StopMenuMusic();
        if (!AirportHelper.GetCurrentAirportInfo().AirportData.IsTutorial) AudioManager.InstanceOrNull?.PlayUpgradePrepMusic();
        QuarrowZunda.OnGameStarted(KVPlayerData.GetCurrentLevelID());
        LevelManager.Instance.BeginCampaignWithUpgradePopup();
        EventBus.OnGameplayEnter.Raise();
    }

    IEnumerable<Wait> VictorySequence()
    {
        yield return Wait.Seconds(VictoryDelay);
        Time.Scale = 0;
        LastReward = LevelReward();
        ShowVictoryPopup(LastReward);
    }

    /// <summary>Coins for the passengers who departed, rounded halves to even.</summary>
    static int LevelReward()
    {
        var earnings = AirportHelper.GetCurrentAirportInfo().AirportPriceData.earningsPerPassenger;
        var product = earnings * LevelManager.Instance.PassengersDeparted;
        var reward = (int)MathF.Round(product, MidpointRounding.ToEven);
        return MonetizationConfig.GetConfig().higherInflation ? AirportPriceData.RoundSmart(reward) : reward;
    }

    void ShowVictoryPopup(int reward)
    {
        if (FlyAwayOffered)
        {
            PopupManager.GetPopup<VictoryFlyAwayPopup>().ShowPopup(new VictoryFlyAwayPopup.Parameters
            {
                OnHide = CompleteLevel,
                descriptionLabel = LocalizationDatabaseUtility.GetLocalizedValue("Manage a safe landing to multiply your earnings"),
                buttonLabel = LocalizationDatabaseUtility.GetLocalizedValue("Fly Away"),
                baseReward = reward,
            }, false);
            return;
        }

        PopupManager.GetPopup<VictoryPassengerPopup>().ShowPopup(new VictoryPassengerPopup.Parameters
        {
            OnHide = CompleteLevel,
            DescriptionLabel = LocalizationDatabaseUtility.GetLocalizedValue(
                "All passangers boarded", "You ensured the timely boarding and departure of all passengers."),
            earntCoins = reward,
        }, false);
    }

    static bool FlyAwayOffered => FlyAwayConfig.GetConfig().flyAwayEnabled
        && (AirportHelper.SelectedAirport > 2 || AirportHelper.SelectedAirport == 2 && AirportHelper.selectedLevel > 1);

    void UpdateAndSaveData()
    {
        AirportHelper.SetNextLevel();
        NavBarEvents.OnNavBarStatus.Raise();
        ReturnToMainMenu();
    }

    void CancelLevelWaits()
    {
        victoryDelay?.Stop();
        victoryDelay = null;
        CampaignLevel?.CancelCrashSequence();
    }
}
