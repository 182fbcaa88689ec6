/*
 * Fills one reusable hangar row and keeps it current. Setup stores the airport's data, repaints
 * the whole row through PopulateVisuals and subscribes once to purchases. HandleUpgradePurchased
 * then updates just the cards that a purchase touches, and OnDestroy ends the subscription.
 */
namespace Aerolune.Game.UI;

/// <summary>
/// A pooled row of the hangar: the airport's title banner, its three plane cards and, when the A/B record has it, the
/// golden plane. It follows purchases of its airport by itself.
/// </summary>
public sealed partial class HangarPlanesDisplay : ScrollWidget<HangarPlanesDisplay.HangarDisplayData>
{
    /// <summary>
    /// A pooled row is set up again for other airports; without this flag each Setup would add
    /// another subscription and a purchase would be handled several times.
    /// </summary>
    bool subscribed;

    public required Widget content { get; init; }
    public required Widget airportFullyUpgradedDisplay { get; init; }
    public required Widget airportFullyUpgradedGrayDisplay { get; init; }
    public required StarSparkle starSparkle { get; init; }
    public required Label airportTitleText { get; init; }
    public required PassengerUpgradeController[] upgradeControllerList { get; init; }
    public required GoldenPlaneWidget goldenPlaneWidget { get; init; }
    public HangarDisplayData? displayData { get; private set; }

    public override void Setup(HangarDisplayData model)
    {
        // Must be stored before PopulateVisuals, which reads it without a null check.
        displayData = model;
        PopulateVisuals();
        if (subscribed) return;
        subscribed = true;
        EventBus.OnUpgradePurchased.Subscribe(HandleUpgradePurchased);
    }

    public void PopulateVisuals()
    {
        var data = displayData!;
        airportTitleText.Text = LocalizationDatabaseUtility.GetLocalizedValue(data.AirportName, data.AirportName);
        var models = UpgradeManager.BuildUpgradeModelForAirportIndex(data.AirportIndex);
        for (var plane = 0; plane < upgradeControllerList.Length && plane < models.Count; plane++)
        {
            models[plane].UpgradeSprite = Picture(data.AirportIndex, plane);
            upgradeControllerList[plane].Setup(models[plane]);
        }

        // Comes after the loop because the answer is asked of the cards, which until then still
        // hold the previous airport's state.
        SetFullyUpgradedDisplay(IsAirportFullyUpgraded());
        var gold = GameplayConfigB.GetConfig().isGoldPlaneEnabled;
        goldenPlaneWidget.Node.Active = gold;
        if (!gold) return;
        // The widget looks up its data by this index, so it has to be set before the refresh.
        goldenPlaneWidget.airportIndex = data.AirportIndex;
        goldenPlaneWidget.RefreshDisplayedData(false);
    }

    public bool IsAirportFullyUpgraded() => upgradeControllerList.All(card => card.IsFullyUpgraded());

    public void SetFullyUpgradedDisplay(bool fullyUpgraded)
    {
        airportFullyUpgradedDisplay.Active = fullyUpgraded;
        airportFullyUpgradedGrayDisplay.Active = !fullyUpgraded;
    }

    public void HandleUpgradePurchased(int airportIndex, int planeIndex)
    {
        // The event reaches rows of other airports too, and each row answers only for the airport
        // it shows now.
        if (displayData is null || airportIndex != displayData.AirportIndex) return;
        var models = UpgradeManager.BuildUpgradeModelForAirportIndex(airportIndex);
        var model = models[planeIndex];
        upgradeControllerList[planeIndex].UpdateData(
            model.UpgradeState, model.UpgradeName, model.PreviousUpgradeName, model.BuyCost, model.UpgradeCost,
            model.StartSeatAmount, model.SeatIncrement, model.UpgradeLevel);
        var next = planeIndex + 1;
        // Buying a plane can unlock the one after it, so a next card still showing Locked is set
        // up afresh. After plane 0 that is card 1; after the last plane, next equals the model
        // count and nothing is done.
        if (next < models.Count && upgradeControllerList[next].GetUpgradeState() == UpgradeState.Locked)
        {
            models[next].UpgradeSprite = Picture(airportIndex, next);
            upgradeControllerList[next].Setup(models[next]);
        }

        // Judged on the fresh models, not on the cards. The sparkle plays only here, so a row that
        // is merely scrolled into view shows the coloured banner without it.
        if (!models.TrueForAll(each => each.UpgradeState == UpgradeState.Maxed)) return;
        SetFullyUpgradedDisplay(true);
        starSparkle.Play();
    }

    protected override void OnDestroy()
    {
        if (subscribed) EventBus.OnUpgradePurchased.Unsubscribe(HandleUpgradePurchased);
        subscribed = false;
    }

    static Sprite? Picture(int airport, int plane)
    {
        // Airports beyond the authored ones reuse their pictures: with 5 authored, index 7 uses 2.
        // The minimum of 1 prevents a division by zero when the list is empty.
        var authored = Math.Max(AirportSettings.Instance.AirportDatasRefined.Count, 1);
        return PhotoBooth.InstanceOrNull?.GetUpgradeSpriteFromIndex(airport % authored, plane);
    }
}
