/*
 * Shows one survival airport as a card whose look follows from a single state. Setup turns that
 * state into on and off flags for the arrows, play button and three state views, then fills in the
 * picture, name and unlock text. The passenger flag is read from the game config on each Setup,
 * ahead of LockedText, which picks its wording by it. SurvivalScreenLayout builds the widgets and
 * hands them over ready made.
 */
using System.Globalization;
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI.Survival;

/// <summary>One survival airport: open with its play button, locked with the total that opens it, or still to come.</summary>
public sealed class SurvivalLevelPickerView : ViewBase<SurvivalLevelPickerView.Parameters>
{
    public enum State { Locked, Available, UnderConstruction }

    public required Label airportNameText { get; init; }
    public required Label totalTakeoffsText { get; init; }
    public required Image airPortImage { get; init; }
    public required Widget playButton { get; init; }
    public required Widget leftButton { get; init; }
    public required Widget rightButton { get; init; }
    public required Widget availableView { get; init; }
    public required Widget lockedView { get; init; }
    public required Widget comingSoonView { get; init; }
    public bool isPassengerSurvival { get; set; }

    public override void Setup(Parameters parameters)
    {
        base.Setup(parameters);
        isPassengerSurvival = SurvivalLook.IsPassengerSurvival;
        leftButton.Active = parameters.selectedIndex != 0;
        // The next arrow goes with an available card, so a locked or coming-soon card offers no
        // way but back.
        rightButton.Active = parameters.state == State.Available;
        availableView.Active = parameters.state == State.Available;
        lockedView.Active = parameters.state == State.Locked;
        comingSoonView.Active = parameters.state == State.UnderConstruction;
        playButton.Active = parameters.state == State.Available;
        airPortImage.Sprite = parameters.airportSprite;
        airPortImage.Greyscale = parameters.state != State.Available;
        airPortImage.Active = parameters.state != State.UnderConstruction;
        // The index counts from zero and the label from one: index 2 with the name "Harbour" reads
        // "3. Harbour". An airport under construction shows neither number nor name.
        airportNameText.Text = parameters.state == State.UnderConstruction
            ? LocalizationDatabaseUtility.GetLocalizedValue("UnderConstruction", "Under Construction")
            : (parameters.selectedIndex + 1).ToString(CultureInfo.InvariantCulture) + ". " + parameters.airportName;
        totalTakeoffsText.Active = parameters.state == State.Locked;
        if (parameters.state == State.Locked) totalTakeoffsText.Text = LockedText(parameters.takeoffsUntilNextLevel);
    }

    /// <summary>
    /// A threshold of 20 reads as 20 take-offs, or as 20 * 5 = 100 passengers in passenger
    /// survival.
    /// </summary>
    string LockedText(int threshold) => isPassengerSurvival
        ? string.Format(CultureInfo.InvariantCulture, " {0} <sprite name=\"TS_Passenger\"> {1}",
            SurvivalLook.TakeoffsToPassengers(threshold),
            LocalizationDatabaseUtility.GetLocalizedValue("PassengersNeededText", "passengers needed to unlock!"))
        : string.Format(CultureInfo.InvariantCulture, " {0} <sprite name=\"TS_Takeoffs\"> {1}", threshold,
            LocalizationDatabaseUtility.GetLocalizedValue("TakeoffsNeededText", "total takeoffs needed to unlock!"));

    public sealed class Parameters
    {
        public State state { get; set; } = State.Available;
        /// <summary>
        /// Printed as the whole total needed; nothing here subtracts take-offs already made.
        /// </summary>
        public int takeoffsUntilNextLevel { get; set; }
        public int selectedIndex { get; set; }
        public string airportName { get; set; } = "";
        public Sprite? airportSprite { get; set; }
    }
}
