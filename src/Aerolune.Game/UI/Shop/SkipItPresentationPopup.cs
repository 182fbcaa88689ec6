/*
 * Builds a popup with a picture, a text and two buttons: one opens the shop at its skip-it
 * section, the other just closes. Showing it, by whatever route, marks it as seen in the save's
 * one-time events. It doesn't test that mark itself, so whoever shows it has to.
 */
using Aerolune.Game.UI.Kit;
using Aerolune.Game.UI.Outcome;

namespace Aerolune.Game.UI;

/// <summary>Shown once per save: what a skip-it does, with a way to the skip-it packs.</summary>
public sealed class SkipItPresentationPopup : Popups.PopupGeneric<SkipItPresentationPopup.Parameters>
{
    public ChunkyButton shopButton { get; private set; } = null!;
    public ChunkyButton okButton { get; private set; } = null!;

    public static SkipItPresentationPopup Build() => Dialogs.Dialog<SkipItPresentationPopup>(Texts.Of("SkipIt_Title"), popup =>
    {
        popup.popupName = nameof(SkipItPresentationPopup);
        popup.shopButton = Buttons.Go(Texts.Of("SkipIt_Shop")).Named("Skip-it shop");
        popup.okButton = Buttons.Primary(Texts.Of("SkipIt_Ok")).Named("Ok");
        return new Column(Theme.Gap) { Name = "Skip-it body" }.StretchX().With(
            new Image(Kit.Icons.Path(Kit.Icons.SkipIt)) { Name = "Skip-it picture" }.Sized(200),
            Texts.Body(Texts.Of("SkipIt_Body")).StretchX(),
            OutcomeLook.Pair(popup.okButton, popup.shopButton));
    });

    public override void Show(bool skipAnimation)
    {
        MarkPopupAsViewedInPersistentStorage();
        base.Show(skipAnimation);
    }

    public void MarkPopupAsViewedInPersistentStorage()
    {
        // The changed events are assigned back through SaveData, so the flag doesn't stay in the
        // local alone.
        var events = SaveData.OneTimeEvents;
        events.hasSeenSkipItPresentationPopup = true;
        SaveData.OneTimeEvents = events;
    }

    /// <summary>
    /// Hiding is left to the callback handed to the shop, so this popup stays up until that
    /// callback runs.
    /// </summary>
    public void OnClickedBuyButton() => ShopPopups.Show(ShopView.Category.SkipIts, () => Hide(false));

    public void OnClickedOkButton() => Hide(false);

    /// <summary>
    /// Build must have assigned both buttons before this runs, as subscribing to a null button
    /// would throw.
    /// </summary>
    protected override void OnAwake()
    {
        base.OnAwake();
        shopButton.Clicked += OnClickedBuyButton;
        okButton.Clicked += OnClickedOkButton;
    }

    protected override void OnDestroy()
    {
        shopButton.Clicked -= OnClickedBuyButton;
        okButton.Clicked -= OnClickedOkButton;
    }

    public sealed class Parameters;
}
