/*
 * Checks when the daily gift popup opens, by itself or from its button, and which panel it then
 * shows. Every test starts a MenuStage with a saved airport and level and says whether a gift is
 * due. The tests then tap widgets found by name and look at the visible popups. Log messages tell
 * a popup that was opened from one that was held back by the ten-second wait between such popups.
 */
using Aerolune.Engine.UI;
using Aerolune.Game.Foundation;
using Aerolune.Game.UI;
using Aerolune.Game.UI.Popups;
using Aerolune.Game.UI.Utility;

namespace Aerolune.Game.Tests.UI;

public sealed class DailyRewardButtonTests
{
    const string NotYet = "OpenDailyReward - do not show yet, another intrusive popup was recently shown";

    /// <summary>
    /// Gives null when the popup is not up, and throws if two are visible at once, so a doubled
    /// popup fails the test too.
    /// </summary>
    static DailyRewardPopupNewUI? Shown() =>
        PopupManager.Instance.VisiblePopups.OfType<DailyRewardPopupNewUI>().SingleOrDefault();

    static int Count(MenuStage stage, string message) => stage.Logged.Count(entry => entry.Message == message);

    [Fact]
    public void A_due_gift_is_offered_once_by_itself_and_the_arrows_within_ten_seconds_do_not_offer_it_again()
    {
        using var stage = new MenuStage(airport: 3, level: 2, dailyDue: true);
        stage.Run(0.5f);
        var popup = Shown();
        Assert.NotNull(popup);
        // Airport 3 pays 3000 coins when finished, and its daily gift is the same.
        Assert.Equal(("3000", true), (popup.rewardText!.Text, popup.collectPanel!.Active));
        Assert.Equal(1, Count(stage, "OpenDailyReward()"));

        // Closing without a tap on collect leaves the gift due, which is why the popup can come
        // back with the later arrow tap.
        popup.Hide(skipAnimation: true);
        stage.Step();
        stage.Tap(stage.Named<Widget>("Previous airport"));
        stage.Run(0.5f);
        Assert.Null(Shown());
        Assert.Equal((1, 1), (Count(stage, "OpenDailyReward()"), Count(stage, NotYet)));

        // Ten more seconds carry the clock past the wait counted from the first popup, so this
        // arrow tap offers the gift again.
        stage.Run(10);
        stage.Tap(stage.Named<Widget>("Next airport"));
        stage.Run(0.5f);
        Assert.NotNull(Shown());
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void Before_the_tutorial_a_due_gift_waits_for_the_golden_button()
    {
        using var stage = new MenuStage(airport: 1, level: 3, dailyDue: true);
        stage.Run(0.5f);
        Assert.Null(Shown());
        var (plain, golden) = (stage.Named<Widget>("Daily reward"), stage.Named<Widget>("New daily reward"));
        Assert.Equal((false, true), (plain.ActiveInHierarchy, golden.ActiveInHierarchy));

        stage.Tap(golden);
        stage.Run(0.5f);
        Assert.True(Shown()?.collectPanel!.Active);
        stage.Tap(Shown()!.collect!);
        stage.Run(0.5f);
        Assert.Null(Shown());
        // Collecting swaps the two buttons: the golden one shows only while a gift is waiting, the
        // plain one otherwise.
        Assert.Equal((true, false), (plain.ActiveInHierarchy, golden.ActiveInHierarchy));
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void A_gift_not_due_opens_the_popup_without_a_reward_and_comes_once_per_ten_seconds()
    {
        using var stage = new MenuStage(airport: 3, level: 2);
        stage.Run(0.5f);
        Assert.Null(Shown());
        var plain = stage.Named<Widget>("Daily reward");
        Assert.False(stage.Named<Widget>("New daily reward").ActiveInHierarchy);

        stage.Tap(plain);
        stage.Run(0.5f);
        Assert.Equal((false, true), (Shown()!.collectPanel!.Active, Shown()!.continuePanel!.Active));
        stage.Tap(Shown()!.continueButton!);
        stage.Run(0.5f);
        Assert.Null(Shown());

        // This tap comes about a second after the first popup opened, so it leaves only the
        // held-back message in the log.
        stage.Tap(plain);
        stage.Run(0.5f);
        Assert.Null(Shown());
        Assert.Equal(1, Count(stage, NotYet));
    }
}
