/*
 * Sells the ad-free product in a dialog that closes as soon as the purchase starts. Build lays out
 * the body and the price button, then Init writes the store's localised price and hooks the click.
 * A click calls the store, then the opener's callback if there is one, then Hide, so the
 * purchase's outcome is not handled here.
 */
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>The ad-free purchase offered from its button: what it brings and the store's price.</summary>
public sealed class NoAdsPopup : Popups.PopupGeneric<NoAdsPopup.Parameters>
{
    public ChunkyButton noAdsButton { get; private set; } = null!;
    public KVBuyItem itemNoAds { get; private set; } = null!;

    public static NoAdsPopup Build() => Dialogs.Dialog<NoAdsPopup>(Texts.Of("Shop_NoAds"), popup =>
    {
        popup.popupName = nameof(NoAdsPopup);
        var price = new Label("", Theme.Type.Button, Color.White) { Name = "Price", MinScale = 0.5f };
        popup.noAdsButton = Buttons.Go("").Named("Buy no ads");
        popup.noAdsButton.Content.Add(price.Stretch());
        // The price area covers the whole button, so it ignores the pointer to let clicks reach
        // the button.
        popup.itemNoAds = popup.noAdsButton.Add(new Widget("Price area") { IgnoresPointer = true }.Stretch())
            .Add(new KVBuyItem { priceLabel = price });
        var close = Buttons.DialogClose(() => popup.Hide(false)).Named("Close");
        return new Column(Theme.Gap) { Name = "No ads body" }.StretchX().With(
            new Image(HangarIcons.Sprite(HangarIcons.NoAds)) { Name = "No ads picture" }.Sized(220),
            Texts.Body(Texts.Of("NoAds_Body")).StretchX(),
            popup.noAdsButton,
            close);
    });

    public override void Init()
    {
        itemNoAds.UpdatePrice(QuarrowZunda.GetLocalizedProductPrice(MyIAPManager.GetNoAdsProductId()));
        noAdsButton.Clicked += ClickedPurchaseNoAds;
    }

    public void ClickedPurchaseNoAds()
    {
        MyIAPManager.BuyNoAdsFromPopup();
        parameters.OnStartPurchaseCallback?.Invoke();
        Hide(false);
    }

    public override void Hide(bool skipAnimation)
    {
        // Init adds the click handler, so clearing it here keeps a later Init from stacking a
        // second one, which would start two purchases per click.
        noAdsButton.RemoveAllListeners();
        base.Hide(skipAnimation);
    }

    public sealed class Parameters
    {
        public Action? OnStartPurchaseCallback { get; set; }
    }
}
