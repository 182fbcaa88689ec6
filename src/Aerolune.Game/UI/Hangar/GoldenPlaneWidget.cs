/*
 * Shows one airport's golden plane as unavailable, available or purchased, and handles its
 * purchase. RefreshDisplayedData is the centre: it reads the airport's data, caches the cost and
 * availability, and sets each control from them. The buy handler relies on those cached values, so
 * a refresh must come first and must follow whatever changes the gems or the purchase. The
 * button's click is attached only while the component is enabled.
 */
using System.Globalization;
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>
/// The golden plane of one airport's hangar row: bought once with gems, locked until the player reaches the airport,
/// stamped once bought.
/// </summary>
public sealed class GoldenPlaneWidget : Component
{
    public const string StampVisibleHash = "Stamp_Visible";
    public const string StampingHash = "Stamping";

    public required Image planeImage { get; init; }
    public required Image lockImage { get; init; }
    public required Label airplaneName { get; init; }
    public required Label passengerCapacity { get; init; }
    public required Label costDisplay { get; init; }
    public required ChunkyButton buyButton { get; init; }
    public required Widget stampGroup { get; init; }
    public required Image stampImage { get; init; }
    public required Label stampText { get; init; }
    public IReadOnlyList<Sprite> stampSprites { get; init; } = HangarIcons.Stamps;
    /// <summary>
    /// The greatest shift either way on each axis, so the default moves the stamp by up to 25 left,
    /// right, up or down.
    /// </summary>
    public float stampOffsetRange { get; set; } = 25;
    public float stampRotationRange { get; set; } = 10;
    public Color planeUnavailableColor { get; set; } = new(0, 0, 0, 0.6f);
    public int airportIndex { get; set; } = -1;
    public int airplaneCost { get; private set; }
    public AvailabilityStatus availability { get; private set; }

    /// <summary>The animation the stamp played last.</summary>
    public string? LastStampAnimation { get; private set; }

    public enum AvailabilityStatus { Unavailable = 0, Available = 1, Purchased = 2 }

    public void InitView(int index)
    {
        airportIndex = index;
        RefreshDisplayedData(false);
    }

    public void RefreshDisplayedData(bool animate)
    {
        // The lookup takes a number one higher than the index held here: index 1 asks for airport
        // 2.
        var info = AirportHelper.GetAirportInfo(airportIndex + 1);
        var configs = info.AirportData.AirportUpgradeConfig.PlaneUpgradeConfigs;
        // The golden plane's name is the fourth entry, after the three ordinary planes; a shorter
        // list falls back to the general text.
        airplaneName.Text = configs.Length > 3 ? configs[3].ModelName : Texts.Of("GoldenPlane");
        var gold = info.AirportPriceData.goldPlaneData;
        passengerCapacity.Text = string.Format(CultureInfo.InvariantCulture, "<sprite name=TS_Passenger> {0}", gold.minSeats);
        airplaneCost = gold.purchasePrice;
        availability = DetermineGoldplaneAvailability(info.AirportProgressData.goldPlanePurchased);
        // The price turns red only when the gems fall short. With a cost of 50, a balance of 49
        // shows red and 50 shows white, matching the test in the buy handler.
        var format = DataManager.Hard < airplaneCost
            ? "<sprite name=TS_Gem> <#E33030>{0}</color>"
            : "<sprite name=TS_Gem> <#FFFFFF>{0}</color>";
        costDisplay.Text = string.Format(CultureInfo.InvariantCulture, format, airplaneCost);
        var unavailable = availability == AvailabilityStatus.Unavailable;
        buyButton.Active = availability == AvailabilityStatus.Available;
        buyButton.IsEnabled = availability == AvailabilityStatus.Available;
        lockImage.Active = unavailable;
        planeImage.Color = unavailable ? planeUnavailableColor : Color.White;
        passengerCapacity.Active = !unavailable;
        stampImage.Active = availability == AvailabilityStatus.Purchased;
        if (availability != AvailabilityStatus.Purchased) stampGroup.Active = false;
        else ShowStamp(info.AirportData.airPortName, animate);
    }

    public AvailabilityStatus DetermineGoldplaneAvailability(bool bought)
    {
        // Reaching the airport is checked before the purchase, so an unreached airport is
        // unavailable even if bought is true. With 3 as the highest unlocked airport, index 2
        // passes and index 3 does not.
        if (AirportHelper.HighestUnlockedAirport - 1 < airportIndex) return AvailabilityStatus.Unavailable;
        return bought ? AvailabilityStatus.Purchased : AvailabilityStatus.Available;
    }

    public bool CanAffordGoldPlane() => DataManager.Hard >= airplaneCost;

    public void OnClickBuyButton()
    {
        Log.Info($"GoldenPlaneWidget: buy pressed for airport {airportIndex}");
        if (availability != AvailabilityStatus.Available)
        {
            Log.Warning("Unexpected state, button should not be have been available");
            return;
        }

        if (DataManager.Hard < airplaneCost)
        {
            ShowShopPopup();
            return;
        }

        // Only a successful purchase refreshes with the stamping animation; a refusal or a missing
        // manager leaves the card as it was.
        if (UpgradeManager.Instance?.TryPurchaseGoldPlane(airportIndex, null) == true) RefreshDisplayedData(true);
    }

    /// <summary>The shop opens on its gems, which is what the player lacks.</summary>
    public void ShowShopPopup()
    {
        // Gems may have been bought by the time the shop closes, so the refresh brings the price
        // colour up to date.
        ShopPopups.Show(ShopView.Category.Hard, () => RefreshDisplayedData(false));
        ShopEvents.OnScrollShopCategory.Raise(ShopView.Category.Hard, true);
    }

    public void ShowStamp(string airportName, bool animate)
    {
        stampGroup.Active = true;
        // Seeding with the airport index gives an airport the same angle, offset and picture at
        // each refresh, so the stamp does not jump. The draws are taken in that order; adding or
        // moving one changes the look of the stamps.
        var random = new Random(airportIndex.GetHashCode());
        // NextDouble runs from 0 up to but not including 1, so with a range of 10 a draw of 0
        // gives -10, 0.5 gives 0 and 0.75 gives 5.
        stampImage.Angle = (float)(random.NextDouble() * 2 * stampRotationRange - stampRotationRange);
        var offset = new Vector2(
            (float)((2 * random.NextDouble() - 1) * stampOffsetRange), (float)((2 * random.NextDouble() - 1) * stampOffsetRange));
        stampImage.AnchoredPosition = offset;
        if (stampSprites.Count == 0) Log.Error("Unexpected state, stamp list is is empty");
        else stampImage.Sprite = stampSprites[random.Next(stampSprites.Count)];
        stampText.Text = LocalizationDatabaseUtility.GetLocalizedValue(airportName, airportName);
        LastStampAnimation = animate ? StampingHash : StampVisibleHash;
        Stamping.Play(stampGroup, animate);
    }

    protected override void OnEnable() => buyButton.Clicked += OnClickBuyButton;

    protected override void OnDisable() => buyButton.Clicked -= OnClickBuyButton;
}
