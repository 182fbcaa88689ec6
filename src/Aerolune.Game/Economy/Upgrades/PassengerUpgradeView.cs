/*
 * Draws a plane card from the parameter record it keeps. Setup replaces the whole record and
 * UpdateData swaps in a changed copy; both first note the state shown until then, and both end in
 * RefreshDisplay. That method shows the content group of the state, wires the button again and
 * fills the labels from the computed texts. A press only calls the action in the record, so
 * payment is decided elsewhere. The noted state tells a plane maxed just now from one that was
 * maxed already.
 */
namespace Aerolune.Game.Economy;

/// <summary>
/// A plane card's look, in the hangar and in the pre-level popup. One content group shows per state: the buy button
/// while the plane is for sale, the silhouette and what must be bought first while it is locked, the level bar and the
/// upgrade button once it is owned, and the stamp once it is maxed.
/// </summary>
public partial class PassengerUpgradeView : Component
{
    public const string StampVisibleHash = "Stamp_Visible";
    public const string StampingHash = "Stamping";

    public required Image upgradeIcon { get; init; }
    public required Label upgradeName { get; init; }
    public required Label upgradeCost { get; init; }
    public required Label upgradeLevel { get; init; }
    public required Label seatAmountLabel { get; init; }
    public required Label upgradeStartSeat { get; init; }
    public required Label buyCost { get; init; }
    public required Label unlockCondition { get; init; }
    public required Label maxSeatAmountLabel { get; init; }
    public required Label maxUpgradeLevelLabel { get; init; }
    public required Label maxStampText { get; init; }

    /// <summary>Filled by the level over five.</summary>
    public required Graphic upgradeLevelSlider { get; init; }

    public required Button upgradeButton { get; init; }
    public required Button buyButton { get; init; }
    public required Widget greyoutUpgradeImage { get; init; }
    public required Widget greenUpgradeImage { get; init; }
    public required Widget blueUpgradeImage { get; init; }
    public required Widget greyoutBuyImage { get; init; }
    public required Widget greenBuyImage { get; init; }
    public required Widget blueBuyImage { get; init; }
    public required Widget availableContent { get; init; }
    public required Widget lockedContent { get; init; }
    public required Widget unlockedContent { get; init; }
    public required Widget maxedContent { get; init; }
    public required Widget maxedTextGroup { get; init; }
    public required Widget stampGroup { get; init; }
    public required Image maxStampImage { get; init; }
    public required IReadOnlyList<Sprite> maxStampSprites { get; init; }

    /// <summary>Where the stamp group sits before its own offset.</summary>
    public Vector2 StampHome { get; init; }

    /// <summary>How much of the stamp's offset range this card's layout has room for.</summary>
    public float StampOffsetScale { get; init; } = 1;

    /// <summary>
    /// Reaches to both sides of zero on each axis, before StampOffsetScale: a range of 50 with a
    /// scale of 0.5 moves the stamp by at most 25 each way.
    /// </summary>
    public float maxStampOffsetRange { get; set; } = 50;
    public float maxStampRotationRange { get; set; } = 10;
    /// <summary>
    /// Worked out in RefreshDisplay and read by SeatUpgradeText and MaxSeatText; 0 before the first
    /// draw.
    /// </summary>
    public int currentSeatAmount { get; private set; }
    public UpgradeState previousState { get; private set; }
    public Parameters? Shown { get; private set; }

    public virtual void Setup(Parameters parameters)
    {
        // Has to be read before Shown is replaced. A first Setup has no earlier state and takes
        // its own, so a card opened on a maxed plane shows the finished stamp without the
        // animation.
        previousState = Shown?.upgradeState ?? parameters.upgradeState;
        Shown = parameters;
        RefreshDisplay();
    }

    /// <summary>
    /// Does nothing before Setup. The sprite, click action, airport name, indexes and reached flag
    /// keep their values from the record in place.
    /// </summary>
    public void UpdateData(
        UpgradeState state, string name, string previousName, int upgradeCost, int buyCost, int startSeats, int seatIncrement,
        int level, bool canAffordUpgrade, bool canAffordPlane)
    {
        if (Shown is null) return;
        previousState = Shown.upgradeState;
        // The copy leaves the record that was passed to Setup unchanged.
        Shown = Shown with
        {
            upgradeState = state, upgradeName = name, previousUpgradeName = previousName, upgradeCost = upgradeCost,
            buyCost = buyCost, startSeatAmount = startSeats, seatIncrement = seatIncrement, upgradeLevel = level,
            canAffordUpgrade = canAffordUpgrade, canAffordPlane = canAffordPlane,
        };
        RefreshDisplay();
    }

