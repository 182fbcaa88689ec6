/*
 * Checks that the menu scene fills windows wider than its central column: clouds stay clear of the
 * column, and the shop's dimming reaches both sides. The tests build a whole menu stage at a given
 * window size, find widgets by name and compare their screen rectangles.
 */
using Aerolune.Engine.UI;
using Aerolune.Game.UI;

namespace Aerolune.Game.Tests.UI;

/// <summary>The menus in desktop windows wider than the menu column.</summary>
public sealed class WideMenuTests
{
    /// <summary>
    /// Needs a MenuStage that is already built, since it takes the first MenusCanvas in the scene
    /// and flattens its tree.
    /// </summary>
    static List<Widget> MenuWidgets() =>
        [.. SceneManager.FindAll<MenusCanvas>(true)[0].Node.SelfAndDescendants().OfType<Widget>()];

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(1440, 900)]
    [InlineData(1920, 1080)]
    public void In_a_wide_window_the_clouds_float_beside_the_menu_column_not_behind_its_buttons(int width, int height)
    {
        using var stage = new MenuStage(screen: new Vector2(width, height));
        var widgets = MenuWidgets();
        var column = widgets.Single(widget => widget.Name == "Menu column").ScreenRect;
        var clouds = widgets.Where(widget => widget.Name == "Cloud").ToList();

        // Without this check, a renamed or missing cloud would let the overlap test pass on an
        // empty list.
        Assert.NotEmpty(clouds);
        Assert.All(clouds, cloud => Assert.False(cloud.ScreenRect.Overlaps(column), $"a cloud at {cloud.ScreenRect}"));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_dimming_over_a_shop_that_waits_for_the_store_reaches_the_windows_sides(int width, int height)
    {
        using var stage = new MenuStage(startMenu: ScrollMenuType.Shop, screen: new Vector2(width, height));
        var content = MenuWidgets().Single(widget => widget.Name == "Wait content");
        // The waiting panel is switched on by hand, with no purchase under way, and a step follows
        // before its first child, the dimming, is measured.
        content.Active = true;
        stage.Step();

        var dimming = ((Widget)content.Children[0]).ScreenRect;
        Assert.True(dimming.X <= 0 && dimming.Max.X >= width, $"the dimming spans {dimming}");
    }
}
