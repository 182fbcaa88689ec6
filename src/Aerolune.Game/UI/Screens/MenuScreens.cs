using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>
/// The menus of the main scene: the screens with the navigation bar under a sky, and the top bar over everything but
/// popups. In a wide window they stay a centred column.
/// </summary>
public static class MenuScreens
{
    public const int MenusSortOrder = 20, TopBarSortOrder = 30;

    /// <summary>The menus whose screens are in the game; the other tabs are drawn locked.</summary>
    static readonly HashSet<ScrollMenuType> Ready =
        [ScrollMenuType.Shop, ScrollMenuType.HomeScreen, ScrollMenuType.Hangar, ScrollMenuType.Survival];

    /// <summary>The cloud picture's height over its width.</summary>
    const float CloudAspect = 94f / 260;

    static readonly Color SkyTop = Color.Hex(0x3D9BEA), SkyBottom = Color.Hex(0x8FD0FA);

    /// <summary>Where the clouds float on the reference canvas, from the middle, and how wide each is.</summary>
    static readonly (float X, float Y, float Width)[] Cloudscape =
        [(-430, 640, 260), (380, 500, 200), (-380, -420, 240), (400, -640, 180)];

    /// <param name="startMenu">The menu the navigation opens first.</param>
    public static Node Build(ScrollMenuType startMenu = ScrollMenuType.HomeScreen)
    {
        var navBar = NavBarLayout.Build(Ready);
        var view = navBar.Get<NavBarView>()!;
        var menus = new Canvas("Menus", MenusSortOrder)
        {
            new Panel(SkyTop) { Name = "Sky", GradientTo = SkyBottom, BlocksPointer = true }.Stretch(),
            Clouds(),
            Layouts.MenuColumn().With(
                HomeScreenLayout.Build(), ShopLayout.Build(), HangarLayout.Build(), Survival.SurvivalScreenLayout.Build()),
            navBar,
            new MenusCanvas(),
        };
        var packages = new Widget("Flying packages") { IgnoresPointer = true }.Stretch();
        var topBar = new Canvas("Top bar", TopBarSortOrder)
        {
            TopBarLayout.Build(packages, () => view.ClickTab(ScrollMenuType.Shop)),
            packages,
            RewardLayer.Build(),
        };
        return new Node("Menu screens")
        {
            new Node("Navigation") { new NavBarManager { NextInitialIndex = startMenu } },
            menus,
            topBar,
        };
    }

    static Widget Clouds()
    {
        // Across, a cloud keeps its share of the width: in a wide window the clouds drift out into the open sky beside
        // the menu column instead of crowding behind its buttons.
        var clouds = new Widget("Clouds").Stretch();
        foreach (var (x, y, width) in Cloudscape)
        {
            clouds.Add(new Image("menu/cloud") { Name = "Cloud", Color = Color.White.WithAlpha(0.6f), Fit = ImageFit.Stretch }
                .Sized(width, width * CloudAspect)
                .CenteredAt(new Vector2(0.5f + x / Canvas.ReferenceSize.X, 0.5f), y: y));
        }

        return clouds;
    }
}
