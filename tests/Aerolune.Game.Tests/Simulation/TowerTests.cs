/*
 * Checks when an AirportTower spawns planes and which runways it lets them use. Most tests call
 * TowerAside, which sets the level's configuration, spawns a second board beside the run's own and
 * steps once so that its tower starts. SpawnTimes then runs the game and notes the time whenever
 * spawnCounter rises. A blocker on the spawn point lets the timing be tested without planes. Where
 * a test calls the tower's methods itself, it disables the tower first so that the tower's own
 * updates do not interfere.
 */
using Aerolune.Game.Simulation;
using Aerolune.Harness;

namespace Aerolune.Game.Tests.Simulation;

public sealed class TowerTests
{
    /// <summary>The first plane after 3 s, a first wave of four planes 3 s apart, then pairs 6 s apart with 12 s between.</summary>
    static AirportDataBase.LevelConfig Waves(bool simultaneous) => new()
    {
        waitFirstPlane = 3,
        planesInFirstWave = 4,
        timeBetweenPlanesInFirstWave = 3,
        minTimeBetweenWaves = 12,
        maxTimeBetweenWaves = 12,
        minTimeBetweenPlanesInAWave = 6,
        maxTimeBetweenPlanesInAWave = 6,
        minPlanesInAWave = 2,
        maxPlanesInAWave = 2,
        allowSimultaneousPlanes = simultaneous,
    };

