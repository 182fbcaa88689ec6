using System.Globalization;

namespace Aerolune.Game.UI;

/// <summary>The panel of a survival info box: take-offs, or in passenger survival the passengers flown, and the time.</summary>
public sealed class TakeOffInfoboxSurvivalUIController : Component
{
    const string PassengersTitle = "Passengers";
    const string TakeoffsKey = "Takeoffs";

    public required Label timerText { get; init; }
    public required Label remainingText { get; init; }
    public required Label titleText { get; init; }

    public bool isPassengerSurvival { get; private set; }

    /// <summary>In passenger survival nobody is left to count, so the remaining figure is ignored.</summary>
    public void TakeoffsUpdated(int totalPassengersDeparted, int passengersRemaining) => Show(totalPassengersDeparted);

    public void UpdateTakeOffText(int takeOffId) => Show(takeOffId);

    protected override void OnAwake()
    {
        isPassengerSurvival = GameplayConfigB.GetConfig().isPassengerSurvival;
        if (isPassengerSurvival)
        {
            titleText.Text = PassengersTitle;
            Listen(EventBus.OnPassengerTakeoffsUpdated, TakeoffsUpdated);
        }
        else
        {
            titleText.Text = LocalizationDatabaseUtility.GetLocalizedValue(TakeoffsKey, TakeoffsKey);
            Listen(EventBus.OnTakeOffsUpdated, UpdateTakeOffText);
        }
    }

    void Show(int figure) => remainingText.Text = figure.ToString(CultureInfo.InvariantCulture);
}
