/*
 * Loads the menu screens at several window sizes and checks that the cloud widgets and the menu
 * column do not overlap on screen.
 */
using Aerolune.Engine.UI;
using Aerolune.Game.UI;

namespace Aerolune.Game.Tests.UI;

public sealed class MenuSkyTests
{
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(1440, 900)]
    [InlineData(1920, 1080)]
    public void In_a_wide_window_the_clouds_float_beside_the_menu_column_not_behind_its_buttons(int width, int height)
    {
        using var stage = new MenuStage(screen: new Vector2(width, height));
        var menus = SceneManager.FindAll<MenusCanvas>(true)[0].Node;
        var widgets = menus.SelfAndDescendants().OfType<Widget>().ToList();
        var column = widgets.Single(widget => widget.Name == "Menu column").ScreenRect;
        var clouds = widgets.Where(widget => widget.Name == "Cloud").ToList();

        // Assert.All passes on an empty list, so without this check a sky with no clouds would
        // count as a success.
        Assert.NotEmpty(clouds);
        Assert.All(clouds, cloud => Assert.False(cloud.ScreenRect.Overlaps(column), $"a cloud at {cloud.ScreenRect}"));
    }
}
