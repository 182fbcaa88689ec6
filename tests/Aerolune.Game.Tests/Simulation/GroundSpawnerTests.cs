/*
 * Tests planes that enter the board from the ground: from a parking stand, from a story spawner
 * and from a story hangar. Boards are written as text, parsed, validated, built and spawned beside
 * a running level, whose counters show whether the new planes are counted as its own. A parked
 * plane adds to the level's count, while story planes stay out of its active planes and its
 * take-offs. The last test covers only the validator's rule for where a hangar may stand.
 */
using Aerolune.Game.Boards;
using Aerolune.Game.Simulation;
using Aerolune.Harness;

namespace Aerolune.Game.Tests.Simulation;

public sealed class GroundSpawnerTests
{
    /// <summary>Far from the level that the run loads, so that the two boards never meet.</summary>
    static readonly Vector3 Aside = new(2000, 0, 0);

    [Fact]
    public void A_parking_stand_puts_one_plane_on_the_board_at_the_start_and_it_taxis_off()
    {
        using var run = new LevelRun(1, 1);
        var plan = BoardParser.Parse("""
            Lv . >  > v
            Lv . ^  . Tv
            Lv . G^ p Tv
            Lv t ^  P< Tv
            >  > ^  . Tv
            """);
        Assert.Empty(BoardValidator.Problems(plan));
        var level = BoardBuilder.Build(plan);
        // Moved before spawning, so the board never starts up on top of the loaded level.
        level.Position = Aside;
        // Read before the spawn, because the level may have spawned planes of its own; only the
        // difference of one matters.
        var spawned = run.Data.numberOfSpawnedPlanes;
        SceneManager.Spawn(level);
        run.Game.Step();

        var plane = Assert.Single(level.GetAllInChildren<PlaneIA>());
        // Lane positions are relative to the board, so the board's offset has to be added to
        // compare them with a plane's position.
        var stand = Aside + plan.Lanes(plan.Tiles.Single(tile => tile.Kind == TileKind.ParkedPlane)).First().Start;
        Assert.True(Vector3.Distance(stand, plane.Node.Position) < 1);
        Assert.Equal(spawned + 1, run.Data.numberOfSpawnedPlanes);
        run.Game.Run(3);
        Assert.True(Vector3.Distance(stand, plane.Node.Position) > 10);
        Assert.Single(level.GetAllInChildren<PlaneIA>());
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void A_story_spawner_counts_a_blocked_attempt_and_its_planes_belong_to_no_level()
    {
        using var run = new LevelRun(1, 1);
        var scene = SceneManager.Spawn(new Node("Story") { Position = Aside });
        // Blocker and spawner both sit at the origin of the scene node, so the box on the planes'
        // layer covers the spot where the plane would appear.
        var blocker = scene.Add(new Node("Parked") { Layer = BoardLayers.Planes });
        blocker.Add(new BoxCollider { Size = new Vector3(6, 5, 14), IsTrigger = true });
        var spawner = scene.Add(new Node("Spawner")).Add(new AirplaneSpawnerOnGroundForStory { maxAmount = 2 });

        run.Game.Step(2);
        // The blocked attempt uses up one of the two allowed, so only one plane can still come.
        Assert.Equal(1, spawner.spawnCounter);
        Assert.Empty(scene.GetAllInChildren<PlaneIA>());

        blocker.Destroy();
        // The next attempt is due after 6 / 1.5 = 4 seconds; the extra 0.1 makes sure that it has
        // happened.
        run.Game.Run(6 / 1.5f + 0.1f);
        var plane = Assert.Single(scene.GetAllInChildren<PlaneIA>());
        Assert.True(plane.storyCutscene);
        Assert.Equal(BoardLayers.StoryPlanes, plane.Node.Layer);
        Assert.DoesNotContain(plane, run.Data.activePlanes);

        // Long enough for further attempts; the counter must stop at maxAmount.
        run.Game.Run(10);
        Assert.Equal(2, spawner.spawnCounter);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void A_story_hangar_sends_its_planes_off_its_own_runway_without_a_take_off_counted()
    {
        using var run = new LevelRun(1, 1);
        var plan = BoardParser.Parse("""
            Lv . >  > v  .
            Lv . ^  . Tv Cv
            Lv . G^ p Tv Tv
            Lv t ^  . Tv Tv
            >  > ^  . Tv Tv
            .  . .  . .  Tv
            """);
        Assert.Empty(BoardValidator.Problems(plan));
        var level = BoardBuilder.Build(plan);
        level.Position = Aside;
        SceneManager.Spawn(level);
        var spawner = Assert.Single(level.GetAllInChildren<AirplaneSpawnerOnGroundForStory>());
        var takeoffs = run.Data.takeoffsInCurrentLevel;

        // Gives the whole batch time to spawn, taxi and climb, since the heights of all the planes
        // are checked together afterwards.
        run.Game.Run(40);
        Assert.Equal(spawner.maxAmount, spawner.spawnCounter);
        var planes = level.GetAllInChildren<PlaneIA>().Where(plane => plane.storyCutscene).ToList();
        Assert.Equal(spawner.maxAmount, planes.Count);
        // A height of 6 is where a plane in free flight would normally have its take-off counted,
        // so the unchanged counter below means something.
        Assert.All(planes, plane => Assert.True(plane.Node.Position.Y > 6));
        Assert.Equal(takeoffs, run.Data.takeoffsInCurrentLevel);
        Assert.DoesNotContain(run.Data.activePlanes, planes.Contains);
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>
    /// The corner text completes the first row of the board. With "v  C&lt;" the hangar is its
    /// sixth entry, which the validator reports as row 1, column 6, counting from one; with "v  ."
    /// the same board is valid.
    /// </summary>
    [Theory]
    [InlineData("v  C<", "a story hangar needs roads and a runway that no other plane uses")]
    [InlineData("v  .", null)]
    public void A_story_hangar_may_not_share_its_road(string corner, string? problem)
    {
        var plan = BoardParser.Parse($"""
            Lv . >  > {corner}
            Lv . ^  . Tv .
            Lv . G^ p Tv .
            Lv t ^  . Tv .
            >  > ^  . Tv .
            """);
        var problems = BoardValidator.Problems(plan).ToList();
        if (problem is null) Assert.Empty(problems);
        else Assert.Contains($"At row 1, column 6: {problem}.", problems);
    }
}
