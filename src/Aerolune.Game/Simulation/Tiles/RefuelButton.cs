namespace Aerolune.Game.Simulation;

/// <summary>A refuel tile's meter, which turns into a continue button once it is full.</summary>
public sealed class RefuelButton : WorldSpaceButtonBase
{
    KVUIObject? continueButtonUI;
    KVUIObject? refuelIconUI;
    FillSliderController? slider;

    /// <summary>Marks where the button belongs. The arrow points along its forward; its local scale is the room it takes.</summary>
    public required Node continueButton { get; init; }

    /// <summary>Marks where the meter belongs.</summary>
    public required Node refuelIcon { get; init; }

    /// <summary>The continue button looks like a take-off button.</summary>
    public bool isTakeoff { get; init; }

    public Func<Widget> continueButtonUIPrefab { get; init; } = BoardWidgets.ArrowButton;
    public Func<Widget> takeoffButtonUIPrefab { get; init; } = BoardWidgets.TakeOffButton;
    public Func<Widget> refuelMeterUIPrefab { get; init; } = BoardWidgets.RefuelMeter;

    /// <summary>Game seconds for one fill.</summary>
    public float refuelTime { get; private set; }

    public float currentFill { get; private set; }
    public bool isFillingUp { get; private set; }

    public void Show()
    {
        PrepareToShow();
        refuelIconUI?.Show(true);
        isFillingUp = true;
        currentFill = 0;
    }

    public void DidTapButton()
    {
        Hide(animate: true);
        Node.GetInParent<RoadTileRefuel>()?.TakeOffAfterRefuelButtonTapped();
    }

    protected override void HideElements()
    {
        isFillingUp = false;
        refuelIconUI?.Show(false);
        continueButtonUI?.Show(false);
    }

    protected override void OnAwake()
    {
        CameraController.instance?.AddToCameraView(Placeholder.BoundsOf(continueButton, 1.1f));
        continueButtonUI = CreateAt(continueButton, isTakeoff ? takeoffButtonUIPrefab : continueButtonUIPrefab);
        button = (Button)continueButtonUI.uiObject;
        button.Clicked += DidTapButton;

        refuelIconUI = CreateAt(refuelIcon, refuelMeterUIPrefab);
        slider = refuelIconUI.uiObject.Get<FillSliderController>();
        refuelTime = HangarHelper.CalculateRefuelTime(0);

        // The tile wakes first, when there is nothing to hide yet.
        HideElements();
    }

    protected override void OnFrame()
    {
        if (!isFillingUp)
            return;

        currentFill += 1 / refuelTime * Time.Delta * LevelController.ingameTimeScale;
        slider?.UpdateFillAmount(currentFill);
        if (currentFill < 1)
            return;

        refuelIconUI?.Show(false);
        continueButtonUI?.Show(true);
        isFillingUp = false;
    }

    protected override void OnDestroy()
    {
        GameScreenController.RemoveUIObject(continueButtonUI);
        GameScreenController.RemoveUIObject(refuelIconUI);
        continueButtonUI = refuelIconUI = null;
    }

    static KVUIObject CreateAt(Node placeholder, Func<Widget> template)
    {
        placeholder.Active = false;
        return GameScreenController.CreateUIElement(template, placeholder.Position, placeholder, HeightOverGround);
    }
}
