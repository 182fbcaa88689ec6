namespace Aerolune.Sdk.Promotion;

/// <summary>The button that leads to the browser promotion. It stays hidden until <see cref="CheckEnabled"/> shows it.</summary>
public sealed class GoogleChromeButton(GoogleChromePromotion? googleChromePromotion) : Component
{
    readonly GoogleChromePromotion? _googleChromePromotion = googleChromePromotion;

    public void CheckEnabled(QuarrowZundaInitCallbackResult result) =>
        Node.Active = QuarrowZunda.GetItemOrDefault<GoogleChromePromotionConfig>().enabled;

    public void OpenRewardScreen()
    {
        if (_googleChromePromotion.OrNull() is { } promotion)
            promotion.DisplayPromotionScreen();
        else
            Log.Warning("GoogleChromePromotion was not found in the scene.");
    }

    protected override void OnStart() => Node.Active = false;
}
