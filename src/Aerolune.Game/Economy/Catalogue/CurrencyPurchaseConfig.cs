/*
 * Handles items paid from an in-game balance: subclasses supply the balance, the shop category and
 * the spending, and this class compares, formats and runs the purchase. DoPurchase does not call
 * CanPurchase itself.
 */
using System.Globalization;
using static Aerolune.Game.Foundation.AnalyticsHelper;

namespace Aerolune.Game.Economy;

/// <summary>An item paid with coins or gems.</summary>
public abstract class CurrencyPurchaseConfig : PurchaseConfig
{
    public int Price { get; set; }

    protected abstract int Balance { get; }
    protected abstract ShopView.Category Category { get; }

    public override bool CanPurchase() => Balance >= Price;

    public override string GetPrice() => Price.ToString(CultureInfo.InvariantCulture);

    /// <summary>The price before the discount; 200 at 20 % off was 250.</summary>
    public override string GetOldPrice() => PercentOff == 100
        ? GetPrice()
        : ((int)(Price / (1 - PercentOff / 100f))).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Opens the shop before asking it to scroll to the item's category.
    /// </summary>
    public override void BackToCorrectShop()
    {
        ShopEvents.OnShopView.Raise(true);
        ShopEvents.OnScrollShopCategory.Raise(Category, true);
    }

    public override void DoPurchase(Action? callback, Action? onStep, PlacementEnum placement)
    {
        Spend(placement);
        // Runs after Spend has returned, so the payment comes first; onStep is not called on this
        // path.
        callback?.Invoke();
    }

    protected abstract void Spend(PlacementEnum placement);
}
