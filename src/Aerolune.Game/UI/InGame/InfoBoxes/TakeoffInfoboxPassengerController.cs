namespace Aerolune.Game.UI;

/// <summary>An info box with the passengers still to fly and the time taken so far.</summary>
public sealed class TakeoffInfoboxPassengerController : TimedTakeoffInfoBox
{
    /// <summary>The marker's width at which the panel keeps the size of its template.</summary>
    const float TemplateWidth = 28;

    static readonly Vector3 HalfExtents = new(25, 0, 25);

    public Func<Widget> takeOffInfoBoxPassengerUIPrefab { get; init; } = InfoBoxTemplates.Passengers;

    public TakeOffInfoboxPassengerUIController? takeOffInfoBoxPassengerUI { get; private set; }

    protected override Func<Widget> Template => takeOffInfoBoxPassengerUIPrefab;
    protected override Vector3 ViewHalfExtents => HalfExtents;
    protected override Label? TimerText => takeOffInfoBoxPassengerUI?.timerText;

    protected override void PanelCreated(Widget panel)
    {
        panel.Size *= infoBox.LocalScale.X / TemplateWidth;
        takeOffInfoBoxPassengerUI = panel.Get<TakeOffInfoboxPassengerUIController>();
        panel.Active = true;
        base.PanelCreated(panel);
    }
}
