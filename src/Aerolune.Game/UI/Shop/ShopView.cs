namespace Aerolune.Game.UI;

/// <summary>The shop menu's view: a small shop of the usual packs and a full one of everything, one shown at a time.</summary>
public sealed partial class ShopView : Component
{
    public required ScrollView ScrollViewSmallShop { get; init; }
    public required ScrollView ScrollViewFullShop { get; init; }
    public bool _fullShopVisible { get; private set; }

    /// <summary>The way from the full shop back to the small one.</summary>
    public Widget? backButton { get; init; }

    public void OnShopView(bool enable)
    {
        if (!Node.Active) ShowSmallShop();
        if (enable) Show();
        else Node.Active = false;
    }

    public void ShowFullShop() => SetFull(true);

    public void ShowSmallShop() => SetFull(false);

    protected override void OnAwake()
    {
        Listen(ShopEvents.OnShopView, OnShopView);
        ShowSmallShop();
        Node.Active = false;
    }

    void Show()
    {
        foreach (var view in new[] { ScrollViewSmallShop, ScrollViewFullShop }) view.Offset = 0;
        Node.Active = true;
        SetFull(_fullShopVisible);
    }

    void SetFull(bool full)
    {
        _fullShopVisible = full;
        ScrollViewFullShop.Active = full;
        ScrollViewSmallShop.Active = !full;
        backButton?.Active = full;

        // Tiles hidden with their view missed the balance's changes meanwhile.
        var shown = full ? ScrollViewFullShop : ScrollViewSmallShop;
        foreach (var tile in shown.SelfAndDescendants(includeInactive: true).Select(node => node.Get<PurchaseElement>())
            .OfType<PurchaseElement>())
            tile.Refresh();
    }
}
