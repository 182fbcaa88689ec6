using System.Globalization;

namespace Aerolune.Game.Simulation;

/// <summary>The bubble over a gate that counts the passengers still to board.</summary>
public sealed class PassengerCountController : Component
{
    PassengerCountUIController? bubble;

    /// <summary>Marks where the bubble belongs; its local scale is the room the bubble takes.</summary>
    public required Node infoBox { get; init; }

    /// <summary>Where the bubble moves when the gate has a terminal.</summary>
    public Node? infoBoxTerminal { get; init; }

    public Func<Widget> infoBoxUIPrefab { get; init; } = BoardWidgets.PassengerCounter;
    public KVUIObject? uiObject { get; private set; }
    public int remaining { get; private set; }
    public bool hasEndlessPassengers { get; private set; }

    public void Show(bool show)
    {
        uiObject?.Show(show);
    }

    public void ShowTerminalBuilding()
    {
        if (infoBoxTerminal is not null)
            uiObject?.MoveTo(infoBoxTerminal.Position);
    }

    public void AddPassenger(int amount)
    {
        if (hasEndlessPassengers)
            return;

        if (remaining == 0)
            Show(true);
        remaining += amount;
        UpdateLabel();
    }

    public void PassengerBoarded()
    {
        if (hasEndlessPassengers)
            return;

        remaining--;
        UpdateLabel();
        if (remaining == 0)
            Show(false);
    }

    public void SetEndlessPassengers()
    {
        hasEndlessPassengers = true;
        RemoveBubble();
    }

    // The level is set up in the frame it is created, so the bubble has to exist before anything starts.
    protected override void OnAwake()
    {
        CameraController.instance?.AddToCameraView(Placeholder.BoundsOf(infoBox, 1.5f));
        infoBox.Active = false;
        infoBoxTerminal?.Active = false;
        var height = infoBoxTerminal is null ? 30 : 80;
        uiObject = GameScreenController.CreateUIElement(infoBoxUIPrefab, infoBox.Position, infoBox, height);
        bubble = uiObject.uiObject.Get<PassengerCountUIController>();
        UpdateLabel();
    }

    protected override void OnDestroy() => RemoveBubble();

    void UpdateLabel() => bubble?.passengerLabel.Text = remaining.ToString(CultureInfo.InvariantCulture);

    void RemoveBubble()
    {
        GameScreenController.RemoveUIObject(uiObject);
        uiObject = null;
        bubble = null;
    }
}
