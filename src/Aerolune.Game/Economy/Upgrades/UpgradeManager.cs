using static Aerolune.Game.Foundation.AnalyticsHelper;
using static Aerolune.Game.Foundation.JsonClasses;

namespace Aerolune.Game.Economy;

/// <summary>Turns saved progress and the price model into plane cards, and buys planes, upgrades and golden planes.</summary>
public sealed partial class UpgradeManager : SingletonManager<UpgradeManager>
{
    public const int PlaneCount = 3;
    public const int MaxUpgrades = 5;

    protected override void OnAwake()
    {
        base.OnAwake();
        if (Instance == this) Listen(EventBus.OnTryPurchaseUpgrade, TryPurchaseUpgrade);
    }

    /// <summary>Buys the plane or its next upgrade when the coins pay; else changes nothing and does not call back.</summary>
    /// <param name="airportIndex">From 0.</param>
    /// <param name="shownState">The state the card showed; a card that no longer matches the save is refused.</param>
    public void TryPurchaseUpgrade(int airportIndex, int planeIndex, UpgradeState shownState, Action? callback)
    {
        if (shownState is UpgradeState.Locked or UpgradeState.Maxed || ShownState(airportIndex, planeIndex) != shownState)
        {
            Log.Warning($"!! Trying to purchase {shownState} upgrade, aborting...");
            return;
        }

        var info = AirportHelper.GetAirportInfo(airportIndex + 1);
        var plane = info.AirportPriceData.airplaneData[planeIndex];
        var price = shownState == UpgradeState.Purchased ? plane.upgradePrice : plane.purchasePrice;
        if (DataManager.Soft < price)
        {
            Log.Info($"Can't afford upgrade. {DataManager.Soft}/{price}");
            return;
        }

        Log.Info($"Purchased/upgraded {ModelName(info.AirportData, planeIndex)} for {price}.");
        DataManager.AddSoft(-price, PlacementEnum.Upgrade, CurrencyTransactionType.Gameplay, true);
        SaveNewUpgrade(airportIndex, planeIndex);
        EventBus.OnUpgradePurchased.Raise(airportIndex, planeIndex);
        callback?.Invoke();
    }

    /// <summary>Moves the saved plane one step on: bought, one more upgrade, or maxed at the fifth.</summary>
    public static void SaveNewUpgrade(int airportIndex, int planeIndex) => SaveData.EditProgress(progress =>
    {
        if (progress.AirportsUnlocked.GetValue(airportIndex + 1) is not { } airport) return;
        var planes = airport.UpgradeProgress.Dictionary;
        var plane = planes.GetValueOrDefault(planeIndex) ?? (planes[planeIndex] = new PlaneUpgradeData());
        if (GameEconomyConfig.GetConfig().freeUnlockOrder && plane.State == UpgradeState.Locked)
            plane.State = UpgradeState.Available;

        if (plane.State == UpgradeState.Purchased)
        {
            plane.UpgradesPurchased++;
            if (plane.UpgradesPurchased > MaxUpgrades - 1) plane.State = UpgradeState.Maxed;
        }
        else if (plane.State == UpgradeState.Available)
        {
            plane.State = UpgradeState.Purchased;
            if (planeIndex < PlaneCount - 1 && planes.GetValueOrDefault(planeIndex + 1) is { State: UpgradeState.Locked } next)
                next.State = UpgradeState.Available;
        }
    });

    public static void SaveGoldPlanePurchased(int airportIndex) => SaveData.EditProgress(progress =>
    {
        if (progress.AirportsUnlocked.GetValue(airportIndex + 1) is { } airport) airport.goldPlanePurchased = true;
    });

    /// <summary>Buys the airport's golden plane with gems, once.</summary>
    public bool TryPurchaseGoldPlane(int airportIndex, Action? callback)
    {
        var info = AirportHelper.GetAirportInfo(airportIndex + 1);
        if (info.AirportProgressData.goldPlanePurchased || !IsReached(airportIndex))
        {
            Log.Warning($"!! Trying to purchase the golden plane of airport {airportIndex + 1} again or too early, aborting...");
            return false;
        }

        var price = info.AirportPriceData.goldPlaneData.purchasePrice;
        if (DataManager.Hard < price)
        {
            Log.Info($"Can't afford upgrade. {DataManager.Hard}/{price}");
            return false;
        }

        SkellanIAPManager.SpendHard(price, PlacementEnum.Upgrade);
        SaveGoldPlanePurchased(airportIndex);
        callback?.Invoke();
        return true;
    }

    /// <summary>The seats of the plane fully upgraded.</summary>
    public static int GetMaxCapacityForAirplane(int airportIndex, int planeIndex) =>
        AirportHelper.GetAirportInfo(airportIndex + 1).AirportPriceData.airplaneData[planeIndex].maxSeats;

    /// <summary>Whether the player has unlocked the airport.</summary>
    public static bool IsReached(int airportIndex) => AirportHelper.HighestUnlockedAirport - 1 >= airportIndex;

    static string ModelName(AirportData airport, int planeIndex) =>
        airport.AirportUpgradeConfig.PlaneUpgradeConfigs.ElementAtOrDefault(planeIndex)?.ModelName ?? "";
}
