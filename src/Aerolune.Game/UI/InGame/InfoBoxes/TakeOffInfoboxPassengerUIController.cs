using System.Globalization;

namespace Aerolune.Game.UI;

/// <summary>The panel of a passenger info box: the passengers still to fly, which pop when they change, and the time.</summary>
public sealed class TakeOffInfoboxPassengerUIController : Component
{
    public required Label timerText { get; init; }
    public required Label remainingText { get; init; }

    /// <summary>What pops.</summary>
    public required Widget container { get; init; }

    public float scaleFactor { get; init; } = 1.2f;
    public float duration { get; init; } = 0.2f;
    public Tween? tween { get; private set; }

    public void UpdateTakeOffText(int totalPassengers, int passengersRemaining)
    {
        remainingText.Text = passengersRemaining.ToString(CultureInfo.InvariantCulture);
        DoAnimate();
    }

    public void DoAnimate() => tween = InfoBoxPop.Play(container, tween, scaleFactor, duration);

    protected override void OnAwake() => Listen(EventBus.OnPassengerTakeoffsUpdated, UpdateTakeOffText);
}
