/*
 * Shows the shop's view filtered to special offers, with a close button and a countdown, and
 * closes after a successful purchase. Build assembles the widgets; Init then filters the shop,
 * subscribes to the store's purchase events and hooks the buy button of the offer's tile.
 * PurchaseBegan and PurchaseEnded keep ongoingPurchase, which Hide checks before it lets go of the
 * handlers and closes.
 */
using Aerolune.Game.UI.Kit;
using static Aerolune.Game.Foundation.JsonClasses;

namespace Aerolune.Game.UI;

/// <summary>The shop reduced to the current special offer; it will not close while the store is busy.</summary>
public sealed class SpecialOfferPopup : Popups.PopupGeneric<SpecialOfferPopup.Parameters>
{
    public MyIAPManager myIAPManager { get; private set; } = null!;
    public Widget panel { get; private set; } = null!;
    public ChunkyButton closeButton { get; private set; } = null!;
    public Button? buyButton { get; private set; }
    public bool ongoingPurchase { get; private set; }

    public static SpecialOfferPopup Build() => Dialogs.Dialog<SpecialOfferPopup>(Texts.Of("Shop_SpecialOffer"), popup =>
    {
        popup.popupName = nameof(SpecialOfferPopup);
        var (view, shop) = ShopContent.Build(ShopContent.Kind.Popup);
        popup.myIAPManager = shop;
        popup.panel = new Column(Theme.Gap) { Name = "Offer area" }.Sized(ShopTiles.WideWidth, ShopPopup.PanelHeight)
            .With(ShopPopup.InWell(view));
        popup.closeButton = Buttons.Close(popup.closeButtonTapped);
        popup.panel.Add(popup.closeButton.Floating().CenteredAt(Anchor.TopRight, -6, 110));
        popup.panel.Add(new FakeDayTimerLayout().Build().Floating().CenteredAt(Anchor.Bottom, 0, 70));
        return popup.panel;
    }).Widened();

    public override void Init()
    {
        myIAPManager.FilterCategory(ShopView.Category.SpecialOffer);
        panel.Height = ShopPopup.PanelHeight;
        MyIAPManager.OnPurchase.Subscribe(PurchaseBegan);
        MyIAPManager.OnPurchaseEnded.Subscribe(PurchaseEnded);
        var tiles = myIAPManager.specialOffersSection!.Children;
        // No offer picks tile 0, and an index past the end picks the last tile: index 5 with three
        // tiles gives 2. At least one tile must exist, since Math.Clamp throws when the maximum is
        // below the minimum.
        var index = Math.Clamp(parameters.offer?.index ?? 0, 0, tiles.Count - 1);
        buyButton = tiles[index].SelfAndDescendants(includeInactive: true).OfType<ChunkyButton>().FirstOrDefault();
        buyButton?.Clicked += BuyButtonTapped;
    }

    public override void Hide(bool skipAnimation)
    {
        if (ongoingPurchase)
        {
            Log.Info(ShopPopup.Busy);
            return;
        }

        Unsubscribe();
        base.Hide(skipAnimation);
    }

    public void PurchaseBegan() => ongoingPurchase = true;

    public void PurchaseEnded(bool success)
    {
        // Cleared before Hide, which would otherwise refuse; a failed purchase leaves the popup
        // open.
        ongoingPurchase = false;
        if (success) Hide(false);
    }

    /// <summary>
    /// Once OnPurchase has been raised, this Hide is refused and the popup waits for PurchaseEnded.
    /// </summary>
    public void BuyButtonTapped() => Hide(true);

    public void closeButtonTapped() => Hide(true);

    /// <summary>
    /// Covers destruction without a completed Hide, so the static store events keep no handler of a
    /// dead popup.
    /// </summary>
    protected override void OnDestroy() => Unsubscribe();

    void Unsubscribe()
    {
        MyIAPManager.OnPurchase.Unsubscribe(PurchaseBegan);
        MyIAPManager.OnPurchaseEnded.Unsubscribe(PurchaseEnded);
        buyButton?.Clicked -= BuyButtonTapped;
    }

    SpecialOfferPopup Widened()
    {
        ShopPopup.Widen(this);
        return this;
    }

    public sealed class Parameters
    {
        public OneTimeEvents.SpecialOfferInfo? offer { get; set; }
    }
}
