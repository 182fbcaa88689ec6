/*
 * Shows a heart count and switches the plus button off when the hearts are full. Setup handles the
 * count and the full state, while the owner passes the remaining time to UpdateTimeLeft after it.
 */
using System.Globalization;
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI.Survival;

/// <summary>The hearts in the top bar: how many, the time to the next one, and a plus to get one while not full.</summary>
public sealed class HeartsView : ViewBase<HeartsView.Parameters>
{
    public required Button buyButton { get; init; }
    public required Label timeText { get; init; }
    public required Label heartCountText { get; init; }
    public required Widget plusContainer { get; init; }

    public bool HasMaxHearts => parameters.NumHearts >= parameters.MaxHearts;

    public override void Setup(Parameters parameters)
    {
        // The clamped count is written back into the caller's object. With a maximum of 5, a count
        // of 7 becomes 5 and reads as full.
        parameters.NumHearts = Math.Clamp(parameters.NumHearts, 0, parameters.MaxHearts);
        // HasMaxHearts reads the stored parameters, so the base must take the new ones first.
        base.Setup(parameters);
        buyButton.Interactable = !HasMaxHearts;
        plusContainer.Active = !HasMaxHearts;
        if (HasMaxHearts) timeText.Text = LocalizationDatabaseUtility.GetLocalizedValue("Full", "Full").ToUpperInvariant();
        heartCountText.Text = parameters.NumHearts.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateTimeLeft(float seconds) =>
        timeText.Text = seconds <= 0 ? "" : TimeHelper.GetSecondsMinutesTimeFormat(seconds);

    public sealed class Parameters
    {
        public int NumHearts { get; set; }
        public int MaxHearts { get; set; }
    }
}
