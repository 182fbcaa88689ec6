/*
 * Runs the engine's core without a window and checks frame order, pausing, ownership, error
 * handling, separate apps, scene loading, sequences and allocation. A test spawns nodes, often
 * with a Probe that writes its callbacks into a list, then moves time on with host.Step or
 * host.Run and compares the list. The engine's static entry points act on the current app, which
 * is the host made for the test unless another one takes over. Time passes only when the host is
 * stepped, so results do not depend on the speed of the machine.
 */
namespace Aerolune.Engine.Tests;

public sealed class AppTests : IDisposable
{
    /// <summary>
    /// Static, yet the value behind it belongs to the current app, as Two_apps_share_nothing
    /// proves; the same holds for the subscribers of Ping.
    /// </summary>
    static readonly AppLocal<int> Counter = new();
    static readonly AppEvent Ping = new();

    readonly HeadlessHost host = new() { FrameRate = 30 };
    readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var node = new Node();
        var probe = node.Add(new Probe(calls));
        // Adding a component to a node that is not yet spawned calls nothing on it; awake comes
        // only with the spawn.
        Assert.Empty(calls);
        SceneManager.Spawn(node);
        probe.StartRoutine(Steps());
        Tween.DelayedCall(node, 0, () => calls.Add("tween"));
        host.App.Post(() => calls.Add("posted"));

        // One step must yield the whole list. The routine waits first for the next frame, then for
        // the end of the frame, where it destroys its own node, so destroy comes last.
        host.Step();

