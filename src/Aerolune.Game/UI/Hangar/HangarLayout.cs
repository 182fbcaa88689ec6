/*
 * Puts together the hangar screen and, on demand, its rows. Build passes the Row method to the
 * scroll controller as its template, so rows are made by the list and not here. Row builds the
 * banner, plane cards and golden card, then hands them to a HangarPlanesDisplay, which fills them
 * with an airport's data. Row's height and the controller's GetContentHeight read the same
 * gold-plane setting and must keep agreeing.
 */
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>Builds the hangar menu: a title ribbon over a pooled list of airport rows, between the top and navigation
/// bars.</summary>
public static class HangarLayout
{
    const float Margin = 30, BannerHeight = 96, CardGap = 22, GoldHeight = 236;

    public static Widget Build()
    {
        var room = new Widget("Hangar room").Stretch(new Insets(0, TopBarLayout.BarHeight, 0, NavBarLayout.BarHeight));
        var ribbon = Ribbon.Title(Texts.Of("Hangar_Title"), 620, out _).At(Anchor.Top, 0, -12);
        // The list reaches up to the top bar and the ribbon floats over it, so that scrolled rows pass under the ribbon
        // instead of being cut off beneath it with bare sky above.
        var list = new ScrollView { Name = "Hangar list", ClipsChildren = true }.Stretch();
        // The top padding starts the first row below the floating ribbon, although the list itself
        // reaches up behind it.
        var controller = list.Add(new HangarScrollController { widgetTemplate = Row, spacing = 24,
            topPadding = (int)Theme.Sizes.RibbonHeight + 36, bottomPadding = 24 });
        room.With(list, ribbon);
        var screen = new Widget("Hangar screen").Stretch().With(room);
        screen.Add(new HangarScreenController { ActivateAt = ScrollMenuType.Hangar, panel = screen,
            poolingScrollControllerHangar = controller });
        return screen;
    }

    /// <summary>One airport's row, as tall as the list says.</summary>
    public static ScrollWidget<HangarPlanesDisplay.HangarDisplayData> Row()
    {
        var gold = GameplayConfigB.GetConfig().isGoldPlaneEnabled;
        var height = gold ? HangarScrollController.GoldRowHeight : HangarScrollController.RowHeight;
        var row = new Widget("Hangar row").Sized(0, height).StretchX(Margin);
        var content = row.Add(new Widget("Content").Stretch());
        content.Add(Panels.Card().Stretch());
        var coloured = new Panel(Theme.Coin, Theme.Shapes.ButtonRadius) { Name = "Fully upgraded",
            Lip = Theme.Shapes.RibbonLip, Gloss = Theme.Shapes.Gloss };
        coloured.With(
            new Image(Icons.Path(Icons.Star)) { Name = "Star" }.CenteredAt(Anchor.Left, 56).Sized(64),
            new Image(Icons.Path(Icons.Star)) { Name = "Star" }.CenteredAt(Anchor.Right, -56).Sized(64));
        // Lies exactly over the coloured banner; SetFullyUpgradedDisplay keeps one of the two
        // active.
        var grey = new Panel(Theme.Choose, Theme.Shapes.ButtonRadius) { Name = "Not fully upgraded",
            Lip = Theme.Shapes.RibbonLip, Gloss = Theme.Shapes.Gloss };
        var banner = content.Add(new Widget("Banner").At(Anchor.Top, 0, -20).Sized(0, BannerHeight).StretchX(24)
            .With(coloured.Stretch(), grey.Stretch()));
        var title = banner.Add(Texts.Title("").Stretch(new Insets(110, 0, 110, Theme.Shapes.RibbonLip)));
        var sparkle = banner.Add(new Widget("Sparkle") { IgnoresPointer = true }.CenteredAt(Anchor.Center))
            .Add(new StarSparkle());
        // The cards start 136 down: 20 above the banner, its 96, and 20 below. Three cards of 312
        // with two gaps of 22 make a width of 980, so the width assumes three planes while the
        // loop below follows PlaneCount.
        var cards = new Row(CardGap) { Name = "Cards" }.At(Anchor.Top, 0, -20 - BannerHeight - 20)
            .Sized(3 * PlaneCardLayout.Width + 2 * CardGap, PlaneCardLayout.Height);
        var controllers = new PassengerUpgradeController[UpgradeManager.PlaneCount];
        for (var plane = 0; plane < controllers.Length; plane++)
        {
            // The plane cards open the shop on its Soft category, whereas the golden plane opens
            // it on Hard.
            controllers[plane] = PlaneCardLayout.Build(onHide => ShopPopups.Show(ShopView.Category.Soft, onHide));
            cards.Add((Widget)controllers[plane].Node);
        }

        content.Add(cards);
        // Built even when the setting is off, because the display requires the widget and switches
        // its node on or off each time it fills the row.
        var golden = GoldenPlaneLayout.Build(3 * PlaneCardLayout.Width + 2 * CardGap, GoldHeight);
        // In a gold row of about 905, a card 236 high raised by 26 has its top near 643, clear of
        // the plane cards, which end at 136 + 470 = 606.
        content.Add(((Widget)golden.Node).At(Anchor.Bottom, 0, 26));
        golden.Node.Active = gold;
        return row.Add(new HangarPlanesDisplay
        {
            content = content, airportFullyUpgradedDisplay = coloured, airportFullyUpgradedGrayDisplay = grey,
                starSparkle = sparkle,
            airportTitleText = title, upgradeControllerList = controllers, goldenPlaneWidget = golden,
        });
    }
}
