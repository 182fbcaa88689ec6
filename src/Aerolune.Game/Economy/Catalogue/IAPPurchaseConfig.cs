using System.Globalization;
using static Aerolune.Game.Foundation.AnalyticsHelper;

namespace Aerolune.Game.Economy;

/// <summary>An item sold by the app store. The catalogue manager grants it when the store reports the payment.</summary>
public sealed class IAPPurchaseConfig : PurchaseConfig
{
    public override void DoPurchase(Action? callback, Action? onStep, PlacementEnum placement) =>
        SkellanIAPManager.Instance?.StartPurchase(this, placement);

    public override string GetPrice() => SkellanIAPManager.Instance?.GetLocalizedProductPriceString(ID) ?? "";

    /// <summary>The store price before the discount, ending in .99: 4.99 at 50 % off was 9.99.</summary>
    public override string GetOldPrice()
    {
        if (PercentOff == 100) return GetPrice();
        var price = SkellanIAPManager.Instance?.GetLocalizedProductPriceDouble(ID) ?? SkellanIAPManager.PriceWithoutStore;
        if (price < 0) return GetPrice();
        var undiscounted = (int)(price / (1 - PercentOff / 100f)) + 0.99;
        return undiscounted.ToString("C2", CultureInfo.CurrentCulture);
    }

    public override CurrencyTransactionType TransactionType() => CurrencyTransactionType.IAP;

    public override bool RegisterOnIAP() => true;
}
