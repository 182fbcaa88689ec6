/*
 * Checks two small widgets that react to planes: the coin that follows a departure and the warning
 * for an incoming plane. Both listen to EventBus, so the tests spawn a plane, raise the take-off
 * or landing event with it and read the result. The coin test also covers the pool, which survives
 * scene changes, exists once and reuses its coins.
 */
using Aerolune.Engine.UI;
using Aerolune.Game.Foundation;
using Aerolune.Game.Simulation;
using Aerolune.Game.UI;

namespace Aerolune.Game.Tests.UI;

public sealed class InGameWidgetTests : IDisposable
{
    readonly OverlayStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_departure_coin_pops_up_behind_the_plane_trails_it_and_goes_back_to_the_pool_for_the_next()
    {
        var pool = SceneManager.Spawn(new Node("Coins") { new CoinPoolController() }).Get<CoinPoolController>()!;
        // A second pool destroys its own node, while the first has moved under the persistent one.
        // Two live pools would both answer a take-off.
        var copy = SceneManager.Spawn(new Node("More coins") { new CoinPoolController() });
        Assert.Same(SceneManager.Persistent, pool.Node.Parent);
        Assert.True(copy.IsDestroyed);

        var plane = SceneManager.Spawn(PlaneTemplates.OfSize(0)()).Get<PlaneIA>()!;
        plane.Node.Position = new Vector3(10, 0, 20);
        EventBus.OnPlaneTakeoff.Raise(plane);
        var coin = pool.Node.GetInChildren<CoinIcon>()!;
        // The coin starts 2 units behind the plane on Z, 20 to 18, and heads 30 to 49 units
        // further back.
        Assert.Equal(new Vector3(10, 0, 18), coin.Node.Position);
        Assert.InRange(coin.targetPos.Z, 18 - 49, 18 - 30);

        // The pop runs on real time, the trail on game time.
        Time.Scale = 0;
        stage.Host.Run(0.35f);
        Assert.Equal(1, coin.Node.LocalScale.X, 3);
        // With game time stopped the coin reaches full size but has not moved.
        Assert.Equal(18, coin.Node.Position.Z);

        Time.Scale = 1;
        stage.Host.Run(3.5f);
        Assert.False(coin.Node.Active);
        Assert.Equal(Vector3.Zero, coin.Node.LocalPosition);

        EventBus.OnPlaneTakeoff.Raise(plane);
        // Single over active and inactive coins shows that the second departure took the returned
        // coin and created no other.
        Assert.Same(coin, pool.Node.GetAllInChildren<CoinIcon>(includeInactive: true).Single());
        Assert.True(coin.Node.Active);
        // The reused coin must be opaque again, or it would be invisible on its second trip.
        Assert.Equal(1, coin.SpriteRenderer.Color.A);
    }

    [Fact]
    public void A_landing_ends_the_incoming_plane_warning()
    {
        var (bar, icon) = (new Panel(Color.White) { FillMethod = FillMethod.Horizontal }, new Image("icons/warning", 60));
        var widget = new Widget("Warning") { bar, icon };
        widget.Add(new IncomingPlaneWarningWidget { progressBar = bar, warningIcon = icon });
        SceneManager.Spawn(new Canvas("Warnings") { widget });
        var warning = widget.Get<IncomingPlaneWarningWidget>()!;

        warning.SetProgressBar(0.4f);
        warning.ShowWarning(2);
        warning.ShowWarning(2);
        Assert.Equal((0.4f, 2, true), (warning.Progress, warning.fieldNum, icon.Active));

        var plane = SceneManager.Spawn(PlaneTemplates.OfSize(0)()).Get<PlaneIA>()!;
        // Read after both ShowWarning calls and the plane's spawn, so that the difference below
        // comes from the landing alone. A handler left behind would keep answering later landings.
        var listening = EventBus.OnPlaneLanded.HandlerCount;
        EventBus.OnPlaneLanded.Raise(plane);
        Assert.False(icon.Active);
        Assert.Equal(listening - 1, EventBus.OnPlaneLanded.HandlerCount);
    }
}
