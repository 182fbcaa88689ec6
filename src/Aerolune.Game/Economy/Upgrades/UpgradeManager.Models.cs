/*
 * Builds the models of the plane cards from the campaign's airport data, its prices and the save.
 * The entry points cover the selected airport, one airport by index, or a whole list, and they
 * meet in the last BuildUpgradeModel overload, which computes the values. The state on a card can
 * differ from the saved one: Shown turns Locked into Available under the free unlock order,
 * without writing to the save. Models count airports from 0, while the lookup and the save count
 * from 1, hence the shifts by one.
 */
using static Aerolune.Game.Foundation.JsonClasses;

namespace Aerolune.Game.Economy;

public sealed partial class UpgradeManager
{
    /// <summary>The three cards of the selected campaign airport.</summary>
    public static List<PassengerUpgradeModel> BuildUpgradeModels(bool renderPictures)
    {
        var info = AirportHelper.GetCurrentAirportInfo();
        var saved = AirportHelper.GetCurrentAirportUpgradeProgress();
        var configs = AirportHelper.GetCurrentPlaneUpgradeConfigs();
        // A plane without a saved record takes the defaults of a new PlaneUpgradeData, not the
        // level -1 that BuildUpgradeModelForAirportIndex gives. The price data must hold an entry
        // for each plane, whereas a missing upgrade config only leaves the name empty.
        return [.. Enumerable.Range(0, PlaneCount).Select(plane => BuildUpgradeModel(
            info.Airport - 1, plane, saved.GetValueOrDefault(plane) ?? new PlaneUpgradeData(),
            info.AirportPriceData.airplaneData[plane],
            renderPictures, configs, info.AirportData.airplaneColorConfig, info.AirportData.airPortName))];
    }

    /// <summary>
    /// The three cards of any airport, without pictures. The airport and its prices both come from the campaign's lookup,
    /// so a card past the authored airports shows the plane whose price is charged.
    /// </summary>
    public static List<PassengerUpgradeModel> BuildUpgradeModelForAirportIndex(int airportIndex)
    {
        // Index 0 asks for airport 1, and the save is read with the same shifted number.
        var info = AirportHelper.GetAirportInfo(airportIndex + 1);
        var saved = SaveData.PlayerProgress.AirportsUnlocked.GetValue(airportIndex + 1);
        var configs = info.AirportData.AirportUpgradeConfig.PlaneUpgradeConfigs;
        return [.. Enumerable.Range(0, PlaneCount).Select(plane =>
        {
            // Null when either the airport or the plane has no record. Both cases become Locked
            // with level -1, which keeps them apart from a recorded plane at level 0.
            var record = saved?.UpgradeProgress.GetValue(plane);
            return BuildUpgradeModel(
                airportIndex, plane, record?.State ?? UpgradeState.Locked, record is null ? -1 : record.UpgradesPurchased,
                info.AirportPriceData.airplaneData[plane], false, configs, info.AirportData.airplaneColorConfig,
                info.AirportData.airPortName);
        })];
    }

    /// <summary>A card triple for each listed airport, by its position in the list.</summary>
    public static List<List<PassengerUpgradeModel>> BuildUpgradeModelsForAllAirports(IReadOnlyList<AirportData> airports) =>
        [.. airports.Select((_, index) => BuildUpgradeModelForAirportIndex(index))];

    /// <summary>
    /// Unpacks the saved record's state and level for the overload below, which the path without a
    /// record calls directly.
    /// </summary>
    public static PassengerUpgradeModel BuildUpgradeModel(
        int airportIndex, int planeIndex, PlaneUpgradeData saved, PassengerAirplaneData plane, bool renderPicture,
        PlaneUpgradeConfig[] configs, AirportDataBase.AirplaneColorConfig colors, string airportName) =>
        BuildUpgradeModel(
            airportIndex, planeIndex, saved.State, saved.UpgradesPurchased, plane, renderPicture, configs, colors, airportName);

    public static PassengerUpgradeModel BuildUpgradeModel(
        int airportIndex, int planeIndex, UpgradeState state, int level, PassengerAirplaneData plane, bool renderPicture,
        PlaneUpgradeConfig[] configs, AirportDataBase.AirplaneColorConfig colors, string airportName)
    {
        // The minimum of 1 prevents a remainder by zero when no airports are authored. With 10
        // authored airports, index 12 takes the picture of index 2, while the model keeps 12 as
        // its airport.
        var authored = Math.Max(AirportSettings.Instance.AirportDatasRefined.Count, 1);
        // The seat increment is a whole-number division that drops the remainder: from 10 to 33
        // seats over 5 upgrades it is 4, so the last level reaches 30 and not 33. The sprite stays
        // null when no picture is asked for or no PhotoBooth exists.
        return new PassengerUpgradeModel
        {
            AirportIndex = airportIndex,
            UpgradeState = Shown(state, airportIndex),
            UpgradeName = configs.ElementAtOrDefault(planeIndex)?.ModelName ?? "",
            PreviousUpgradeName = planeIndex > 0 ? configs.ElementAtOrDefault(planeIndex - 1)?.ModelName ?? "" : "",
            UpgradeIndex = planeIndex,
            UpgradeCost = plane.upgradePrice,
            BuyCost = plane.purchasePrice,
            SeatIncrement = (plane.maxSeats - plane.minSeats) / MaxUpgrades,
            StartSeatAmount = plane.minSeats,
            UpgradeLevel = level,
            UpgradeSprite =
                renderPicture ? PhotoBooth.InstanceOrNull?.GetUpgradeSpriteFromIndex(airportIndex % authored, planeIndex) : null,
            AirportName = airportName,
        };
    }

    /// <summary>The state a card of the saved plane shows.</summary>
    static UpgradeState ShownState(int airportIndex, int planeIndex) =>
        SaveData.PlayerProgress.AirportsUnlocked.GetValue(airportIndex + 1)?.UpgradeProgress.GetValue(planeIndex) is { } saved
            ? Shown(saved.State, airportIndex)
            : UpgradeState.Locked;

    /// <summary>Under the free unlock order every plane of a reached airport is for sale.</summary>
    static UpgradeState Shown(UpgradeState saved, int airportIndex) =>
        saved == UpgradeState.Locked && GameEconomyConfig.GetConfig().freeUnlockOrder && IsReached(airportIndex)
            ? UpgradeState.Available
            : saved;
}
