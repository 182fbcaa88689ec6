/*
 * Puts up or removes an opaque cover that blocks taps, with the canvas field itself as the record
 * of whether it is visible.
 */
using Aerolune.Sdk.Ads;

namespace Aerolune.StandIns.Ads;

/// <summary>Covers the game, just beneath the ads themselves.</summary>
sealed class LoadingAdView : ILoadingAdView
{
    Canvas? canvas;

    public bool IsVisible
    {
        get => canvas != null;
        set
        {
            // Removing the old cover first means that setting true twice replaces it instead of
            // stacking a second one.
            canvas?.Destroy();
            canvas = !value ? null : SceneManager.Persistent.Add(new Canvas("LoadingAd", AdScreen.Order - 1)
            {
                new Image { Color = AdScreen.Ink, BlocksPointer = true }.Stretch(),
                new Image("icons/video", 200).At(Anchor.Center, y: 120),
                new Label(SdkTexts.Get("Ad_Loading"), 60, Color.White).At(Anchor.Center, y: -80),
            });
        }
    }
}
