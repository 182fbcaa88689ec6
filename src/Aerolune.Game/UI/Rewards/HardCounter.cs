/*
 * Supplies CounterBase with the gem events and writes the balance as culture-independent digits,
 * where GemsWalletController writes the coin format.
 */
using System.Globalization;

namespace Aerolune.Game.UI;

/// <summary>The gem balance as a plain number.</summary>
public sealed class HardCounter : CounterBase
{
    protected override AppEvent Changed => DataManager.OnHardChanged;
    protected override AppEvent<int> FlyIn => ShopEvents.OnHardAnim;

    public override void Refresh() => QuantityText.Text = SkellanIAPManager.GetHard().ToString(CultureInfo.InvariantCulture);

    public void OnHardAnim(int qty) => OnAnim(qty);
}
