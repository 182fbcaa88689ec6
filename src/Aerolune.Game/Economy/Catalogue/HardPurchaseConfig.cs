/*
 * Supplies the gem side of a currency purchase: SkellanIAPManager gives the balance and takes the
 * payment, while the icon is null as long as no manager exists.
 */
using static Aerolune.Game.Foundation.AnalyticsHelper;

namespace Aerolune.Game.Economy;

/// <summary>An item paid with gems.</summary>
public sealed class HardPurchaseConfig : CurrencyPurchaseConfig
{
    protected override int Balance => SkellanIAPManager.GetHard();
    protected override ShopView.Category Category => ShopView.Category.Hard;

    public override Sprite? GetPriceIcon() => SkellanIAPManager.Instance?.HardIcon;

    protected override void Spend(PlacementEnum placement) => SkellanIAPManager.SpendHard(Price, placement);
}
