namespace Aerolune.Game.Economy;

/// <summary>
/// Keeps the plane cards of one airport current after purchases, for a popup that rebuilds its cards on every init:
/// however often <see cref="Init"/> runs, the component holds one subscription to each event, dropped when it hides.
/// </summary>
public sealed class PlaneCardRefresher : Component
{
    bool subscribed;

    /// <summary>Sets the card at a position up again with a model.</summary>
    public Action<int, PassengerUpgradeModel>? RefreshCard { get; set; }

    /// <summary>From 0.</summary>
    public int airportIndex { get; private set; }

    public void Init(int currentAirportIndex)
    {
        airportIndex = currentAirportIndex;
        if (subscribed) return;
        subscribed = true;
        EventBus.OnUpgradePurchased.Subscribe(HandleUpgradePurchased);
        MyIAPManager.OnPurchaseEnded.Subscribe(PurchaseEnded);
    }

    /// <summary>Drops both subscriptions; the popup calls it when it hides.</summary>
    public void Hide()
    {
        if (!subscribed) return;
        subscribed = false;
        EventBus.OnUpgradePurchased.Unsubscribe(HandleUpgradePurchased);
        MyIAPManager.OnPurchaseEnded.Unsubscribe(PurchaseEnded);
    }

    /// <summary>Refreshes the card just bought or upgraded and the one after it, which may have come up for sale.</summary>
    public void HandleUpgradePurchased(int airport, int plane)
    {
        if (airport != airportIndex) return;
        var models = UpgradeManager.BuildUpgradeModelForAirportIndex(airport);
        var authored = Math.Max(AirportSettings.Instance.AirportDatasRefined.Count, 1);
        for (var position = plane; position < Math.Min(plane + 2, models.Count); position++)
        {
            models[position].UpgradeSprite = PhotoBooth.InstanceOrNull?.GetUpgradeSpriteFromIndex(airport % authored, position);
            RefreshCard?.Invoke(position, models[position]);
        }
    }

    /// <summary>Whatever the outcome, the balance may have changed: the first two cards are refreshed.</summary>
    public void PurchaseEnded(bool success) => HandleUpgradePurchased(airportIndex, 0);

    protected override void OnDestroy() => Hide();
}
