/*
 * Completes at once: DoPurchase calls back before it returns, without reporting a step, and the
 * shop tile's callback then grants the item's rewards.
 */
using static Aerolune.Game.Foundation.AnalyticsHelper;

namespace Aerolune.Game.Economy;

/// <summary>An item given away for a press.</summary>
public sealed class FreePurchaseConfig : PurchaseConfig
{
    public override void DoPurchase(Action? callback, Action? onStep, PlacementEnum placement) => callback?.Invoke();

    public override string GetPrice() => LocalizationDatabaseUtility.GetLocalizedValue("Free", "Free");
}
