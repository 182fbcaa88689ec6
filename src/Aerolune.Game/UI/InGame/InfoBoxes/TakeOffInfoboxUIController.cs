using System.Globalization;

namespace Aerolune.Game.UI;

/// <summary>The panel of a take-off info box: the take-off count, which pops when it changes.</summary>
public sealed class TakeOffInfoboxUIController : Component
{
    public required Label remainingText { get; init; }

    /// <summary>What pops.</summary>
    public required Widget container { get; init; }

    public float scaleFactor { get; init; } = 1.2f;
    public float duration { get; init; } = 0.2f;
    public Tween? tween { get; private set; }

    public void UpdateTakeOffText(int takeOffId)
    {
        DoAnimate();
        remainingText.Text = takeOffId.ToString(CultureInfo.InvariantCulture);
    }

    public void DoAnimate() => tween = InfoBoxPop.Play(container, tween, scaleFactor, duration);

    protected override void OnAwake() => Listen(EventBus.OnTakeOffsUpdated, UpdateTakeOffText);
}
