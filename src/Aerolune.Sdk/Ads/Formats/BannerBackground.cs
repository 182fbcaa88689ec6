using Aerolune.Engine.UI;

namespace Aerolune.Sdk.Ads;

/// <summary>The coloured strip behind the banner.</summary>
public sealed class BannerBackground : SingleInstance<BannerBackground>
{
    public const int SortOrder = 8000;
    public const float BannerHeight = 150;

    public static readonly AppEvent OnShown = new();
    public static readonly AppEvent OnHidden = new();

    readonly Image background = new Image { BlocksPointer = true }.At(Anchor.Bottom).Sized(0, BannerHeight).StretchX();

    public static void Show(Color color)
    {
        if (InstanceOrNull is null)
            SceneManager.Persistent.Add(new Canvas(nameof(BannerBackground), SortOrder) { new BannerBackground() });
        Instance.background.Color = color;
        Instance.Node.Active = true;
        OnShown.Raise();
    }

    public static void Hide()
    {
        if (InstanceOrNull is not { } strip) return;
        strip.Node.Active = false;
        OnHidden.Raise();
    }

    protected override void OnAwake() => Node.Add(background);
}
