/*
 * Plays through the hangar and the pre-level popup as a player would, with taps and drags on
 * widgets found by name. Each test opens a MenusSession with chosen balances and, where needed,
 * golden planes enabled, then goes to the screen under test. Results are read back from
 * DataManager, the open popups and the current menu, so the tests cover both what is shown and
 * what is charged.
 */
using Aerolune.Game.UI;

namespace Aerolune.Game.Tests.UI;

public sealed class ShopScreenTests
{
    [Fact]
    public void A_golden_plane_that_the_player_cannot_pay_opens_the_shop_on_its_gem_packs_in_view()
    {
        using var session = new MenusSession(coins: 5000, gems: 0, goldPlanes: true);
        session.OpenTab(ScrollMenuType.Hangar);
        // With no gems the purchase cannot go through, so the tap has to lead to the shop popup
        // filtered to gems, with the balance still at zero.
        session.Game.Tap(session.Find<Widget>("Buy golden plane"));
        session.Game.Run(0.6f);

        var popup = Assert.IsAssignableFrom<ShopPopup>(Assert.Single(session.Popups));
        Assert.True(popup.myIAPManager.gemSection!.ActiveInHierarchy);
        Assert.False(popup.myIAPManager.coinSection!.ActiveInHierarchy);
        var view = popup.myIAPManager.scrollRect!;
        var pack = (Widget)popup.myIAPManager.gemsPack1!.Node.Parent!;
        // An active section could still be scrolled out of sight, so the pack's centre is also
        // checked against the scroll view.
        Assert.True(view.ScreenRect.Contains(pack.ScreenCenter),
            $"The first gem pack lies at {pack.ScreenCenter}, out of {view.ScreenRect}.");
        Assert.Equal("$1.99", popup.myIAPManager.gemsPack1.priceLabel!.Text);
        Assert.Equal(0, DataManager.Hard);
    }

    [Fact]
    public void In_the_hangar_a_drag_that_starts_on_a_buy_button_scrolls_and_buys_nothing_while_a_tap_buys()
    {
        using var session = new MenusSession(coins: 5000, gems: 0, goldPlanes: true);
        session.OpenTab(ScrollMenuType.Hangar);
        var list = session.Find<ScrollView>("Hangar list");
        var buy = session.Find<Widget>("Buy");
        // The list needs room to scroll, or the drag below would prove nothing.
        Assert.True(list.MaxOffset > 300);

        // The drag starts on the buy button and moves up by a quarter of the list's height. It
        // must count as a scroll, leaving the coins untouched.
        session.Drag(buy.ScreenCenter, new Vector2(0, -list.ScreenRect.Height / 4));
        Assert.Equal(5000, DataManager.Soft);
        Assert.True(list.Offset > 50, $"The list moved by {list.Offset}.");
        Assert.Empty(session.Popups);

        // The list goes back to the top and a frame runs before the button is looked up again, so
        // that the tap hits its current position.
        list.Offset = 0;
        session.Game.Step();
        // The price is read before the tap, from the first upgrade of airport 1, which is the
        // first airport the hangar lists.
        var price = UpgradeManager.BuildUpgradeModelForAirportIndex(1)[0].BuyCost;
        session.Game.Tap(session.Find<Widget>("Buy"));
        session.Game.Run(0.5f);
        Assert.Equal(5000 - price, DataManager.Soft);
    }

    [Theory]
    [InlineData(false, HangarScrollController.RowHeight)]
    [InlineData(true, HangarScrollController.GoldRowHeight)]
    public void The_hangar_lists_every_airport_from_the_second_on_in_rows_as_tall_as_the_golden_plane_needs(bool gold, float height)
    {
        using var session = new MenusSession(coins: 0, gems: 0, goldPlanes: gold);
        session.OpenTab(ScrollMenuType.Hangar);
        var hangar = SceneManager.FindAll<HangarScreenController>(true)[0];
        var authored = AirportSettings.Instance.AirportDatasRefined;
        // Index 0 is left out: with four authored airports the rows would be 1, 2 and 3.
        Assert.Equal(Enumerable.Range(1, authored.Count - 1), hangar.planeData!.Select(row => row.AirportIndex));
        Assert.Equal(height, hangar.poolingScrollControllerHangar.GetContentHeight());
        var rows = SceneManager.FindAll<HangarPlanesDisplay>().Where(row => row.Node.ActiveInHierarchy).ToList();
        // The golden plane widget must match the setting in each visible row, and the row height
        // follows the same choice.
        Assert.All(rows, row => Assert.Equal(gold, row.goldenPlaneWidget.Node.ActiveInHierarchy));
        Assert.All(rows, row => Assert.Equal(height, ((Widget)row.Node).Height, 0.01f));
    }

    [Fact]
    public void The_pre_level_popup_starts_the_level_only_through_continue_and_its_back_returns_to_the_menu()
    {
        using var session = new MenusSession(coins: 5000, gems: 0);
        var started = 0;
        ManagePlanesPopup.ShowFor(() => started++);
        session.Game.Run(0.6f);
        Assert.Equal(3, session.Shown<Widget>("Plane card").Count());
        session.Game.Tap(session.Find<Widget>("Continue"));
        session.Game.Run(0.6f);
        Assert.Equal(1, started);
        Assert.Empty(session.Popups);

        ManagePlanesPopup.ShowFor(() => started++);
        session.Game.Run(0.6f);
        // The menu is moved to Gameplay first, so that ending on HomeScreen shows that Back really
        // navigated.
        NavBarManager.Instance.OpenMenu(ScrollMenuType.Gameplay);
        session.Game.Tap(session.Find<Widget>("Back"));
        session.Game.Run(1.5f);
        // An advert may or may not appear on the way back; it is closed only if its button is
        // showing.
        if (session.Shown<Widget>("AdClose").Any()) session.Game.Tap(session.Find<Widget>("AdClose"));
        session.Game.Run(1);
        // The count is still 1 from the first Continue, so Back did not run the second start
        // callback.
        Assert.Equal(1, started);
        Assert.Empty(session.Popups);
        Assert.Equal(ScrollMenuType.HomeScreen, NavBarManager.Instance.CurrentMenuType);
        Assert.True(SceneManager.FindAll<HomeScreenController>(true)[0].Node.ActiveInHierarchy);
    }
}
