/*
 * Checks how a burst of reward icons flies from an origin widget to a counter, and what becomes of
 * the icons afterwards. Stage builds a canvas with the reward layer and two widgets inside a
 * HeadlessHost, and Burst starts a flight with fixed styling. The tests then move simulated time
 * forward with host.Run and compare callback counts with the animator's moving items, parked items
 * and playing sequences. The host must be created first, because Stage spawns into its scene and
 * steps it.
 */
using Aerolune.Engine.UI;
using Aerolune.Game.UI;
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.Tests.UI;

public sealed class RewardBurstTests
{
    /// <summary>
    /// The gap between departures starts at 0.1 s and shrinks by 0.005 s per icon: 0.3, 0.4, 0.495,
    /// 0.585. It reaches zero after icon 20, at 0.3 + 2 - 0.95 = 1.35 s, so later icons leave
    /// together. Flight time is 0.7 s less 0.02 s per icon, with a floor of 0.1 s that is reached
    /// at icon 30.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f, 0.7f)]
    [InlineData(1, 0.4f, 0.68f)]
    [InlineData(2, 0.495f, 0.66f)]
    [InlineData(3, 0.585f, 0.64f)]
    [InlineData(20, 1.35f, 0.3f)]
    [InlineData(24, 1.35f, 0.22f)]
    [InlineData(30, 1.35f, 0.1f)]
    [InlineData(40, 1.35f, 0.1f)]
    public void Icons_leave_ever_closer_together_until_the_twenty_first_and_fly_ever_faster_down_to_a_tenth(
        int icon, float departure, float flight)
    {
        Assert.Equal(departure, GenericRewardAnimator.DepartureTime(icon, 0), 0.0001f);
        Assert.Equal(departure + 0.5f, GenericRewardAnimator.DepartureTime(icon, 0.5f), 0.0001f);
        Assert.Equal(flight, GenericRewardAnimator.FlightSeconds(icon), 0.0001f);
    }

    [Fact]
    public void Each_icon_lands_on_the_counter_and_ticks_once_then_every_item_is_parked_for_the_next_burst()
    {
        using var host = new HeadlessHost { FrameRate = 100 };
        var (animator, origin, counter) = Stage(host);
        var (ticks, finals) = (0, 0);
        var landed = new List<bool>();
        Burst(animator, origin, counter, 25, () =>
        {
            ticks++;
            // This is evaluated inside the tick, so an icon must still be among the moving items,
            // less than 1 from the counter's centre, when its tick runs. Parking it before the
            // tick would record false here.
            landed.Add(animator.MovingItems.Any(item => Vector2.Distance(item.Tr.ScreenCenter, counter.ScreenCenter) < 1));
        }, () => finals++);
        Assert.Equal(25, animator.MovingItems.Count);

        // The first icon lands at 0.3 + 0.7 = 1.0 s and the second at 0.4 + 0.68 = 1.08 s.
        // Stopping at 0.95 s and 1.05 s therefore brackets exactly one landing.
        host.Run(0.95f);
        Assert.Equal(0, ticks);
        host.Run(0.1f);
        Assert.Equal(1, ticks);
        host.Run(1);
        Assert.Equal((25, 1), (ticks, finals));
        Assert.All(landed, Assert.True);
        Assert.Equal((0, 25, 0), (animator.MovingItems.Count, animator.ReadyItems, animator.PlayingSequences));

        // Ten of the 25 parked items are taken for this burst, which leaves 15 and shows that
        // items are reused.
        Burst(animator, origin, counter, 10);
        Assert.Equal(15, animator.ReadyItems);
    }

    [Fact]
    public void Nothing_to_give_runs_only_the_final_callback_at_once()
    {
        using var host = new HeadlessHost();
        var (animator, origin, counter) = Stage(host);
        var finals = 0;
        // The first argument, the icon count, is zero although the second is 5. No frame runs
        // before the assertion, so the final callback has to come from within the call itself.
        animator.AnimateCurrency(0, 5, origin, counter, new Vector2(90), true, true, () => Assert.Fail("tick"), () => finals++, 0,
            null, 300, null);
        Assert.Equal((1, 0, 0), (finals, animator.MovingItems.Count, animator.PlayingSequences));
    }

    [Fact]
    public void Disabling_the_animator_mid_burst_parks_every_item_and_runs_no_callback()
    {
        using var host = new HeadlessHost();
        var (animator, origin, counter) = Stage(host);
        Burst(animator, origin, counter, 8, () => Assert.Fail("tick"), () => Assert.Fail("final"), text: true);
        // By 0.5 s icons 0 to 2 have left and icon 3 waits until 0.585 s, so disabling has to deal
        // with flying and waiting icons alike.
        host.Run(0.5f);

        animator.Node.Active = false;
        Assert.Equal((0, 8, 0), (animator.MovingItems.Count, animator.ReadyItems, animator.PlayingSequences));
        host.Run(3);

        animator.Node.Active = true;
        var finals = 0;
        // Still 8 parked items at the end means that this burst used the ones the interrupted
        // burst gave back.
        Burst(animator, origin, counter, 8, final: () => finals++);
        host.Run(2);
        Assert.Equal((1, 8), (finals, animator.ReadyItems));
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void A_gems_wallet_shows_only_in_a_game_that_sells_gems_and_only_then_takes_fly_ins(
        bool gameplayGems, bool reviveGems, bool shown)
    {
        // Either config flag is enough to show the wallet. Both are set before the wallet is
        // built, and the lookup includes inactive nodes because a hidden wallet must be found too.
        using var host = new HeadlessHost();
        (GameplayConfigB.GetConfig().gemsInShop, ReviveConfig.GetConfig().gemsInShop) = (gameplayGems, reviveGems);
        var (animator, _, _) = Stage(host);
        var wallet = animator.Node.Parent!.Parent!.Add(Wallet.Build());
        host.Step();
        var gems = wallet.GetInChildren<GemsWalletController>(includeInactive: true)!;
        Assert.Equal(shown, gems.Node.Active);

        ShopEvents.OnHardAnim.Raise(5);
        Assert.Equal(shown ? 5 : 0, animator.MovingItems.Count);
    }

    static (GenericRewardAnimator Animator, Widget Origin, Widget Counter) Stage(HeadlessHost host)
    {
        var canvas = SceneManager.Spawn(new Canvas("Menus"));
        var layer = canvas.Add(RewardLayer.Build());
        var origin = canvas.Add(new Widget("Origin").CenteredAt(Anchor.Center).Sized(10));
        var counter = canvas.Add(new Widget("Counter").CenteredAt(Anchor.TopLeft, 120, -80).Sized(60));
        host.Step();
        return (layer.GetInChildren<GenericRewardAnimator>()!, origin, counter);
    }

    static void Burst(GenericRewardAnimator animator, Widget origin, Widget counter, int icons, Action? tick = null,
        Action? final = null, bool text = false) =>
        animator.AnimateCurrency(icons, icons, origin, counter, new Vector2(90), text, true, tick, final, 0, null, 300, null);
}
