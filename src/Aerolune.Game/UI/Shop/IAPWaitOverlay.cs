using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>Builds the overlay that blocks the shop while a purchase of the catalogue waits for the store.</summary>
public static class IAPWaitOverlay
{
    /// <summary>How far the dimming reaches past the shop's column on each side, so that a wide window is dimmed edge to edge.</summary>
    static readonly float SideReach = 3 * Canvas.ReferenceSize.X;

    public static Widget Build()
    {
        var overlay = new Widget("Store wait").Stretch();
        var content = overlay.Add(new Widget("Wait content").Stretch());
        content.Add(Panels.Backdrop().Stretch(new Insets(-SideReach, 0)));
        var card = content.Add(new Widget("Wait card").CenteredAt(Anchor.Center).Sized(640, 300).With(Panels.Card().Stretch()));
        var spinner = card.Add(new Image(Icons.Path(HangarIcons.Spinner)) { Name = "Spinner" }.CenteredAt(Anchor.Top, 0, -100)
            .Sized(110));
        spinner.Add(new Spinner());
        card.Add(Texts.Body(Texts.Of("Shop_Waiting")).At(Anchor.Bottom, 0, 30).Sized(0, 100).StretchX(30));
        overlay.Add(new IAPWaitView { _content = content });
        return overlay;
    }
}
