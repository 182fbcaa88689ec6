/*
 * Lends the timed base class a survival card and its clock label; the card's own controller
 * updates the figure from events.
 */
namespace Aerolune.Game.UI;

/// <summary>An info box with the survival run's count and the time survived.</summary>
public sealed class TakeoffInfoboxSurvivalController : TimedTakeoffInfoBox
{
    static readonly Vector3 HalfExtents = new(25, 0, 25);

    public Func<Widget> takeOffInfoBoxSurvivalUIPrefab { get; init; } = InfoBoxTemplates.Survival;

    public TakeOffInfoboxSurvivalUIController? takeOffInfoBoxSurvivalUI { get; private set; }

    protected override Func<Widget> Template => takeOffInfoBoxSurvivalUIPrefab;
    protected override Vector3 ViewHalfExtents => HalfExtents;
    protected override Label? TimerText => takeOffInfoBoxSurvivalUI?.timerText;

    protected override void PanelCreated(Widget panel)
    {
        // Set before the base call, which writes the starting time through TimerText; were this
        // still null, that write would be skipped.
        takeOffInfoBoxSurvivalUI = panel.Get<TakeOffInfoboxSurvivalUIController>();
        base.PanelCreated(panel);
    }
}
