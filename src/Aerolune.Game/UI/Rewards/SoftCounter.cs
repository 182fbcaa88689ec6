/*
 * Supplies CounterBase with the coin events and the text to show; the base class does the
 * listening and the fly-in.
 */
namespace Aerolune.Game.UI;

/// <summary>The coin balance in coin format.</summary>
public sealed class SoftCounter : CounterBase
{
    protected override AppEvent Changed => DataManager.OnSoftChanged;
    protected override AppEvent<int> FlyIn => ShopEvents.OnSoftAnim;

    public override void Refresh() => QuantityText.Text = SkellanIAPManager.GetSoft().ToCoinString();

    public void OnSoftAnim(int qty) => OnAnim(qty);
}
