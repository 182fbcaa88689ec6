namespace Aerolune.Game.UI;

/// <summary>
/// A slimmer home screen with only the airport arrows and the level picker: no play, gift or offer, no sounds, and the
/// airport's name as the data gives it.
/// </summary>
public sealed class HomeMenuScreenController : ScreenController
{
    /// <summary>The days an airport behind the highest counts as completed: more than it has, so that all are.</summary>
    const int EarlierAirportCompleted = 9;

    public required LevelPickerView levelPickerView { get; init; }
    public required Button left { get; init; }
    public required Button right { get; init; }

    public override void Setup()
    {
        SetupAirportButtons();
        SetupLevelPickerView();
    }

    public void SetupAirportButtons()
    {
        var airport = AirportHelper.GetCurrentAirportInfo().Airport;
        left.Active = airport > 1;
        right.Active = airport < AirportHelper.HighestUnlockedAirport;
    }

    public void SetupLevelPickerView()
    {
        var airport = AirportHelper.GetCurrentAirportInfo();
        levelPickerView.Setup(new LevelPickerView.Parameters
        {
            AirportNumber = airport.Airport,
            SelectedLevel = airport.SelectedLevel,
            HighestCompleted = AirportHelper.IsHighestUnlockedAirport(airport.Airport)
                ? AirportHelper.HighestUnlockedLevel - 1
                : EarlierAirportCompleted,
            airportSprite = airport.AirportData.airportIcon,
            AirPortName = airport.AirportData.airPortName,
        });
    }

    public void OnClickedSwitchAirport(int airportIndex)
    {
        AirportHelper.UpdateSelectedAirport(airportIndex);
        Setup();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        left.Clicked += SwitchLeft;
        right.Clicked += SwitchRight;
    }

    protected override void OnDestroy()
    {
        left.Clicked -= SwitchLeft;
        right.Clicked -= SwitchRight;
    }

    void SwitchLeft() => OnClickedSwitchAirport(AirportHelper.GetCurrentAirportInfo().Airport - 1);

    void SwitchRight() => OnClickedSwitchAirport(AirportHelper.GetCurrentAirportInfo().Airport + 1);
}
