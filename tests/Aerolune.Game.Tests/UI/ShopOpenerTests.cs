/*
 * Exercises the ways into and out of the shop: the opener component, the shop popup, the skip-it
 * introduction, the ad-free offer and the daily countdown. Most tests create a MenusSession with a
 * known balance, act through taps, direct calls or raised events, and run the game for a moment so
 * that transitions can finish. They then look at session.Popups, whose last entry is the one on
 * top, and at the widgets on screen. The countdown test needs only a bare host with a settable
 * clock.
 */
using Aerolune.Game.UI;
using System.Globalization;
using Aerolune.Game.UI.Popups;

namespace Aerolune.Game.Tests.UI;

public sealed class ShopOpenerTests
{
    [Fact]
    public void An_opener_goes_to_the_shop_menu_filters_an_open_shop_popup_and_opens_one_over_any_other_popup()
    {
        using var session = new MenusSession(coins: 100, gems: 0);
        var (scrolled, filtered) = (new List<string>(), new List<ShopView.Category>());
        // Both subscriptions are in place before the first click, so the exact lists below also
        // prove that no extra event was raised.
        ShopEvents.OnScrollShopCategory.Subscribe((category, animate) => scrolled.Add($"{category} {animate}"));
        ShopEvents.OnFilterShopCategory.Subscribe(filtered.Add);
        var opener = SceneManager.Spawn(new Node("Opener")).Add(new ShopMenuOpener { Category = ShopView.Category.SkipIts });

        // With no popup open, the opener switches to the shop menu and asks for an unanimated
        // scroll to its category.
        opener.OnClicked();
        session.Game.Run(0.6f);
        Assert.Equal(ScrollMenuType.Shop, NavBarManager.Instance.CurrentMenuType);
        Assert.Equal(["SkipIts False"], scrolled);
        Assert.Empty(session.Popups);
        var (list, heading) = (session.Find<ScrollView>("Small shop"), session.Find<Widget>("Skip-its section"));
        Assert.True(list.Offset > 0, $"the shop stayed at {list.Offset}");
        // The heading must start below the ribbon and above the list's end; otherwise the scroll
        // would leave it covered or out of sight.
        Assert.InRange(heading.ScreenRect.Min.Y, session.Find<Widget>("Shop ribbon").ScreenRect.Max.Y, list.ScreenRect.Max.Y);

        var shop = ShopPopups.Show(ShopView.Category.Soft, skipAnimation: true);
        // With a shop popup already open, the same click only changes its filter from coins to
        // skip-its; no second popup is stacked.
        opener.OnClicked();
        Assert.Equal([ShopView.Category.SkipIts], filtered);
        Assert.Same(shop, Assert.Single(session.Popups));
        Assert.True(shop.myIAPManager.skipitSection!.ActiveInHierarchy);
        Assert.False(shop.myIAPManager.coinSection!.ActiveInHierarchy);
        shop.Hide(skipAnimation: true);
        session.Game.Run(0.6f);

        PopupManager.GetPopup<SkipItPresentationPopup>().ShowPopup(new SkipItPresentationPopup.Parameters(), true);
        opener.OnClicked();
        session.Game.Run(0.6f);
        Assert.IsAssignableFrom<ShopPopup>(session.Popups[^1]);
        // The bar is switched off by hand so that the check at the end means something: it must be
        // on again after the shop popup closes, even though the presentation popup is still open.
        TopBarManager.Instance.SetInteractable(false);
        session.Popups[^1].Hide(skipAnimation: true);
        session.Game.Run(0.6f);
        Assert.IsType<SkipItPresentationPopup>(Assert.Single(session.Popups));
        Assert.True(TopBarManager.Instance.Interactable);
        Assert.Empty(session.Game.Errors);
    }

