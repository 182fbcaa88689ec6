/*
 * Assembles the bar's node tree and wires it to the components that run it. Build makes each tab
 * through Tab, lines them up in a row over the strip, and gives the same buttons to a NavBarView,
 * which initialises and updates them. Tab creates the nodes in their resting state, and
 * NavBarButton later reads that state as its default, so sizes and positions set here are also the
 * values a deselected tab returns to.
 */
using Aerolune.Game.Audio;
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>
/// Builds the navigation bar: a dark strip across the window, its tabs in the menu column, the selected one raised in blue.
/// </summary>
public static class NavBarLayout
{
    public const float BarHeight = 200;
    const float Raise = 44, IconSide = 120, TooltipWidth = 420, TooltipMargin = 12;

    /// <summary>The tabs in order; a tab whose screen is not in the game yet is locked, and says so when tapped.</summary>
    public static Widget Build(IReadOnlySet<ScrollMenuType> ready)
    {
        // NavBarView finds the hangar tab by position, at index 3, so adding or reordering tabs
        // here means changing HangarButtonIndex too.
        var buttons = new[]
        {
            Tab(ScrollMenuType.Shop, Icons.Coin, "Nav_Shop", ready, Anchor.TopLeft),
            Tab(ScrollMenuType.Survival, LevelIcons.Trophy, "Nav_Survival", ready, Anchor.Top),
            Tab(ScrollMenuType.HomeScreen, LevelIcons.Airport, "Nav_Airport", ready, Anchor.Top),
            Tab(ScrollMenuType.Hangar, LevelIcons.Hangar, "Nav_Hangar", ready, Anchor.TopRight),
        };
        var row = new Row { Name = "Tabs", Alignment = Anchor.Bottom }.Stretch();
        foreach (var button in buttons) row.Add(button.Layout);
        var bar = new Widget("Navigation bar").At(Anchor.Bottom).Sized(0, BarHeight).StretchX()
            .With(new Panel(Theme.Ink, 0) { Name = "Strip", GradientTo = Theme.Ink.Darker(0.2f), BlocksPointer = true }.Stretch(),
                Layouts.MenuColumn("Tabs column").With(row));
        bar.Add(new NavBarView { buttons = [.. buttons] });
        return bar;
    }

    /// <param name="tooltipSide">Where the tooltip hangs from the tab, so that the edge tabs keep theirs on screen.</param>
    static NavBarButton Tab(
        ScrollMenuType type, string icon, string titleKey, IReadOnlySet<ScrollMenuType> ready, Vector2 tooltipSide)
    {
        // The width comes from Flex, not from the size of 0. With one tab selected at 1.7 and
        // three at 1, the selected one gets 1.7 / 4.7, about 36% of the shared width, and each
        // other about 21%.
        var layout = new Button { Name = $"{type} tab", Flex = 1 }.Sized(0, BarHeight);
        // The negative top inset makes the panel stand 44 units above the bar.
        var selected = new Panel(Theme.Choose, 40) { Name = "Selected", Gloss = Theme.Shapes.Gloss, Shadow = 6 }
            .Stretch(new Insets(6, -Raise, 6, 0)).Hidden();
        // This takes the raw key because NavBarButton.Init translates it; the tooltip text below
        // is looked up at once.
        var title = new Label(titleKey, Theme.Type.Small + 4, Color.White) { Name = "Title", MinScale = 0.6f }
            .At(Anchor.Bottom, 0, 16).Sized(0, 48).StretchX(12);
        // As a child of the selected panel, the title shows only while the tab is selected.
        selected.Add(title);
        var available = new Image(Icons.Path(icon)) { Name = "Available" }.Stretch();
        // Both icon versions fill the same box, and SetLocked shows one of them at a time.
        var locked = new Widget("Locked").Stretch().With(
            new Image(Icons.Path(icon)) { Name = "Greyed", Greyscale = true, Color = Color.White.WithAlpha(0.45f) }.Stretch(),
            new Panel(Theme.Ink, 28) { Name = "Lock badge", BorderWidth = 4, BorderColor = Color.White }
                .Sized(56).CenteredAt(Anchor.BottomRight, -4, 4)
                .With(new Image(Icons.Path(Icons.Lock)).Sized(34)));
        var badge = new Panel(Theme.Danger, 18) { Name = "Badge", BorderWidth = 4, BorderColor = Color.White }
            .Sized(36).CenteredAt(Anchor.TopRight, -4, -4).Hidden();
        // Icon, lock and badge share this box, so they rise and grow together on selection. Its
        // offset of 0 is the resting height.
        var iconBox = new Widget("Icon").Sized(IconSide).CenteredAt(Anchor.Center, 0, 0).With(available, locked, badge);
        // The horizontal offset pushes edge tooltips inward: a side X of 0 gives +12, 0.5 gives 0
        // and 1 gives -12.
        var tooltip = new Panel(Theme.Paper, 30) { Name = "Tooltip", Shadow = Theme.Shapes.ButtonShadow }
            .Sized(TooltipWidth, 110).At(tooltipSide, (0.5f - tooltipSide.X) * 2 * TooltipMargin, 150)
            .With(new Label(Texts.Of("Nav_ComingSoon"), Theme.Type.Body, Theme.Ink) { Name = "Tooltip text", MinScale = 0.6f }
                .Stretch(new Insets(Theme.GapSmall, 0, Theme.GapSmall, 0)));
        // The tooltip goes last to lie over the icon; it stays active until Init hides it.
        layout.With(selected, iconBox, tooltip);
        // LockedByDefault is fixed here, so a menu missing from the ready set stays locked for the
        // life of this bar.
        var button = new NavBarButton
        {
            ScrollMenuType = type,
            clickSoundEffect = GameSounds.TabClick,
            LockedByDefault = !ready.Contains(type),
            SelectedIconHeight = 58,
            SelectedIconScaleMultiply = 1.2f,
            SelectedLayoutWeight = 1.7f,
            Layout = layout,
            SelectedPanel = selected,
            LockedPanel = locked,
            AvailablePanel = available,
            Notification = badge,
            LockedTooltipPanel = tooltip,
            Icon = iconBox,
            Title = title,
        };
        layout.Add(button);
        return button;
    }
}
