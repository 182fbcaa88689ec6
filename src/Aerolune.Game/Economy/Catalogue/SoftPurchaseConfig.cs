/*
 * Supplies the coin side of a currency purchase: SkellanIAPManager gives the balance and takes the
 * payment, while the icon is null as long as no manager exists.
 */
using static Aerolune.Game.Foundation.AnalyticsHelper;

namespace Aerolune.Game.Economy;

/// <summary>An item paid with coins.</summary>
public sealed class SoftPurchaseConfig : CurrencyPurchaseConfig
{
    protected override int Balance => SkellanIAPManager.GetSoft();
    protected override ShopView.Category Category => ShopView.Category.Soft;

    public override Sprite? GetPriceIcon() => SkellanIAPManager.Instance?.SoftIcon;

    protected override void Spend(PlacementEnum placement) => SkellanIAPManager.SpendSoft(Price, placement);
}
