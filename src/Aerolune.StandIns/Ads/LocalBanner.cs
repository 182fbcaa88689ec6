/*
 * Plays the part of a banner whose events are raised from LocalAdNetwork.CallBack, so they arrive
 * in a later frame and on another thread. LoadAd schedules FinishLoad, which stores a response,
 * and Show does nothing until there is one. A finished load does not show itself; the owner calls
 * Show. Hiding keeps the response, so the strip can come back without a new load.
 */
using Aerolune.Sdk.Ads;

namespace Aerolune.StandIns.Ads;

/// <summary>A house card in the shape of a strip.</summary>
public sealed class LocalBanner(LocalAdNetwork network, AdSize size, BannerPlacement placement) : IBannerView
{
    /// <summary>
    /// In millionths of a dollar, so an impression pays $0.0002.
    /// </summary>
    const long Price = 200;

    /// <summary>
    /// The response whose impression has been reported; it keeps Show from paying for the same load
    /// twice.
    /// </summary>
    ResponseInfo? response, paidFor;
    Canvas? canvas;

    public event Action OnBannerAdLoaded = () => { };
    public event Action<AdError> OnBannerAdLoadFailed = _ => { };
    public event Action<AdValue> OnAdPaid = _ => { };
    public event Action OnAdClicked = () => { };
    public event Action OnAdImpressionRecorded = () => { };

    // A house banner leads nowhere, so it never covers the game.
    event Action IAdEvents.OnAdFullScreenContentOpened { add { } remove { } }
    event Action IAdEvents.OnAdFullScreenContentClosed { add { } remove { } }

    public bool IsVisible => canvas != null;
    public AdRequest? LastRequest { get; private set; }
    public int LoadCount { get; private set; }

    internal static AdSize SizeOnScreen =>
        new((int)(Canvas.ReferenceSize.X * Canvas.ScreenScale), (int)(BannerBackground.BannerHeight * Canvas.ScreenScale));

    public ResponseInfo? GetResponseInfo() => response;
    public float GetHeightInPixels() => size.Height;
    public float GetWidthInPixels() => size.Width;
    public void Destroy() => Hide();

    public void LoadAd(AdRequest request)
    {
        (LastRequest, LoadCount) = (request, LoadCount + 1);
        network.CallBack(FinishLoad, LocalAdNetwork.LoadSeconds);
    }

    public void Show()
    {
        if (IsVisible || response is null) return;
        canvas = SceneManager.Persistent.Add(
            new Canvas("Banner", BannerBackground.SortOrder + 1) { Place(Strip(network.NextCard())) });
        // Load, Show, Hide, Show pays once. After another load the response differs, and the next
        // Show that puts up a strip pays again.
        if (paidFor == response) return;

        paidFor = response;
        network.CallBack(() =>
        {
            OnAdImpressionRecorded();
            OnAdPaid(new AdValue(AdValue.PrecisionType.Estimated, Price, "USD"));
        });
    }

    public void Hide()
    {
        canvas?.Destroy();
        canvas = null;
    }

    public void SetPosition(BannerPlacement position)
    {
        placement = position;
        if (!IsVisible) return;
        // The strip is rebuilt at the new place, with the next card. The response is unchanged, so
        // no second impression is reported.
        Hide();
        Show();
    }

    void FinishLoad()
    {
        // A failed load leaves an earlier response in place, so that banner can still be shown.
        if (network.Faults.FailBannerLoads)
        {
            OnBannerAdLoadFailed(new AdError(3, "No fill."));
            return;
        }

        response = network.NextResponse();
        OnBannerAdLoaded();
    }

    /// <summary>
    /// Custom positions are in pixels from the top left, hence the division by the scale; Y is
    /// negated because widget offsets grow upwards.
    /// </summary>
    Widget Place(Widget strip) => placement.Position switch
    {
        AdPosition.Top => strip.At(Anchor.Top),
        AdPosition.Bottom => strip.At(Anchor.Bottom),
        _ => strip.At(Anchor.TopLeft, placement.X / Canvas.ScreenScale, -placement.Y / Canvas.ScreenScale),
    };

    /// <summary>
    /// OnAdClicked is read at the tap, so handlers added after the strip was built are called too.
    /// </summary>
    Widget Strip(HouseCard card) => new Button(() => network.CallBack(OnAdClicked))
    {
        new Panel(card.Top, 28) { GradientTo = card.Bottom }.Stretch(8),
        new Image(card.Picture, 120).At(Anchor.Left, 30),
        new Label(card.Title, 54, Color.White) { Alignment = Anchor.Left }.At(Anchor.Left, 170).Sized(600, 90),
        new Label(SdkTexts.Get("Ad_Sample"), 32, Color.White).At(Anchor.Right, -30).Sized(250, 60),
    }.Sized(Canvas.ReferenceSize.X, BannerBackground.BannerHeight);
}
