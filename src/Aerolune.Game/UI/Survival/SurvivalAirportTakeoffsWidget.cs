/*
 * Shows progress towards the next unlock as a bar between two thresholds, counted in take-offs or
 * in passengers depending on the survival mode. Setup reads the mode once, then uses it for both
 * the numbers and the label.
 */
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI.Survival;

/// <summary>The lifetime take-off total between the unlock thresholds around it, and what the next one opens.</summary>
public sealed class SurvivalAirportTakeoffsWidget : ViewBase<SurvivalAirportTakeoffsWidget.Parameters>
{
    public required Label takeoffsLabel { get; init; }
    public required Image rewardImage { get; init; }
    public required KVProgressBar progressBar { get; init; }
    public bool isPassengerSurvival { get; private set; }

    public override void Setup(Parameters parameters)
    {
        base.Setup(parameters);
        // Must be set before the bar is filled, because Shown reads it.
        isPassengerSurvival = SurvivalLook.IsPassengerSurvival;
        rewardImage.Sprite = parameters.rewardSprite;
        // Current total, next threshold and previous threshold all go through the same conversion.
        // Leaving one out would mix passengers with take-offs on a single bar.
        progressBar.Init(Shown(parameters.currentTotalTakeoffs), Shown(parameters.nextTakeoffThreshold),
            Shown(parameters.previousTakeoffThreshold));
        takeoffsLabel.Text = isPassengerSurvival
            ? LocalizationDatabaseUtility.GetLocalizedValue("TotalPassengers:", "Total Passengers")
            : LocalizationDatabaseUtility.GetLocalizedValue("TotalTakeoffs", "TotalTakeoffs");
    }

    int Shown(int takeoffs) => isPassengerSurvival ? SurvivalLook.TakeoffsToPassengers(takeoffs) : takeoffs;

    public sealed class Parameters
    {
        public Sprite? rewardSprite { get; set; }
        public int previousTakeoffThreshold { get; set; }
        public int nextTakeoffThreshold { get; set; }
        public int currentTotalTakeoffs { get; set; }
    }
}