    [Fact]
    public void The_first_plane_comes_after_the_levels_wait_and_every_later_gap_and_pause_is_two_thirds_of_its_setting()
    {
        using var run = new LevelRun(1, 1);
        // The settings 3, 12 and 6 become gaps of 2, 8 and 4 s, while the first wait stays whole.
        // The eight values are the first wave of four, then two pairs, each led by its pause;
        // together they take about 33 of the 40 s allowed.
        var tower = TowerAside(run, Waves(simultaneous: false), blocked: true);

        // Every attempt finds the spawn point taken; without simultaneous planes it still uses up its place.
        var expected = new[] { 3.02f, 2, 2, 2, 8, 4, 8, 4 };
        var start = Time.Elapsed;
        var times = SpawnTimes(run, tower, expected.Length, 40);
        Assert.Equal(expected.Length, times.Count);
        // Putting the start time in front of the list makes the first difference the initial wait
        // and each later one the gap to the spawn before.
        var gaps = times.Zip([start, .. times], (time, before) => time - before);
        Assert.All(expected.Zip(gaps), pair => Assert.Equal(pair.First, pair.Second, 0.035f));
        // The eighth place completes the third wave, and the tower has then already moved on to
        // the fourth.
        Assert.Equal(4, tower.waveNumber);
        Assert.Empty(Planes(tower));
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void With_simultaneous_planes_a_refused_spawn_is_tried_again_shortly_and_keeps_its_place_in_the_wave()
    {
        using var run = new LevelRun(1, 1);
        var tower = TowerAside(run, Waves(simultaneous: true), blocked: true);
        // The first spawn is due after 3 s, so ten seconds hold many refused tries, none of which
        // may be counted.
        run.Game.Run(10);
        Assert.Equal(0, tower.spawnCounter);

        // With the spawn point free, a plane must come within one second, which only a short retry
        // can manage. The index of 1 then shows that the refusals used up no place in the wave.
        Blocker(tower).Destroy();
        var times = SpawnTimes(run, tower, 1, 1);
        Assert.Single(times);
        Assert.Equal(1, tower.spawnIndexInCurrentWave);
        Assert.Single(Planes(tower));
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void A_runway_whose_bar_has_not_yet_filled_halfway_gets_no_second_plane_and_is_asked_again_shortly()
    {
        using var run = new LevelRun(1, 1);
        var config = Waves(simultaneous: false);
        config.timeBetweenPlanesInFirstWave = 1;
        var tower = TowerAside(run, config, blocked: false);

        var times = SpawnTimes(run, tower, 2, 8);
        Assert.Equal(2, times.Count);
        Assert.Equal(2, Planes(tower).Count);

        // The bar of a plane this close fills from its spawn. The gap of two thirds of a second ends with the bar
        // short of half, and tries follow every 0.3 s until it is past.
        Assert.True(Planes(tower)[0].timeFromSpawnToRunway < 7.5f);
        // The lower bound shows that the tower waited for half the bar although the gap had run
        // out. The upper bound adds one retry interval of 0.3 s and a margin of 0.02 s, as the bar
        // may pass half just after a try.
        var halfway = IncomingPlaneIndicator.barDuration / 2;
        Assert.InRange(times[1] - times[0], halfway, halfway + 0.3f + 0.02f);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void Fast_forward_shortens_what_remains_of_a_wait_by_old_over_new_and_every_wait_after_it()
    {
        using var run = new LevelRun(1, 1);
        var tower = TowerAside(run, Waves(simultaneous: false), blocked: true);
        run.Game.Run(1.02f);

        // About 2 of the 3 s are left here. Going from speed 1 to 2 multiplies them by 1/2, which
        // leaves 1 s, and the following gap of 2 s also becomes 1 s.
        LevelController.EnableFastForward(2);
        Assert.Equal(Time.Elapsed + 1, tower.nextSpawnTime, 0.03f);
        var times = SpawnTimes(run, tower, 2, 5);
        Assert.Equal(1, times[1] - times[0], 0.035f);

        // SpawnTimes returns right at the second spawn, so a whole shortened gap of 1 s is still
        // ahead. Going back from 2 to 1 doubles it to 2 s.
        LevelController.DisableFastForward();
        Assert.Equal(Time.Elapsed + 2, tower.nextSpawnTime, 0.04f);
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>
    /// The test reports 20 take-offs. With every 5th counting, 20 / 5 = 4 s come off bounds of 20
    /// and 40, giving 16 and 36. A limit of 30 catches only the 16, which is replaced by 20 / 2 =
    /// 10; a limit of 40 catches both. Zero for every nth must switch the shortening off and not
    /// divide by it.
    /// </summary>
    public static TheoryData<string, int, int, int, float, float> SurvivalPauses => new()
    {
        // What is described; every nth take-off; the limit; the configured bounds; the pause's bounds.
        { "four seconds off both bounds", 5, 1, 40, 16, 36 },
        { "no shortening when every nth is 0", 0, 1, 40, 20, 40 },
        { "only the lower bound below the limit: it becomes half the configured minimum", 5, 30, 40, 10, 36 },
        { "both below the limit: both take half the configured minimum", 5, 40, 40, 10, 10 },
    };

    [Theory]
    [MemberData(nameof(SurvivalPauses))]
    public void Survival_waves_pause_less_as_take_offs_mount_and_grow_by_one_plane_after_each_wave(
        string described, int everyNth, int limit, int maxTimeBetweenWaves, float lowest, float highest)
    {
        using var run = new SurvivalRun(0, passengers: false);
        run.Game.Step();
        var tower = run.Data.levelController!.Node.GetInChildren<AirportTower>()!;
        var airport = SurvivalAirportHelper.GetCurrentAirportData();
        (airport.surivalDecreaseTimeEveryNthTakeoff, airport.surivalEndDescraseAfterTakeoff) = (everyNth, limit);
        var config = run.Data.currentLevelConfig!;
        (config.minTimeBetweenWaves, config.maxTimeBetweenWaves) = (20, maxTimeBetweenWaves);
        (config.minPlanesInAWave, config.maxPlanesInAWave) = (2, 3);
        EventBus.OnTakeOffsUpdated.Raise(20);
        // Only the calls below may plan spawns; if the tower's own updates ran too, waves could
        // pass without their pause being recorded.
        tower.Enabled = false;

        var pauses = new List<float>();
        // Each call plans one spawn. If it raises waveNumber, the planned wait is a pause between
        // waves and is kept; gaps within a wave are passed over. The factor 1.5 undoes the two
        // thirds, so the pauses compare directly with the configured bounds.
        for (var wave = tower.waveNumber; pauses.Count < 10; wave = tower.waveNumber)
        {
            tower.PrepareForNextSpawnTime();
            if (tower.waveNumber > wave)
                pauses.Add((tower.nextSpawnTime - Time.Elapsed) * 1.5f);
        }

        Assert.True(pauses.All(pause => pause >= lowest - 0.01f && pause <= highest + 0.01f), described);
        // Ten finished waves add one plane each to both bounds: 2 + 10 and 3 + 10. The tower
        // changes the level's configuration object itself, which is why the result can be read
        // from it.
        Assert.Equal((12, 13), (config.minPlanesInAWave, config.maxPlanesInAWave));
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void A_plane_on_its_way_to_one_runway_holds_back_the_other_only_without_simultaneous_planes_or_where_approaches_cross()
    {
        using var run = new LevelRun(1, 1);
        var config = Waves(simultaneous: false);
        run.Data.currentLevelConfig = config;
        var level = BoardAside.Spawn(run, """
            Lv  .  Lv  .  T^
            Lv  t  Lv  .  T^
            Lv  .  Lv  .  T^
            Lv  .  Lv  .  T^
            v   .  v   .  ^
            >   >  >   >  ^
            """);
        run.Game.Step();
        var tower = level.GetInChildren<AirportTower>()!;
        // With the tower disabled, the only plane on approach is the one handed to an indicator
        // below.
        tower.Enabled = false;
        Assert.Equal(2, tower.landingRunways.Count);
        var (busy, free) = (tower.landingRunways[0], tower.landingRunways[1]);
        Assert.True(tower.CanLandOnRunway(free));

        // Telling the indicator directly marks the runway as busy without waiting for a real
        // spawn; a bar above zero confirms it.
        busy.spawner!.incomingPlaneIndicator!.IncomingPlaneWasSpawned(SceneManager.Spawn(PlaneTemplates.OfSize(0)()).Get<PlaneIA>()!);
        Assert.True(busy.spawner.incomingPlaneIndicator.barValue > 0);
        Assert.False(tower.CanLandOnRunway(free));
        // In this check a plane holds back the other runway, not the one it is heading for.
        Assert.True(tower.CanLandOnRunway(busy));

        // The two approaches run side by side, until one comes in from far to the side, across the other.
        config.allowSimultaneousPlanes = true;
        Assert.True(tower.CanLandOnRunway(free));
        Assert.True(busy.roadPaths[0].startPos.Position.X < free.roadPaths[0].startPos.Position.X);
        // The busy runway lies at the smaller X. Moving the free runway's spawn point 480 units
        // that way puts it on the far side, so its line of approach has to cross the busy one.
        free.spawner!.spawnPosistionList[0].Node.Position -= 480 * Vector3.UnitX;
        Assert.False(tower.CanLandOnRunway(free));
        // The lines cross whichever runway is asked about, but no plane is heading for the free
        // one, so the busy one stays open.
        Assert.True(tower.CanLandOnRunway(busy));
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>
    /// The numbers are X and Z pairs for the ends of the two lines. The X meets at (5, 5); the T
    /// crosses because its stem starts at Z -1, beyond the bar at Z 0. Lines that lie on top of
    /// each other count as not crossing.
    /// </summary>
    [Theory]
    [InlineData("an X", 0, 0, 10, 10, 0, 10, 10, 0, true)]
    [InlineData("parallel", 0, 0, 10, 0, 0, 5, 10, 5, false)]
    [InlineData("apart", 0, 0, 10, 10, 20, 0, 30, 10, false)]
    [InlineData("overlapping on one line", 0, 0, 10, 0, 5, 0, 15, 0, false)]
    [InlineData("a T that reaches across", 0, 0, 10, 0, 5, -1, 5, 10, true)]
    public void Approach_corridors_cross_only_where_their_lines_do_seen_from_above(
        string described, float ax, float az, float bx, float bz, float cx, float cz, float dx, float dz, bool cross)
    {
        // Heights never count: the second corridor comes in high.
        var (a, b, c, d) = (new Vector3(ax, 0, az), new Vector3(bx, 0, bz), new Vector3(cx, 50, cz), new Vector3(dx, 3, dz));
        Assert.True(cross == AirportTower.LineSegmentsIntersect(a, b, c, d), described);
        // Swapping the two lines must not change the answer.
        Assert.True(cross == AirportTower.LineSegmentsIntersect(c, d, a, b), described);
    }

    /// <summary>The tower of a board beside the run's, which reads the given configuration as it starts.</summary>
    static AirportTower TowerAside(LevelRun run, AirportDataBase.LevelConfig config, bool blocked)
    {
        // The configuration has to be in place before the board is spawned and stepped, because
        // the tower reads it as it starts.
        run.Data.currentLevelConfig = config;
        var level = BoardAside.Spawn(run);
        var spawner = level.GetInChildren<AirplaneSpawner>()!;
        var spawn = spawner.spawnPosistionList[0].Node;

        // No passengers wait on this board; the tower's timing is the point, not the gate's.
        spawner.reachableOnboardingPlaces.Clear();
        if (blocked)
        {
            // A trigger box on the planes' layer makes the spawn point look taken without being a
            // plane, so Planes does not count it. It hangs under the level, where Blocker looks
            // for it.
            var blocker = level.Add(new Node("Blocker") { Layer = BoardLayers.Planes });
            blocker.Position = spawn.Position;
            blocker.Add(new BoxCollider { Size = new Vector3(6, 5, 14), IsTrigger = true });
        }

        run.Game.Step();
        return level.GetInChildren<AirportTower>()!;
    }

    static Node Blocker(AirportTower tower) => tower.Node.Parent!.Find("Blocker")!;

    /// <summary>
    /// Searches only the level the tower belongs to, so planes on the run's own board are left out.
    /// </summary>
    static List<PlaneIA> Planes(AirportTower tower) => tower.Node.Parent!.GetAllInChildren<PlaneIA>();

    /// <summary>The engine times of the next <paramref name="count"/> spawns that the tower counts.</summary>
    static List<float> SpawnTimes(LevelRun run, AirportTower tower, int count, float seconds)
    {
        var times = new List<float>();
        // Starting from the present count leaves earlier spawns out. Each rise seen adds one time;
        // if the seconds run out first the list is shorter, so callers check its length before
        // they rely on its entries.
        var counted = tower.spawnCounter;
        run.Game.RunUntil(() =>
        {
            if (tower.spawnCounter > counted)
                times.Add(Time.Elapsed);
            counted = tower.spawnCounter;
            return times.Count == count;
        }, seconds);
        return times;
    }
}
