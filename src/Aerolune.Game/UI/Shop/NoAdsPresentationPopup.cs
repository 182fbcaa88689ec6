/*
 * Offers the ad-free product in a dialog that, once the player buys, stays open until an event
 * answers. The buy button swaps its price for a spinner and calls the store; OnNoAdsPurchased then
 * closes the dialog, while OnPurchaseEnded brings the price back. The Ok button closes it without
 * buying.
 */
using Aerolune.Game.UI.Kit;
using Aerolune.Game.UI.Outcome;

namespace Aerolune.Game.UI;

/// <summary>The ad-free offer after an interstitial on the way back to a menu: buy it, or carry on.</summary>
public sealed class NoAdsPresentationPopup : Popups.PopupGeneric<NoAdsPresentationPopup.Parameters>
{
    public ChunkyButton buyButton { get; private set; } = null!;
    public ChunkyButton okButton { get; private set; } = null!;
    public Label priceText { get; private set; } = null!;
    public Widget spinner { get; private set; } = null!;

    public static NoAdsPresentationPopup Build() => Dialogs.Dialog<NoAdsPresentationPopup>(Texts.Of("NoAds_Title"), popup =>
    {
        popup.popupName = nameof(NoAdsPresentationPopup);
        popup.priceText = new Label("", Theme.Type.Button, Color.White) { Name = "Price", MinScale = 0.5f };
        popup.spinner = new Image(Kit.Icons.Path(HangarIcons.Spinner)) { Name = "Spinner" }.CenteredAt(Anchor.Center).Sized(70);
        popup.spinner.Add(new Spinner());
        popup.buyButton = Buttons.Go("").Named("Buy no ads");
        // Price and spinner share the button's content, so the handlers switch them as a pair: one
        // is active while the other is not.
        popup.buyButton.Content.With(popup.priceText.Stretch(), popup.spinner);
        popup.okButton = Buttons.Primary(Texts.Of("NoAds_Ok")).Named("Ok");
        return new Column(Theme.Gap) { Name = "No ads body" }.StretchX().With(
            new Image(HangarIcons.Sprite(HangarIcons.NoAds)) { Name = "No ads picture" }.Sized(220),
            Texts.Body(Texts.Of("NoAds_Presentation")).StretchX(),
            OutcomeLook.Pair(popup.okButton, popup.buyButton));
    });

    public override void Init() => priceText.Text = QuarrowZunda.GetLocalizedProductPrice(MyIAPManager.GetNoAdsProductId());

    public void OnClickedBuyButton()
    {
        (spinner.Active, priceText.Active) = (true, false);
        MyIAPManager.BuyNoAdsFromPopup();
    }

    public void OnClickedOkButton() => Hide(false);

    public void HandleNoAdsPurchased() => Hide(false);

    /// <summary>
    /// The result is not looked at: a failed purchase leaves the dialog open with its price back,
    /// ready for another try, and closing is left to HandleNoAdsPurchased.
    /// </summary>
    public void HandlePurchaseDone(bool success) => (spinner.Active, priceText.Active) = (false, true);

    protected override void OnAwake()
    {
        base.OnAwake();
        buyButton.Clicked += OnClickedBuyButton;
        okButton.Clicked += OnClickedOkButton;
        // Build leaves the spinner active, so it is hidden here to let the price show until the
        // first click.
        spinner.Active = false;
    }

    protected override void OnEnable()
    {
        ListenWhileEnabled(EventBus.OnNoAdsPurchased, HandleNoAdsPurchased);
        ListenWhileEnabled(MyIAPManager.OnPurchaseEnded, HandlePurchaseDone);
    }

    protected override void OnDestroy()
    {
        // Takes off the two click handlers that OnAwake added; the event subscriptions are made
        // separately, in OnEnable.
        buyButton.Clicked -= OnClickedBuyButton;
        okButton.Clicked -= OnClickedOkButton;
    }

    public sealed class Parameters;
}
