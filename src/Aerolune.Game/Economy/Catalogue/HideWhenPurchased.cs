namespace Aerolune.Game.Economy;

/// <summary>Hides its node once every listed one-time item is bought.</summary>
public sealed class HideWhenPurchased : Component
{
    public List<PurchaseConfig?> Configs { get; set; } = [];

    protected override void OnEnable()
    {
        ListenWhileEnabled(ShopEvents.OnDealBought, Refresh);
        Refresh("");
    }

    /// <param name="dealId">Not used: any purchase may be the last.</param>
    public void Refresh(string dealId)
    {
        if (Configs.Count == 0) return;
        if (Configs.TrueForAll(config => config is null || config.AlreadyBought)) Node.Active = false;
    }
}
