namespace Aerolune.Game.Economy;

/// <summary>
/// The price area of a shop tile, on a node under the tile's button. While any shop purchase waits for the store, every
/// tile's button is off; the pressed one shows its spinner in place of its price.
/// </summary>
public class KVBuyItem : Component
{
    public Label? priceLabel { get; set; }
    public Label? titleLabel { get; set; }
    public Widget? spinner { get; set; }

    /// <summary>Where the fly-in of what the tile sells starts.</summary>
    public Widget? currencyIcon { get; set; }

    /// <summary>The button the purchase starts from, when the item does not sit directly under it.</summary>
    public Widget? button { get; set; }

    Widget? Button => button ?? Node.Parent as Widget;

    protected override void OnAwake() => spinner?.Active = false;

    protected override void OnEnable()
    {
        ListenWhileEnabled(MyIAPManager.OnPurchase, OnPurchaseStarted);
        ListenWhileEnabled(MyIAPManager.OnPurchaseEnded, OnPurchaseEnded);
    }

    public void StartSpinner()
    {
        spinner?.Active = true;
        priceLabel?.Active = false;
    }

    public void UpdatePrice(string price) => priceLabel?.Text = price;

    public void UpdatePriceAndTitle(string price, string title)
    {
        UpdatePrice(price);
        titleLabel?.Text = title;
    }

    void OnPurchaseStarted() => Button?.Interactable = false;

    void OnPurchaseEnded(bool success)
    {
        Button?.Interactable = true;
        if (spinner is null) return;
        spinner.Active = false;
        priceLabel?.Active = true;
    }
}