    /// <summary>
    /// Needs an earlier Setup, as it reads Shown without a check. It leaves previousState alone, so
    /// calling it directly on a plane just maxed plays the stamping again.
    /// </summary>
    public void RefreshDisplay()
    {
        var shown = Shown!;
        var state = shown.upgradeState;
        // Checked before any widget is touched, so an undefined state leaves the card as it was
        // instead of hiding all four content groups.
        if (!Enum.IsDefined(state)) throw new ArgumentOutOfRangeException(nameof(Parameters.upgradeState));
        // Models built without pictures have no sprite, so the general plane icon stands in.
        upgradeIcon.Sprite = shown.upgradeSprite ?? HangarIcons.Sprite(HangarIcons.Plane);
        upgradeName.Text = shown.upgradeName;
        // With 10 starting seats, 4 per level and level 3 this is 22. It has to precede the
        // switch, whose seat texts read it. A level of -1 would give one increment below the
        // start, but only the Purchased and Maxed branches print this number.
        currentSeatAmount = shown.startSeatAmount + shown.seatIncrement * shown.upgradeLevel;
        // Offer adds the click again on each redraw. Without this clearing the handlers would pile
        // up, and one press would ask for several purchases. It also removes listeners added by
        // other code.
        buyButton.RemoveAllListeners();
        upgradeButton.RemoveAllListeners();
        availableContent.Active = state == UpgradeState.Available;
        lockedContent.Active = state == UpgradeState.Locked;
        maxedContent.Active = state == UpgradeState.Maxed;
        unlockedContent.Active = state == UpgradeState.Purchased;
        // White is set explicitly, so that the silhouette colour goes away once the plane is
        // bought.
        upgradeIcon.Color = ShowsSilhouette ? Silhouette : Color.White;
        switch (state)
        {
            case UpgradeState.Locked:
                unlockCondition.Text = UnlockConditionText;
                break;
            case UpgradeState.Available:
                Offer(buyButton, greyoutBuyImage, greenBuyImage, blueBuyImage);
                buyCost.Text = BuyCostText;
                upgradeStartSeat.Text = StartSeatText;
                break;
            case UpgradeState.Purchased:
                Offer(upgradeButton, greyoutUpgradeImage, greenUpgradeImage, blueUpgradeImage);
                upgradeCost.Text = UpgradeCostText;
                upgradeLevel.Text = LevelText;
                upgradeLevelSlider.FillAmount = LevelFill;
                seatAmountLabel.Text = SeatUpgradeText;
                break;
            case UpgradeState.Maxed:
                maxUpgradeLevelLabel.Text = LevelText;
                maxSeatAmountLabel.Text = MaxSeatText;
                maxedTextGroup.Active = false;
                ShowStamp();
                break;
        }
    }

    /// <summary>The button for sale: pressable, green, and calling the card's action.</summary>
    void Offer(Button button, Widget grey, Widget green, Widget blue)
    {
        // Stays pressable even when the price is not covered: CostText marks that with another
        // colour, and PassengerUpgradeController answers the press by opening the shop.
        button.Interactable = true;
        (grey.Active, green.Active, blue.Active) = (false, true, false);
        // Without an action the button still looks ready, but a press does nothing.
        if (Shown!.OnClickAction is { } click) button.Clicked += click;
    }

    void ShowStamp()
    {
        stampGroup.Active = true;
        var placement = PlaceStamp(maxStampSprites.Count);
        maxStampImage.Angle = placement.Angle;
        // Set from the home position and not added to the current one, so repeated redraws do not
        // make the stamp drift.
        stampGroup.AnchoredPosition = StampHome + placement.Offset * StampOffsetScale;
        if (placement.Picture >= 0) maxStampImage.Sprite = maxStampSprites[placement.Picture];
        maxStampText.Text = StampText;
        // The flag is true only when the state before this one was Purchased; otherwise the stamp
        // is shown without the stamping.
        Stamping.Play(stampGroup, StampAnimation == StampingHash);
    }

    /// <summary>What the card shows.</summary>
    public sealed record Parameters(
        Sprite? upgradeSprite, UpgradeState upgradeState, string upgradeName, bool canAffordUpgrade, bool canAffordPlane,
        int upgradeCost, int seatIncrement, int startSeatAmount, int upgradeLevel, int buyCost, Action? OnClickAction,
        string previousUpgradeName, string airportName, int airportIndex, int upgradeIndex, bool userHasReachedAirport);
}
