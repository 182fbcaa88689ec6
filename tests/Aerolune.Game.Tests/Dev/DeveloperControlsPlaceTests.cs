/*
 * Opens one menu at one screen size in a developer's run and checks that no developer widget
 * overlaps something the player taps or reads. Arrange runs from the session's set-up callback,
 * and the test then boots and navigates to the menu. The shown widgets are split in two by the
 * canvas names in DeveloperCanvases, and each overlapping pair becomes a line of the failure
 * message.
 */
using Aerolune.Engine.UI;
using Aerolune.Game.Dev;
using Aerolune.Game.Foundation;
using Aerolune.Game.UI;
using Aerolune.Harness;
using static Aerolune.Game.Foundation.AnalyticsHelper;

namespace Aerolune.Game.Tests.Dev;

public sealed class DeveloperControlsPlaceTests
{
    /// <summary>The canvases that a developer's run adds over the game.</summary>
    static readonly string[] DeveloperCanvases = [DeveloperTools.Name, "Frame rate", "DebuggerAccess"];

    /// <summary>
    /// Each menu is tried on a tall screen, and some also on one that is wider than it is high,
    /// where the layout leaves different gaps.
    /// </summary>
    [Theory]
    [InlineData(ScrollMenuType.HomeScreen, 540, 960)]
    [InlineData(ScrollMenuType.Hangar, 540, 960)]
    [InlineData(ScrollMenuType.Shop, 540, 960)]
    [InlineData(ScrollMenuType.Survival, 540, 960)]
    [InlineData(ScrollMenuType.Gameplay, 540, 960)]
    [InlineData(ScrollMenuType.HomeScreen, 1000, 900)]
    [InlineData(ScrollMenuType.Survival, 1000, 900)]
    [InlineData(ScrollMenuType.Gameplay, 1000, 900)]
    public void The_developer_controls_cover_no_button_or_text_of_the_game(ScrollMenuType menu, int width, int height)
    {
        using var game = new GameSession(
            options => options with { IsDeveloperRun = true, ScreenSize = new Vector2(width, height) }, _ => Arrange());
        game.FinishBoot();
        game.Run(0.5f);
        if (menu == ScrollMenuType.Gameplay)
        {
            // Gameplay is reached by starting a level, not through OpenMenu, and the level
            // controller appears only some frames later.
            LevelRun.StartLevel(game);
            Assert.True(game.RunUntil(() => LevelManager.Instance.data.levelController is not null, 5));
            game.Run(8);
        }
        else
        {
            NavBarManager.Instance.OpenMenu(menu);
            game.Run(1);
        }

        Assert.Equal(menu, NavBarManager.Instance.CurrentMenuType);
        // A control counts as one item. A label counts only if it has text and lies outside any
        // control, so a button's own caption is not counted a second time.
        var developer = UiSystem.Current.Canvases.Where(canvas => DeveloperCanvases.Contains(canvas.Name))
            .SelectMany(canvas => canvas.SelfAndDescendants(includeInactive: false)).OfType<Widget>()
            .Where(widget => widget is Control || widget is Label { Text.Length: > 0 } && !InControl(widget)).ToList();
        // With an empty or incomplete list the overlap check would pass without having tested the
        // missing tools.
        Assert.Equal(3, developer.Count);

        var covered = (from widget in PlayersWidgets()
                      from tool in developer
                      where tool.ScreenRect.Overlaps(widget.ScreenRect)
                      select $"{tool.Name} covers {widget.Name} \"{(widget as Label)?.Text}\" at {widget.ScreenRect}").ToList();
        Assert.True(covered.Count == 0, string.Join("\n", covered));
        Assert.Empty(game.Errors);
    }

    /// <summary>A player far enough on that the home screen shows its gift and back buttons.</summary>
    static void Arrange()
    {
        // Airports 1 and 2 are open up to their last level and airport 3 up to level 4.
        for (var number = 1; number <= 3; number++) SaveData.AddAirport(number, new JsonClasses.AirportProgressData());
        for (var number = 1; number < 3; number++) SaveData.SetHighestUnlockedAirportLevel(number, AirportData.LevelCount);
        SaveData.SetHighestUnlockedAirportLevel(3, 4);
        DataManager.AddSoft(12450, PlacementEnum.Victory, CurrencyTransactionType.Gameplay);
    }

    /// <summary>
    /// Walks up to the root and tests only the ancestors, so a control that has no control above it
    /// gives false.
    /// </summary>
    static bool InControl(Node node) => node.Parent is { } parent && (parent is Control || InControl(parent));

    /// <summary>What a player taps or reads: the shown buttons and texts, less backdrops that fill the screen.</summary>
    static IEnumerable<Widget> PlayersWidgets()
    {
        var screen = App.Current.ScreenSize;
        // Nearly transparent widgets are dropped, as are those covering half the screen or more.
        // At 540 by 960 the area limit is 518400 / 2 = 259200.
        return UiSystem.Current.Canvases.Where(canvas => !DeveloperCanvases.Contains(canvas.Name))
            .SelectMany(canvas => canvas.SelfAndDescendants(includeInactive: false)).OfType<Widget>()
            .Where(widget => widget is Control or Label { Text.Length: > 0 })
            .Where(widget => widget.AlphaInHierarchy > 0.05f)
            .Where(widget => widget.ScreenRect.Width * widget.ScreenRect.Height < screen.X * screen.Y / 2);
    }
}
