namespace Aerolune.Game.Simulation;

/// <summary>A tile's button that sends the waiting plane along a lane, or off.</summary>
public sealed class TakeoffButton : WorldSpaceButtonBase
{
    /// <summary>What a tap does: a tile's route choice or take-off.</summary>
    public Action? m_OnClick { get; set; }

    /// <summary>Marks where the button belongs. The arrow points along its forward; its local scale is the room it takes.</summary>
    public required Node takeOffButton { get; init; }

    /// <summary>This button sends a plane off, and is red.</summary>
    public bool isTakeoff { get; init; }

    public Func<Widget>? takeOffButtonPrefab { get; init; }

    /// <summary>The two looks of the button: sending a plane off, and routing it.</summary>
    public Color redButtonImage { get; init; } = BoardWidgets.Danger;
    public Color blueButtonImage { get; init; } = BoardWidgets.Choose;
    public KVUIObject? uiObject { get; private set; }

    public void UpdateColor(bool isRed)
    {
        if (button is not null)
            BoardWidgets.Recolour(button, isRed ? redButtonImage : blueButtonImage);
    }

    public void Show()
    {
        PrepareToShow();
        uiObject?.Show(true);
    }

    protected override void HideElements()
    {
        uiObject?.Show(false);
    }

    protected override void OnAwake()
    {
        CameraController.instance?.AddToCameraView(Placeholder.BoundsOf(takeOffButton, 0.7f));
        takeOffButton.Active = false;

        var template = takeOffButtonPrefab ?? (isTakeoff ? BoardWidgets.TakeOffButton : BoardWidgets.ArrowButton);
        uiObject = GameScreenController.CreateUIElement(template, takeOffButton.Position, takeOffButton, HeightOverGround);
        button = (Button)uiObject.uiObject;
        button.Clicked += () => m_OnClick?.Invoke();
        UpdateColor(isTakeoff);

        // The tile wakes first, when there is nothing to hide yet.
        HideElements();
    }

    protected override void OnDestroy()
    {
        GameScreenController.RemoveUIObject(uiObject);
        uiObject = null;
    }
}
