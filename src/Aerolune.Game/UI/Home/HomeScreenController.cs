using Aerolune.Game.UI.Popups;

namespace Aerolune.Game.UI;

/// <summary>
/// The home screen: the selected campaign airport with its days, arrows to the other unlocked airports, and play. It
/// keeps nothing of its own; every set-up reads the selection and the progress afresh.
/// </summary>
public sealed class HomeScreenController : ScreenController
{
    /// <summary>The days an airport behind the highest counts as completed: more than it has, so that all are.</summary>
    const int EarlierAirportCompleted = 9;

    public required LevelPickerView levelPickerView { get; init; }
    public required Button left { get; init; }
    public required Button right { get; init; }
    public required Button playAgain { get; init; }

    public override void Setup()
    {
        SetupAirportButtons();
        SetupLevelPickerView();
    }

    public void RefreshButtons() => SetupAirportButtons();

    public void SetupAirportButtons()
    {
        var airport = AirportHelper.GetCurrentAirportInfo().Airport;
        left.Active = airport > 1;
        right.Active = airport < AirportHelper.HighestUnlockedAirport;
    }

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
        // The gameplay screens come up first, so that the level loads under them and not under this screen.
        NavBarManager.Instance.OpenMenu(ScrollMenuType.Gameplay);
        TopBarManager.InstanceOrNull?.ActivateGameMode(false);
        LevelManager.Instance.StartGameMode(LevelManager.GameMode.Campaign);
        EventBus.OnGameplayEnter.Raise();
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
        Listen(EventBus.OnClickedLevelSelect, OnSelectedLevel);
        Listen(EventBus.RefreshOffersAndBadges, RefreshButtons);
    }

    protected override void OnDestroy()
    {
        left.Clicked -= SwitchLeft;
        right.Clicked -= SwitchRight;
        playAgain.Clicked -= PressPlay;
    }

    // The airport is read at the moment of the tap.
    void SwitchLeft() => OnClickedSwitchAirport(AirportHelper.GetCurrentAirportInfo().Airport - 1);

    void SwitchRight() => OnClickedSwitchAirport(AirportHelper.GetCurrentAirportInfo().Airport + 1);
}
