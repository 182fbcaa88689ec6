/*
 * Freezes the game through Time.Scale while a promotion sheet is open and restores the scale
 * afterwards. DisplayPromotionScreen opens the sheet, and its two buttons lead to Continue or
 * straight to HidePromotionScreen. Continue ends there as well, so both ways out unfreeze the
 * game. _state tells whether the sheet is open.
 */
namespace Aerolune.Sdk.Promotion;

/// <summary>Offers the promoted browser; the game stands still while the offer shows.</summary>
public sealed class GoogleChromePromotion(GoogleChromePromotionParameters? parameters = null) : Component
{
    readonly GoogleChromePromotionParameters _parameters = parameters ?? new();
    PromotionState _state;
    PromotionSheet? _screen;
    float _timeScaleBefore = 1;

    public enum PromotionState
    {
        NotInitialized,
        DisplayBanner,
        DisplayPromotionScreen,
        DisplayClaimingRewardScreen,
        DisplayNotDefaultBrowserScreen,
        DisplayRewardScreen,
    }

    public PromotionState State => _state;

    public void DisplayPromotionScreen()
    {
        // Saves the scale only on the way in. A second call while the sheet is open would
        // otherwise save the 0 set below, and closing would leave the game frozen.
        if (_state != PromotionState.DisplayPromotionScreen)
            _timeScaleBefore = Time.Scale;
        Time.Scale = 0;
        _state = PromotionState.DisplayPromotionScreen;
        _parameters.OnDisplay?.Invoke();
        QuarrowZunda.TrackCustomEvent("promo_clicked", type: "custom");
        _screen ??= Node.Add(new PromotionSheet(Continue, HidePromotionScreen));
        _screen.Active = true;
    }

    void Continue()
    {
        var link = QuarrowZunda.GetItemOrDefault<GoogleChromePromotionConfig>().downloadLink;
        // The link is remote data: a missing, relative or non-HTTPS one is not opened, and the
        // sheet just closes.
        if (Uri.TryCreate(link, UriKind.Absolute, out var url) && url.Scheme == Uri.UriSchemeHttps)
            App.Current.Platform.OpenUrl(url.AbsoluteUri);
        HidePromotionScreen();
    }

    void HidePromotionScreen()
    {
        _screen!.Active = false;
        _state = PromotionState.DisplayBanner;
        Time.Scale = _timeScaleBefore;
    }

    sealed class PromotionSheet : Sheet
    {
        public PromotionSheet(Action onContinue, Action onHide) : base(nameof(PromotionSheet)) => Body.With(
            SheetKit.Title(SdkTexts.Get("Promotion_Title")),
            SheetKit.Paragraph(SdkTexts.Get("Promotion_Text")),
            SheetKit.Button(SdkTexts.Get("Promotion_Continue"), SheetKit.Go, onContinue),
            SheetKit.Button(SdkTexts.Get("Promotion_Later"), SheetKit.Quiet, onHide));
    }
}
