using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>Builds the shop menu: its ribbon, the small shop with a way to everything, and the full shop with a way
/// back.</summary>
public static class ShopLayout
{
    public static Widget Build()
    {
        var room = new Widget("Shop room").Stretch(new Insets(0, TopBarLayout.BarHeight, 0, NavBarLayout.BarHeight));
        var ribbon = Ribbon.Title(Texts.Of("Shop"), 620, out var header).Named("Shop ribbon").At(Anchor.Top, 0, -12);
        var screen = new Widget("Shop screen").Stretch().With(room);
        ShopView? view = null;
        var more = Buttons.Primary(Texts.Of("Shop_SeeAll"), () => view!.ShowFullShop(), Icons.Plus).Named("See all")
            .Sized(560, Theme.Sizes.ButtonHeight);

        // Both lists reach up to the top bar and the ribbon floats over them, so that scrolled tiles pass under it.
        var above = Theme.Sizes.RibbonHeight + 24;
        var (small, smallShop) = ShopContent.Build(ShopContent.Kind.Small, more, above);
        var (full, fullShop) = ShopContent.Build(ShopContent.Kind.Full, above: above);
        var back = Buttons.Icon(Icons.Back, () => view!.ShowSmallShop()).Named("Back to the small shop")
            .CenteredAt(Anchor.TopLeft, 100, -12 - Theme.Sizes.RibbonHeight / 2);
        room.With(small.Stretch(), full.Stretch(), ribbon, back, IAPWaitOverlay.Build());
        (smallShop.headerLabel, fullShop.headerLabel) = (header, null);
        view = screen.Add(new ShopView { ScrollViewSmallShop = small, ScrollViewFullShop = full, backButton = back });
        screen.Add(new ShopScreenController
        {
            ActivateAt = ScrollMenuType.Shop,
            panel = screen,
            horribleMessIAPManager = smallShop,
        });
        return screen;
    }
}
