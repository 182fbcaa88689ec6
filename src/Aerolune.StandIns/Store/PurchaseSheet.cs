/*
 * Lays out one product's name and price above a confirm and a cancel button. Each button closes
 * the sheet and hands Close the matching callback from LocalStore.Purchase, which sends the
 * store's answer.
 */
using Aerolune.Sdk.Purchases;

namespace Aerolune.StandIns.Store;

/// <summary>The local store's confirm-or-cancel question.</summary>
public sealed class PurchaseSheet : Sheet
{
    /// <summary>
    /// Only builds the sheet; the caller must still call Show. ProductName is a text key looked up
    /// here, while PriceText comes already formatted.
    /// </summary>
    internal PurchaseSheet(ProductReceivedInfo product, Action onConfirm, Action onCancel) : base(nameof(PurchaseSheet)) =>
        Body.With(
            SheetKit.Title(SdkTexts.Get("Store_Title")),
            new Panel(SheetKit.Well, 30).Sized(0, 180).StretchX().With(
                new Image("emblem", 128).At(Anchor.Left, 26),
                new Label(SdkTexts.Get(product.ProductName), 44, SheetKit.Ink) { Alignment = Anchor.Left, Wraps = true }
                    .Stretch(new Insets(180, 12, 260, 12)),
                new Label(product.PriceText, 52, SheetKit.Ink) { Alignment = Anchor.Right }.Sized(220, 90).At(Anchor.Right, -32)),
            SheetKit.Paragraph(SdkTexts.Get("Store_NoCharge")),
            SheetKit.Button(SdkTexts.Get("Store_Confirm"), SheetKit.Go, () => Close(onConfirm)),
            SheetKit.Button(SdkTexts.Get("Store_Cancel"), SheetKit.Quiet, () => Close(onCancel)));
}
