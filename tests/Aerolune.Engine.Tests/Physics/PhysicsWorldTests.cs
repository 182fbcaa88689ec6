/*
 * Checks casts, triggers and solid contacts of the physics world. Place builds a node with its
 * position, layer, collider and optional body before spawning it, and the tests then query the
 * current world or step the host. Dispose also asserts that the engine logged no error, so a
 * failure swallowed inside a frame still fails the test.
 */
namespace Aerolune.Engine.Tests;

public sealed class PhysicsWorldTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose()
    {
        Assert.Empty(host.Errors);
        host.Dispose();
    }

    [Fact]
    public void A_sphere_cast_lists_its_starting_overlaps_first_then_the_nearest()
    {
        Place("far", new(0, 0, 10), new BoxCollider { Size = new(20, 10, 2) });
        Place("touching", new(0, 0, -3), new BoxCollider());
        Place("around", default, new BoxCollider { Size = new(40) });
        Place("near", new(0, 0, 7), new SphereCollider { Radius = 1 });
        Place("behind", new(0, 0, -6), new BoxCollider());
        Place("beyond", new(0, 0, 14), new BoxCollider());
        Place("masked", default, new BoxCollider(), layer: 3);
        List<CastHit> hits = [];

        // The sphere of radius 4 travels 8 along Z. It meets near after 7 - 1 - 4 = 2 and the face
        // of far after 9 - 4 = 5. Shapes overlapped at the start count as distance 0, beyond lies
        // out of reach, and mask 1 admits layer 0 but not layer 3.
        PhysicsWorld.Current.SphereCast(default, 4, Vector3.UnitZ, 8, mask: 1, hits);

        Assert.Equal([("touching", 0), ("around", 0), ("near", 2), ("far", 5)],
            hits.Select(hit => (hit.Node.Name, MathF.Round(hit.Distance, 2))));
        // From z 29 looking back, the first face is that of the box 40 wide, at z 20, so the
        // distance is 9.
        Assert.Equal(9, PhysicsWorld.Current.Raycast(new(0, 0, 29), -Vector3.UnitZ)!.Value.Distance, 0.01f);
    }

    [Theory]
    [InlineData(true, "enter mover", "exit mover")]
    [InlineData(false)]
    public void Triggers_fire_for_kinematic_bodies_on_layers_that_meet(bool meet, params string[] expected)
    {
        List<string> calls = [];
        PhysicsWorld.Current.Layers.Set(0, 6, meet);
        Place("zone", default, new BoxCollider { IsTrigger = true, Size = new(4) }).Add(new Probe(calls));
        var mover = Place("mover", new(0, 0, -10), new BoxCollider(), layer: 6, new Body { IsKinematic = true });

        // The tween carries the mover right through the zone, which spans -2 to 2, so both an
        // enter and an exit are due within the second.
        mover.TweenPosition(new(0, 0, 10), 1);
        host.Run(1);

        // Filters out the probe's own awake and frame entries. With no expected strings given,
        // params makes an empty array.
        Assert.Equal(expected, calls.Where(call => call.EndsWith("mover")));
    }

    [Fact]
    public void A_wall_stops_a_crowd_until_it_becomes_a_trigger()
    {
        var wall = new BoxCollider { Size = new(100, 10, 2) };
        Place("wall", new(0, 0, 5), wall);
        var crowd = Enumerable.Range(0, 8)
            .Select(i => Place("", new(i % 2 * 0.6f, 0, -i), new SphereCollider(), 0, new Body { FreezeHeight = true, Drag = 2 }))
            .ToList();

        Push();
        // The wall's near face is at z 4. The bound of 3.6 keeps the centres in front of it, and
        // the next check keeps the spheres from being squeezed into one another.
        Assert.All(crowd, node => Assert.InRange(node.Position.Z, -2, 3.6f));
        Assert.All(crowd, node => Assert.True(crowd.All(other => other == node || Vector3.Distance(node.Position, other.Position) > 0.8f)));

        // Leaves the crowd three seconds without a push, so drag can take away its speed before
        // the wall changes.
        host.Run(3);
        wall.IsTrigger = true;
        Push();
        // Beyond z 6, the wall's far face, with height exactly 0 because FreezeHeight is set.
        Assert.All(crowd, node => Assert.True(node.Position is { Z: > 6, Y: 0 }));

        void Push()
        {
            // The push is renewed before every step, as drag would otherwise bring the spheres to
            // a halt.
            for (var i = 0; i < 240; i++, host.Step())
                foreach (var node in crowd) node.Get<Body>()!.AddVelocity(new(0, 0, 0.2f));
        }
    }

    static Node Place(string name, Vector3 position, Collider collider, int layer = 0, Body? body = null)
    {
        var node = new Node(name) { Position = position, Layer = layer };
        node.Add(collider);
        if (body is not null) node.Add(body);
        return SceneManager.Spawn(node);
    }
}