        Assert.Equal(["awake", "start", "fixed", "frame", "routine", "tween", "posted", "late", "end", "destroy"], calls);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.NextFrame;
            calls.Add("routine");
            yield return Wait.EndOfFrame;
            calls.Add("end");
            node.Destroy();
        }
    }

    [Fact]
    public void A_pause_stops_scaled_time_only()
    {
        // This probe writes to a throwaway list, which keeps its own frame calls out of the order
        // compared below.
        var probe = Spawn(new Probe([]));
        probe.After(1, () => calls.Add("scaled routine"));
        probe.After(1, () => calls.Add("real routine"), realTime: true);
        // The due times 1, 1.2 and 1.4 are staggered so that routine, tween and delay finish in a
        // fixed order.
        Tween.DelayedCall(probe, 1.2f, () => calls.Add("scaled tween"));
        Tween.DelayedCall(probe, 1.2f, () => calls.Add("real tween")).Unscaled();
        Note(Delay.Seconds(1.4f), "scaled delay").Forget();
        Note(Delay.RealSeconds(1.4f), "real delay").Forget();

        Time.Scale = 0;
        host.Run(2);
        Assert.Equal(["real routine", "real tween", "real delay"], calls);

        Time.Scale = 1;
        host.Run(2);
        // Skips the three real-time entries from the paused run; anything scaled that had leaked
        // through would already have failed the check above.
        Assert.Equal(["scaled routine", "scaled tween", "scaled delay"], calls.Skip(3));
    }

    [Fact]
    public void Destroyed_counts_as_none_and_ends_what_it_owned()
    {
        var parent = SceneManager.Spawn(new Node());
        var probe = parent.Add(new Node()).Add(new Probe([]));
        probe.After(0.1f, () => calls.Add("routine"));
        probe.Listen(Ping, () => calls.Add("event"));
        Tween.DelayedCall(probe, 0.1f, () => calls.Add("tween"));
        Note(Delay.Seconds(0.1f, probe), "delay").Forget();

        // Destroying the grandparent node must reach the probe below it, and with it the routine,
        // listener, tween and delay that name the probe as owner.
        parent.Destroy();

        Assert.Null(probe.OrNull());
        // Raised before any further frame, so the listener has to be gone as soon as Destroy
        // returns.
        Ping.Raise();
        host.Run(1);
        Assert.Empty(calls);
        Assert.Empty(SceneManager.ActiveScene.Children);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_frame_goes_on()
    {
        // Spawned ahead of the recording probe, so the "frame" entry shows that a throw in one
        // handler does not keep later ones from running.
        Spawn(new Probe([]) { EachFrame = () => throw new InvalidOperationException("broken") });
        Spawn(new Probe(calls));
        host.Step();
        Assert.Contains("frame", calls);
        Assert.Contains("broken", Assert.Single(host.Errors).Message);
    }

    [Fact]
    public void Two_apps_share_nothing()
    {
        (Counter.Value, Time.Scale) = (7, 0);
        Ping.Subscribe(() => calls.Add("first"));
        Spawn(new Probe([]));

        // The new host becomes the current app, so the static calls inside see fresh defaults:
        // counter 0, scale 1, no subscriber and an empty scene.
        using (new HeadlessHost())
        {
            Ping.Raise();
            Assert.Equal((0, 1f, 0, 0), (Counter.Value, Time.Scale, calls.Count, SceneManager.ActiveScene.Children.Count));
        }

        // Disposing the inner host does not hand the role back here; the outer app is made current
        // explicitly before its state is read.
        host.App.MakeCurrent();
        Ping.Raise();
        Assert.Equal((7, 1), (Counter.Value, calls.Count));
    }

    [Fact]
    public void A_held_scene_wakes_only_once_it_is_allowed_to()
    {
        SceneManager.Register("held", () => new Node { new Probe(calls) });
        var load = SceneManager.LoadAsync("held");
        // Set before the first step. The load then rests at Ready for five frames without waking
        // the scene.
        load.AllowActivation = false;
        host.Step(5);
        Assert.Equal((SceneLoad.Ready, 0), (load.Progress, calls.Count));

        load.AllowActivation = true;
        host.Step();
        Assert.True(load.IsDone);
        Assert.Equal("awake", calls[0]);
    }

    [Fact]
    public void A_sequence_plays_in_order_loops_and_completes()
    {
        var node = SceneManager.Spawn(new Node());
        var sequence = new Sequence(node)
            .Append(node.TweenScale(3, 1).SetEase(Ease.Linear))
            .AppendCallback(() => calls.Add("top"))
            .Append(node.TweenScale(1, 1).SetEase(Ease.Linear))
            .SetLoops(2);

        // One loop lasts 2 seconds, up to 3 and back to 1. At 2.5 seconds the second loop is
        // halfway up: 1 + 0.5 * 2 = 2.
        host.Run(2.5f);
        Assert.Equal(2, node.LocalScale.X, 0.01f);

        // Completing plays out the rest of the sequence, including the callback still due in the
        // second loop, hence two "top" entries.
        sequence.Kill(complete: true);
        Assert.Equal(1, node.LocalScale.X);
        Assert.Equal(["top", "top"], calls);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        // Clearing the list each frame keeps it from growing, which would otherwise count as an
        // allocation.
        var probe = Spawn(new Probe(calls) { EachFrame = calls.Clear });
        probe.StartRoutine(Forever());
        probe.Node.TweenScale(2, 1).SetLoops(-1, LoopType.Yoyo);
        SceneManager.Spawn(new Node { new BoxCollider { IsTrigger = true, Size = new(1000) } });
        SceneManager.Spawn(new Node { new Body { Velocity = Vector3.UnitX }, new SphereCollider() });
        // Warm-up: one-time allocations, such as buffers growing to size, must fall before the
        // measurement starts.
        host.Step(100);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) host.App.Step(host.StepSeconds);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static IEnumerable<Wait> Forever()
        {
            while (true) yield return Wait.Seconds(0.1f);
        }
    }

    static Probe Spawn(Probe probe) => SceneManager.Spawn(new Node()).Add(probe);

    /// <summary>
    /// Records the call only if the delay completes; one that is cancelled or never ends leaves no
    /// entry, as the destroyed-owner test expects.
    /// </summary>
    async Task Note(Task delay, string call)
    {
        await delay;
        calls.Add(call);
    }
}
