using Aerolune.Game.Audio;
using Aerolune.Game.UI.Popups;
using Aerolune.Game.UI.Utility;

namespace Aerolune.Game.UI;

/// <summary>
/// The home screen: the selected campaign airport with its days, arrows to the other unlocked airports, play, the daily
/// gift and the special offer. It keeps nothing of its own; every set-up reads the selection and the progress afresh.
/// </summary>
public sealed class HomeScreenController : ScreenController
{
    /// <summary>The days an airport behind the highest counts as completed: more than it has, so that all are.</summary>
    const int EarlierAirportCompleted = 9;

    string? nextDailyText;
    DateTime? nextDaily;

    public required LevelPickerView levelPickerView { get; init; }
    public required Button left { get; init; }
    public required Button right { get; init; }
    public required Button playAgain { get; init; }

    /// <summary>The daily gift while none is due; <see cref="newDailyReward"/> takes its place while one is.</summary>
    public Button? dailyReward { get; init; }
    public Button? newDailyReward { get; init; }
    public SpecialOfferButton? specialOfferButton { get; init; }
    public OneShotSoundEffect? changeAirportSoundEffect { get; init; }
    public OneShotSoundEffect? playSoundEffect { get; init; }

    public override void Setup()
    {
        if (AirportHelper.TutorialCompleted) TryShowHomeScreenPopups();
        SetupAirportButtons();
        SetupLevelPickerView();
    }

    public void RefreshButtons() => SetupAirportButtons();

    public void SetupAirportButtons()
    {
        var airport = AirportHelper.GetCurrentAirportInfo().Airport;
        left.Active = airport > 1;
        right.Active = airport < AirportHelper.HighestUnlockedAirport;
        if (specialOfferButton is null) return;
        // Hidden by fading, so that the buttons beside it keep their places.
        var offer = SpecialOfferHelper.GetSpecialOffer();
        var widget = (Widget)specialOfferButton.Node;
        widget.Alpha = offer is null ? 0 : 1;
        widget.Interactable = offer is not null;
        if (offer is null) return;
        specialOfferButton.Setup(offer);
        specialOfferButton.AutoPopIfPlausible(offer);
    }

    public void TryShowHomeScreenPopups()
    {
        if (DailyRewardDue()) OpenDailyReward();
    }

    public void OpenDailyReward()
    {
        if (!PopupManager.CanShowIntrusivePopup())
        {
            Log.Info("OpenDailyReward - do not show yet, another intrusive popup was recently shown");
            return;
        }
        PopupManager.WillShowIntrusivePopup();
        Log.Info("OpenDailyReward()");
        PopupManager.GetPopup<DailyRewardPopupNewUI>().ShowPopup(new DailyRewardPopup.Parameters
        {
            hasReward = DailyRewardDue(),
            rewardAmount = AirportHelper.GetCurrentAirportInfo().AirportPriceData.airportReward,
        }, skipAnimation: false);
    }

    /// <summary>True once the saved time of the next gift has passed; a text that is no date never makes a gift due.</summary>
    public static bool DailyRewardDue() => DateText.Parse(PlayerPrefsData.NextDaily) is { } next && next < Time.Now;

    public void SetupLevelPickerView()
    {
        var airport = AirportHelper.GetCurrentAirportInfo();
        var data = airport.AirportData;
        levelPickerView.Setup(new LevelPickerView.Parameters
        {
            isPassengers = true,
            AirportNumber = airport.Airport,
            SelectedLevel = airport.SelectedLevel,
            HighestCompleted = AirportHelper.IsHighestUnlockedAirport(airport.Airport)
                ? AirportHelper.HighestUnlockedLevel - 1
                : EarlierAirportCompleted,
            airportSprite = data.airportIcon,
            AirPortName = LocalizationDatabaseUtility.GetLocalizedValue(data.airPortName, data.airPortName),
        });
    }

    public void OnClickedSwitchAirport(int airportIndex)
    {
        if (changeAirportSoundEffect is not null) AudioManager.PlaySoundEffect(changeAirportSoundEffect);
        AirportHelper.UpdateSelectedAirport(airportIndex);
        Setup();
    }

    public void OnSelectedLevel(int selectedLevel)
    {
        AirportHelper.UpdateSelectedLevel(selectedLevel);
        Setup();
    }

    /// <summary>Starts the selected level of the campaign.</summary>
    public void PressPlay()
    {
        if (playSoundEffect is not null) AudioManager.PlaySoundEffect(playSoundEffect);
        KVGameManager.Instance.OnStartGameLevel(false);
    }

    public void GoToShop() => NavBarManager.Instance.OpenMenu(ScrollMenuType.Shop);

    public void ShowNewUpdatePopup() =>
        PopupHelper.ShowGenericPopup(
            GameSettings.Instance.PopupInfoCollection.NewPassengersUpdate, onHideCallback: static () => { });

    protected override void OnAwake()
    {
        base.OnAwake();
        left.Clicked += SwitchLeft;
        right.Clicked += SwitchRight;
        playAgain.Clicked += PressPlay;
        dailyReward?.Clicked += OpenDailyReward;
        newDailyReward?.Clicked += OpenDailyReward;
        Listen(EventBus.OnClickedLevelSelect, OnSelectedLevel);
        Listen(EventBus.RefreshOffersAndBadges, RefreshButtons);
    }

    protected override void OnDestroy()
    {
        left.Clicked -= SwitchLeft;
        right.Clicked -= SwitchRight;
        playAgain.Clicked -= PressPlay;
        dailyReward?.Clicked -= OpenDailyReward;
        newDailyReward?.Clicked -= OpenDailyReward;
    }

    // The gift falls due at six in the morning and is spent in its popup, so its button follows the clock.
    protected override void OnFrame()
    {
        // The stored text changes only when a gift is collected, so it is read again only then.
        var stored = Preferences.GetString(PlayerPrefsData.NextDailyKey);
        if (!ReferenceEquals(stored, nextDailyText))
            (nextDailyText, nextDaily) = (stored, DateText.Parse(PlayerPrefsData.NextDaily));
        var due = nextDaily is { } next && next < Time.Now;
        dailyReward?.Active = !due || newDailyReward is null;
        newDailyReward?.Active = due;
    }

    // The airport is read at the moment of the tap.
    void SwitchLeft() => OnClickedSwitchAirport(AirportHelper.GetCurrentAirportInfo().Airport - 1);

    void SwitchRight() => OnClickedSwitchAirport(AirportHelper.GetCurrentAirportInfo().Airport + 1);
}