    [Fact]
    public void The_shop_popup_stays_open_while_the_store_is_busy_and_closes_by_itself_after_a_purchase_that_succeeds()
    {
        using var session = new MenusSession(coins: 100, gems: 0);
        var hidden = 0;
        var shop = ShopPopups.Show(ShopView.Category.Soft, () => hidden++, skipAnimation: true);
        Assert.IsType<ShopPopupOld>(shop);
        Assert.Equal(ShopPopup.PanelHeight, shop.shopArea.Height);

        MyIAPManager.OnPurchase.Raise();
        // Hide is refused between OnPurchase and OnPurchaseEnded: it logs the Busy message and the
        // hidden callback does not run.
        shop.Hide(skipAnimation: true);
        Assert.Contains(session.Game.Logged, entry => entry.Message == ShopPopup.Busy);
        Assert.Equal((0, true), (hidden, shop.ongoingPurchase));

        // A failed purchase ends the busy state but leaves the popup open. Only the successful one
        // below closes it, and the callback then runs exactly once.
        MyIAPManager.OnPurchaseEnded.Raise(false);
        session.Game.Run(0.6f);
        Assert.Same(shop, Assert.Single(session.Popups));

        MyIAPManager.OnPurchase.Raise();
        MyIAPManager.OnPurchaseEnded.Raise(true);
        session.Game.Run(0.6f);
        Assert.Equal(1, hidden);
        Assert.Empty(session.Popups);
    }

    [Fact]
    public void The_skip_it_introduction_is_recorded_as_seen_before_it_shows_and_its_shop_button_opens_the_skip_it_packs()
    {
        using var session = new MenusSession(coins: 100, gems: 0);
        Assert.False(SaveData.OneTimeEvents.hasSeenSkipItPresentationPopup);
        var template = PopupManager.GetPopup<SkipItPresentationPopup>();
        template.ShowPopup(new SkipItPresentationPopup.Parameters(), false);
        // No frame has run since ShowPopup, so the flag is set before the opening animation can
        // play.
        Assert.True(SaveData.OneTimeEvents.hasSeenSkipItPresentationPopup);
        session.Game.Run(0.6f);

        session.Game.Tap(session.Find<Widget>("Skip-it shop"));
        session.Game.Run(0.6f);
        var shop = Assert.IsAssignableFrom<ShopPopup>(session.Popups[^1]);
        Assert.True(shop.myIAPManager.skipitSection!.ActiveInHierarchy);
        // The introduction must not reappear beneath the shop: once the shop has closed, no popup
        // is left. This close is animated, hence the longer run.
        shop.Hide(skipAnimation: false);
        session.Game.Run(1);
        Assert.Empty(session.Popups);
    }

    [Fact]
    public void The_ad_free_button_opens_its_offer_and_goes_for_good_once_the_ad_free_purchase_is_granted()
    {
        using var session = new MenusSession(coins: 100, gems: 0);
        session.Game.Tap(session.Find<Widget>("No ads button"));
        session.Game.Run(0.6f);
        var offer = Assert.IsType<NoAdsPopup>(Assert.Single(session.Popups));
        Assert.Equal("$4.99", offer.itemNoAds.priceLabel!.Text);
        offer.Hide(skipAnimation: true);
        session.Game.Run(0.6f);

        // The event alone removes the button, in the same call, as no frame runs before the check.
        EventBus.OnNoAdsPurchased.Raise();
        Assert.Empty(session.Shown<Widget>("No ads button"));
    }

    [Fact]
    public void A_premium_player_finds_no_ad_free_button_when_the_home_screen_shows_again()
    {
        using var session = new MenusSession(coins: 100, gems: 0);
        Assert.Single(session.Shown<Widget>("No ads button"));
        // The preference is set without raising the purchase event, so the button can only
        // disappear because the home screen reads it when it is shown again.
        PlayerPrefsData.NoAds = true;
        session.OpenTab(ScrollMenuType.Hangar);
        session.OpenTab(ScrollMenuType.HomeScreen);
        Assert.Empty(session.Shown<Widget>("No ads button"));
    }

    /// <summary>
    /// The expected text is 24 hours less the time of day: 12:00:04 gives 11:59:56. Midnight itself
    /// reads as zero, not as 24:00:00.
    /// </summary>
    [Theory]
    [InlineData("00:00:00", "00:00:00")]
    [InlineData("00:00:01", "23:59:59")]
    [InlineData("12:00:04", "11:59:56")]
    [InlineData("23:59:59", "00:00:01")]
    public void The_offer_countdown_reads_the_time_left_to_the_next_utc_midnight(string now, string shown)
    {
        using var host = new HeadlessHost();
        var label = SceneManager.Spawn(new Label("", 40, Color.White));
        label.Add(new FakeDayTimer());
        host.Clock.SetUtcNow(DateTimeOffset.Parse($"2026-03-03 {now}Z", CultureInfo.InvariantCulture));
        // A step of zero seconds updates the label without moving the clock off the time just set.
        host.App.Step(0);
        Assert.Equal(shown, label.Text);
    }
}
