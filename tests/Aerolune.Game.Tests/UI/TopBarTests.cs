/*
 * Tests the top bar: when it accepts taps, which counters it shows on which screen, and how a coin
 * gain is split into packages that fly in and count up. Earn changes the coin balance through
 * DataManager, and the bar is reached through TopBarManager.Instance, so a MenuStage or
 * MenusSession must exist before either is used. Tests advance the stage by steps or until the
 * gain animator is idle, then compare label text, colour, opacity and active flags. The
 * package-splitting tests call a static function and need no stage.
 */
using Aerolune.Engine.UI;
using Aerolune.Game.Foundation;
using Aerolune.Game.UI;
using Aerolune.Game.UI.Popups;
using static Aerolune.Game.Foundation.AnalyticsHelper;

namespace Aerolune.Game.Tests.UI;

public sealed class TopBarTests
{
    /// <summary>
    /// A negative amount is a loss. With animated set to false the balance changes without packages
    /// in flight, which the tests use to set a starting balance.
    /// </summary>
    static void Earn(int amount, bool animated = true) =>
        DataManager.AddSoft(amount, PlacementEnum.Victory, CurrencyTransactionType.Gameplay, animated, new Vector2(300, 900));

    /// <summary>
    /// Looked up on each use, so it belongs to the bar of the current stage and not to one from an
    /// earlier test.
    /// </summary>
    static Widget CoinPlus => TopBarManager.Instance.animatedSoftCounter.shopPlusSymbol!;

    [Fact]
    public void The_bar_takes_no_taps_while_a_popup_is_visible_and_takes_them_again_once_it_has_gone()
    {
        using var stage = new MenuStage(airport: 3, level: 2);
        var popup = PopupManager.GetPopup<PayPopup>();

        popup.ShowPopup(new PayPopup.Parameters(), skipAnimation: true);
        stage.Step();
        Assert.False(TopBarManager.Instance.Interactable);
        // The plus normally opens the shop, so staying on HomeScreen shows that the tap was
        // ignored.
        stage.Tap(CoinPlus);
        Assert.Equal(ScrollMenuType.HomeScreen, NavBarManager.Instance.CurrentMenuType);

        var shown = (PayPopup)popup.InstantiatedPopup!;
        // Collecting closes the popup, and the half second lets it go away before the bar is
        // expected to respond.
        stage.Tap(shown.Collect);
        stage.Run(0.5f);
        Assert.True(TopBarManager.Instance.Interactable);
        stage.Tap(CoinPlus);
        Assert.Equal(ScrollMenuType.Shop, NavBarManager.Instance.CurrentMenuType);
        stage.Tap(stage.Tab(ScrollMenuType.HomeScreen).Layout);

        // The bar's own switch lets taps through to what lies under it.
        TopBarManager.Instance.SetInteractable(false);
        stage.Tap(CoinPlus);
        Assert.Equal(ScrollMenuType.HomeScreen, NavBarManager.Instance.CurrentMenuType);
    }

    [Fact]
    public void The_settings_gear_opens_the_settings_and_is_gone_during_a_level()
    {
        using var menus = new MenusSession(coins: 0, gems: 0);
        var gear = TopBarManager.Instance.settingsButton;
        menus.Game.Tap(gear);
        menus.Game.Run(0.5f);
        Assert.IsType<Game.UI.Utility.SettingsPopupLisqua>(Assert.Single(menus.Popups));
        Assert.Empty(menus.Game.Errors);

        TopBarManager.Instance.ActivateGameMode(false);
        Assert.False(gear.ActiveInHierarchy);
    }

    /// <summary>What the bar shows of gems and hearts: G for the gem counter, H for hearts one can see.</summary>
    static string GemsAndHearts()
    {
        var bar = TopBarManager.Instance;
        // The gem counter counts only when gems are enabled and its node is active in the
        // hierarchy.
        var gems = bar.gemsEnabled && bar.animatedGemCounter.Node.ActiveInHierarchy ? "G" : "";
        var hearts = (Widget)bar.heartController.Node;
        // Hearts also need full opacity, so a faded widget that is still active counts as absent.
        // The result can be empty, G, H or GH, and GH would mean that both occupy the shared
        // place.
        return gems + (hearts.ActiveInHierarchy && hearts.Alpha == 1 ? "H" : "");
    }

    /// <summary>
    /// The four marks are, in order, the home screen, survival, home again, and a level in
    /// progress.
    /// </summary>
    [Theory]
    [InlineData(false, "H H H -")] // without gems the hearts are always there
    [InlineData(true, "G H G -")] // with gems they take the gem counter's place on the survival screen
    public void The_hearts_share_the_gem_counters_place_and_hide_during_a_level(bool gems, string seen)
    {
        using var stage = new MenuStage(airport: 3, level: 2, gems: gems);
        var looks = new List<string> { GemsAndHearts() };
        NavBarManager.Instance.OpenMenu(ScrollMenuType.Survival);
        looks.Add(GemsAndHearts());
        NavBarManager.Instance.OpenMenu(ScrollMenuType.HomeScreen);
        looks.Add(GemsAndHearts());
        TopBarManager.Instance.ActivateGameMode(false);
        stage.Step();
        // Only the hearts matter during a level, so any G is removed first, and a dash stands for
        // no hearts.
        looks.Add(GemsAndHearts().Replace("G", "") is "" ? "-" : "H");
        Assert.Equal(seen, string.Join(" ", looks));
    }

