namespace Aerolune.Sdk.Ads;

/// <summary>
/// The coloured strip behind the banner. Its close buttons, one at each end, offer to buy the game without ads.
/// </summary>
public sealed class BannerBackground : SingleInstance<BannerBackground>
{
    public const int SortOrder = 8000;
    public const float BannerHeight = 150;

    const float CloseSize = 72;

    public static readonly AppEvent OnShown = new();
    public static readonly AppEvent OnHidden = new();

    readonly Image background = new Image { BlocksPointer = true }.At(Anchor.Bottom).Sized(0, BannerHeight).StretchX();
    readonly float _bannerHeight = BannerHeight;
    readonly Button _leftCloseButton, _rightCloseButton;
    BannerPurchasePopup? _purchasePopup;

    public BannerBackground()
    {
        _leftCloseButton = CloseButton("BannerBackground_CloseLeft", Anchor.BottomLeft, 1);
        _rightCloseButton = CloseButton("BannerBackground_CloseRight", Anchor.BottomRight, -1);
    }

    /// <summary>The product that the close buttons offer; none when the settings name none.</summary>
    static string? NoAdsProductId => QuarrowSettings.Get()?.NoAdsProductId is { Length: > 0 } id ? id : null;

    public static void Show(Color color)
    {
        if (InstanceOrNull is null)
            SceneManager.Persistent.Add(new Canvas(nameof(BannerBackground), SortOrder) { new BannerBackground() });
        Instance.background.Color = color;
        Instance.Node.Active = true;
        Instance.RefreshCloseButtons();
        OnShown.Raise();
    }

    public static void Hide()
    {
        if (InstanceOrNull is not { } strip) return;
        strip.Node.Active = false;
        strip._purchasePopup?.Dismiss();
        OnHidden.Raise();
    }

    protected override void OnAwake()
    {
        Node.Add(background);
        Node.Add(_leftCloseButton);
        Node.Add(_rightCloseButton);
    }

    // The buttons sit just above the strip's corners, where the banner cannot cover them.
    Button CloseButton(string name, Vector2 corner, float inward) =>
        new Button(OpenPurchasePopup).Named(name).Sized(CloseSize)
            .At(corner, inward * (CloseSize / 2 + 12), _bannerHeight + CloseSize / 2 + 8)
            .With(new Panel(SheetKit.Quiet, CloseSize / 2).Stretch(), new Image("icons/close", CloseSize * 0.5f));

    void RefreshCloseButtons() =>
        _leftCloseButton.Active = _rightCloseButton.Active = NoAdsProductId is not null && !QuarrowPremium.IsPremium();

    void OpenPurchasePopup()
    {
        if (NoAdsProductId is not { } product || _purchasePopup is { IsDestroyed: false }) return;
        _purchasePopup = new BannerPurchasePopup(product);
        _purchasePopup.Show();
    }
}
