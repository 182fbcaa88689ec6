namespace Aerolune.Game.UI;

/// <summary>The gem balance in coin format; hidden in a game whose shop sells no gems.</summary>
public sealed class GemsWalletController : CounterBase
{
    protected override AppEvent Changed => DataManager.OnHardChanged;
    protected override AppEvent<int> FlyIn => ShopEvents.OnHardAnim;
    protected override bool Wanted => GameplayConfigB.GetConfig().gemsInShop || ReviveConfig.GetConfig().gemsInShop;

    public override void Refresh() => QuantityText.Text = SkellanIAPManager.GetHard().ToCoinString();

    public void OnHardAnim(int qty) => OnAnim(qty);
}