    /// <summary>
    /// These results equal the digits of the amount less one, plus one extra package of 1. For 25,
    /// the digits of 24 give four ones and two tens, and the extra makes five ones. For 10, nine
    /// ones and the extra make ten ones, not a single ten.
    /// </summary>
    [Theory]
    [InlineData(9, new[] { 1, 1, 1, 1, 1, 1, 1, 1, 1 })]
    [InlineData(10, new[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 })]
    [InlineData(11, new[] { 1, 10 })]
    [InlineData(25, new[] { 1, 1, 1, 1, 1, 10, 10 })]
    [InlineData(1234, new[] { 1, 1, 1, 1, 10, 10, 10, 100, 100, 1000 })]
    public void A_gain_splits_into_packages_of_powers_of_ten_in_ascending_order(int amount, int[] packages)
    {
        Assert.Equal(packages, FlyingCurrencyAnimator.SplitIntoPackages(amount));
    }

    [Fact]
    public void A_million_makes_ten_ones_and_nine_of_each_larger_size()
    {
        var packages = FlyingCurrencyAnimator.SplitIntoPackages(1_000_000);
        // One less than a million is 999,999, so there are nine packages in each of six sizes,
        // plus the extra one: 54 + 1 = 55.
        Assert.Equal(55, packages.Count);
        Assert.Equal([(1, 10), (10, 9), (100, 9), (1000, 9), (10_000, 9), (100_000, 9)],
            packages.CountBy(size => size).Select(pair => (pair.Key, pair.Value)));
    }

    [Fact]
    public void A_gain_counts_up_as_each_package_lands_then_shows_the_balance_in_coin_format()
    {
        using var stage = new MenuStage(airport: 2);
        Earn(12_450, animated: false);
        stage.Step();
        var counter = TopBarManager.Instance.animatedSoftCounter;
        var landed = new List<string>();
        var flying = counter.currencyGainAnimator.flyingCurrencyAnimator;
        // The label is captured at the moment each package lands, which gives the sequence of
        // displayed values.
        flying.OnPackageAnimationCompleted += (_, _) => landed.Add(counter.quantityText.Text);

        Earn(25);
        // 25 splits into five ones and two tens, hence seven in flight. The label keeps the old
        // balance until the first one lands.
        Assert.Equal(7, counter.currencyGainAnimator.flyingCurrencyAnimator.PackagesInFlight);
        Assert.Equal("12,450", counter.quantityText.Text);
        Assert.True(stage.RunUntil(() => !counter.currencyGainAnimator.IsAnimating, seconds: 5));

        // Plain int.Parse rejects thousands separators, so the label must show bare digits while
        // counting; the comma format returns only at the end.
        var counted = landed.Select(int.Parse).ToList();
        Assert.Equal(7, counted.Count);
        Assert.Equal(counted.Order(), counted);
        // The first landing adds either a 1 or a 10, so the value is at most 12,460.
        Assert.InRange(counted[0], 12_451, 12_460);
        Assert.Equal(12_475, counted[^1]);
        Assert.Equal("12,475", counter.quantityText.Text);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void A_loss_during_a_gain_drops_the_label_at_once_and_the_rest_count_up_from_the_lower_balance()
    {
        using var stage = new MenuStage(airport: 2);
        Earn(100, animated: false);
        stage.Step();
        var counter = TopBarManager.Instance.animatedSoftCounter;

        Earn(25);
        // Waits until at least one package has landed, so that the loss falls in the middle of the
        // count.
        stage.RunUntil(() => counter.currencyGainAnimator.CurrentDisplayValue > 100);
        var before = counter.currencyGainAnimator.CurrentDisplayValue;
        Earn(-10);
        // No frame runs after the loss, so the label must fall within the call: from 101, for
        // example, to 91. It also turns red at once.
        Assert.Equal((before - 10).ToString(System.Globalization.CultureInfo.InvariantCulture), counter.quantityText.Text);
        Assert.Equal(new Color(1, 0, 0, 1), counter.quantityText.Color);
        stage.RunUntil(() => !counter.currencyGainAnimator.IsAnimating, seconds: 5);

        // Packages still in flight are kept and added to the lowered value: 100 + 25 - 10 = 115.
        Assert.Equal(115, counter.currencyGainAnimator.CurrentDisplayValue);
        Assert.Equal("115", counter.quantityText.Text);
        // The red tint outlasts the counting, so a further second passes before white is expected.
        stage.Run(1);
        Assert.Equal(Color.White, counter.quantityText.Color);
    }

    [Fact]
    public void In_game_mode_the_counters_hide_take_no_taps_and_flash_in_only_while_a_balance_changes()
    {
        using var stage = new MenuStage(airport: 2);
        var bar = TopBarManager.Instance;
        var pill = bar.animatedSoftCounter.canvasGroup;
        Assert.Equal((1f, true, true), (pill.Alpha, bar.background.Active, CoinPlus.Active));

        bar.ActivateGameMode(false);
        stage.Step();
        Assert.Equal((0f, false, false, false), (pill.Alpha, bar.background.Active, CoinPlus.Active, bar.settingsButton.Active));
        // A balance change in game mode brings the counter to full opacity within 0.3 s, and three
        // seconds later it is hidden again.
        Earn(5, animated: false);
        stage.Run(0.3f);
        Assert.Equal(1f, pill.Alpha);
        stage.Run(3);
        Assert.Equal(0f, pill.Alpha);

        bar.ActivateMenuMode(true);
        // The return to menu mode takes effect without a frame: opacity, background, plus and gear
        // are all back immediately.
        Assert.Equal((1f, true, true, true), (pill.Alpha, bar.background.Active, CoinPlus.Active, bar.settingsButton.Active));
    }
}
