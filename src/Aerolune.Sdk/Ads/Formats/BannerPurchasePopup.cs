/*
 * Builds a sheet with a title, a text, a buy button for the given product and a close button;
 * BannerBackground opens it and dismisses it when the strip is hidden.
 */
namespace Aerolune.Sdk.Ads;

/// <summary>Offers the game without ads to a player who wants the banner gone.</summary>
public sealed class BannerPurchasePopup : Sheet
{
    internal BannerPurchasePopup(string productId) : base(nameof(BannerPurchasePopup))
    {
        // An empty price selects the button text without a price, so the offer still works before
        // a price is known.
        var price = QuarrowZunda.GetLocalizedProductPrice(productId);
        Body.With(
            SheetKit.Title(SdkTexts.Get("BannerAds_Title")),
            SheetKit.Paragraph(SdkTexts.Get("BannerAds_Text")),
            SheetKit.Button(
                price.Length > 0 ? string.Format(SdkTexts.Get("BannerAds_BuyFor"), price) : SdkTexts.Get("BannerAds_Buy"),
                SheetKit.Go,
                () => Close(() => QuarrowZunda.Purchase(productId, new() { ["placement"] = "banner" }))).Named("BannerAds_Buy"),
            SheetKit.Button(SdkTexts.Get("BannerAds_Close"), SheetKit.Quiet, Dismiss));
    }

    public void Dismiss() => Close();
}
