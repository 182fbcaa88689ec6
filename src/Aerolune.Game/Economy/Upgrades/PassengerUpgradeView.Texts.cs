/*
 * Derives a plane card's texts, silhouette and stamp from the parameters last shown, and stores
 * nothing itself. RefreshDisplay reads these members after it has set currentSeatAmount, on which
 * the seat texts depend. Before the first Setup the texts built from the parameters are empty. The
 * strings carry sprite and colour tags, so the labels have to interpret them.
 */
using System.Globalization;

namespace Aerolune.Game.Economy;

public partial class PassengerUpgradeView
{
    /// <summary>The dark silhouette of a plane not for sale, or for sale under the free unlock order.</summary>
    public static readonly Color Silhouette = new(0, 0, 0, 0.6f);

    const string UpgradeArrow = "<sprite name=TS_UpgradeArrow> <sprite name=TS_Passenger>";

    public bool ShowsSilhouette => Shown?.upgradeState == UpgradeState.Locked
        || (Shown?.upgradeState == UpgradeState.Available && GameEconomyConfig.GetConfig().freeUnlockOrder);

    /// <summary>The stamp plays its animation only when the plane has just been maxed.</summary>
    public string StampAnimation => previousState == UpgradeState.Purchased ? StampingHash : StampVisibleHash;

    /// <summary>
    /// Empty while the airport has not been reached. A translation can use {0} alone, since
    /// string.Format throws on a higher placeholder.
    /// </summary>
    public string UnlockConditionText => Shown is { userHasReachedAirport: true } shown
        ? string.Format(
            CultureInfo.InvariantCulture, Localized("unlockConditionDesc", "Buy the {0} first"), shown.previousUpgradeName)
        : "";

    public string BuyCostText => Shown is { } shown ? CostText(shown.buyCost, shown.canAffordPlane) : "";

    public string UpgradeCostText => Shown is { } shown ? CostText(shown.upgradeCost, shown.canAffordUpgrade) : "";

    public string StartSeatText => Shown is { } shown ? $"<sprite name=TS_Passenger> {shown.startSeatAmount}" : "";

    public string LevelText => Shown is { } shown ? Localized("SeatLevel", "Level") + " " + shown.upgradeLevel : "";

    /// <summary>
    /// Level 3 fills 0.6. The divisor is fixed here and does not come from the parameters, and it
    /// has to stay a float, or levels 1 to 4 would give 0.
    /// </summary>
    public float LevelFill => Shown is { } shown ? shown.upgradeLevel / 5f : 0;

    /// <summary>
    /// With 10 starting seats, 4 more per level and level 2, this shows 18 before the arrow and 22
    /// after it.
    /// </summary>
    public string SeatUpgradeText => Shown is { } shown
        ? $"<sprite name=TS_Passenger>{currentSeatAmount} " + UpgradeArrow + (currentSeatAmount + shown.seatIncrement)
        : "";

    public string MaxSeatText => $"<sprite name=TS_Passenger> {currentSeatAmount}";

    public string StampText => Shown is { } shown ? Localized(shown.airportName, shown.airportName) : "";

    /// <summary>The same stamp every time within a run: its angle, offset and picture from the card's place.</summary>
    public StampPlacement PlaceStamp(int pictureCount)
    {
        var shown = Shown!;
        // HashCode.Combine uses a seed chosen per process, so a card's stamp holds still through
        // redraws but may differ after a restart.
        var random = new Random(HashCode.Combine(shown.airportIndex, shown.upgradeIndex));
        // Maps a draw from 0 up to 1 onto both sides of zero: with a range of 10, a draw of 0.25
        // gives 5 - 10 = -5. The draws share one generator, so changing their order changes the
        // stamp.
        var angle = (float)(random.NextDouble() * 2 * maxStampRotationRange - maxStampRotationRange);
        var offset = new Vector2(
            (float)((2 * random.NextDouble() - 1) * maxStampOffsetRange),
            (float)((2 * random.NextDouble() - 1) * maxStampOffsetRange));
        if (pictureCount == 0) Log.Error("Unexpected state, stamp list is is empty");
        // An empty list needs its own case because Next(0) returns 0, which would not be a valid
        // index. ShowStamp leaves the picture alone on -1.
        return new StampPlacement(angle, offset, pictureCount == 0 ? -1 : random.Next(pictureCount));
    }

    public static string CostText(int cost, bool affordable) =>
        (affordable ? "<sprite name=TS_Coin><#FFFFFF>" : "<sprite name=TS_Coin><#E33030>") + cost.ToCoinString() + "</color>";

    static string Localized(string key, string english) => LocalizationDatabaseUtility.GetLocalizedValue(key, english);

    /// <param name="Picture">The index in the stamp pictures; -1 when there are none.</param>
    public readonly record struct StampPlacement(float Angle, Vector2 Offset, int Picture);
}
