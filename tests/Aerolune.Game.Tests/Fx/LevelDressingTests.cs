/*
 * Checks what surrounds play in a level: weather, ground, plane paint, signs, drifting decorations
 * and the steward. Small tests spawn single nodes on the fixture's host and raise the static
 * weather or steward events themselves. Tests that need a whole level dispose that host and start
 * a run with its own game. Changes driven by frames need a step of the host or the game before
 * they can be checked.
 */
using Aerolune.Game.Foundation;
using Aerolune.Game.Fx;
using Aerolune.Harness;

namespace Aerolune.Game.Tests.Fx;

public sealed class LevelDressingTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(LandscapeTests.All), MemberType = typeof(LandscapeTests))]
    public void A_landscape_follows_the_weather(string kind)
    {
        var land = SceneManager.Spawn(Landscape.Build(kind, 7, new Bounds(default, new Vector3(240, 0, 400)), _ => true));
        var weather = land.GetInChildren<WeatherController>()!;

        // The ground is dry before any weather is raised, so the rain below has something to
        // change.
        Assert.False(weather.wetGround!.Active);

        WeatherController.OnWeatherChanged.Raise(WeatherType.Rain);
        Assert.True(weather.rainParty.IsPlaying);
        Assert.True(weather.wetGround.Active);

        // Going from rain straight to night shows that the rain effects are switched off again,
        // not just left unused.
        WeatherController.OnWeatherChanged.Raise(WeatherType.Night);
        Assert.False(weather.rainParty.IsPlaying);
        Assert.False(weather.wetGround.Active);
        Assert.Equal(AirportSettings.Instance.NightWeatherConfig.WeatherColor, weather.directionalLight.Color);
    }

    [Fact]
    public void Painting_a_plane_in_a_livery_leaves_the_other_planes_alone()
    {
        var (painted, other) = (new Node("Painted"), new Node("Other"));
        // Both planes are dressed alike, with the same model, so a material shared between them
        // would show in the last assert.
        PlaneModels.Dress(painted, 2, onBoard: true);
        PlaneModels.Dress(other, 2, onBoard: true);
        SceneManager.Spawn(painted);
        SceneManager.Spawn(other);
        var livery = new AirportDataBase.AirplaneColorConfig
        {
            primaryColor = Color.Hex(0x12B5B0), secondaryColor = Color.Hex(0x20304F), emissionColor = Color.Hex(0xC9FFF6),
        };

        painted.Get<AirplaneRecolor>()!.SetupAirplaneColor(livery);

        var (mine, theirs) = (painted.Get<MeshRenderer>()!.Material, other.Get<MeshRenderer>()!.Material);
        Assert.Equal(
            (livery.primaryColor, livery.secondaryColor, livery.emissionColor), (mine.Primary, mine.Secondary, mine.Emission));
        // The other plane keeps the standard livery, so recolouring must work on a material of the
        // plane's own.
        Assert.Equal(PlaneModels.Livery().Primary, theirs.Primary);
    }

    /// <summary>
    /// The bounds apply to the red part of the tint: exactly 1 by day, at least 1.05 in rain and at
    /// least 1.5 at night.
    /// </summary>
    [Theory]
    [InlineData(WeatherType.Day, 1, 1)]
    [InlineData(WeatherType.Rain, 1.05f, 1.5f)]
    [InlineData(WeatherType.Night, 1.5f, 2.2f)]
    public void A_plane_that_arrives_in_bad_light_is_painted_brighter(WeatherType weather, float least, float most)
    {
        SceneManager.Spawn(Landscape.Build("meadow", 7, new Bounds(default, new Vector3(240, 0, 400)), _ => true));
        // The weather is raised before the plane exists, so the plane cannot hear the event and
        // must take up the current weather when it arrives.
        WeatherController.OnWeatherChanged.Raise(weather);
        var plane = new Node("Plane");
        PlaneModels.Dress(plane, 1, onBoard: true);
        SceneManager.Spawn(plane);

        host.Step();

        Assert.InRange(plane.Get<MeshRenderer>()!.Tint.R, least, most);
    }

    [Fact]
    public void Only_the_last_steward_reacts_until_either_is_destroyed()
    {
        // Each steward puts its own handler in the shared callbacks in place of the one before, so
        // the order of spawning decides who reacts.
        var (first, last) = (SceneManager.Spawn(AirportModels.Steward()), SceneManager.Spawn(AirportModels.Steward()));

        CharacterIA.OnCharacterDance!();
        Assert.Equal("Idle", first.Get<CharacterIA>()!.animator!.Current.Name);
        Assert.Equal("WaveDance", last.Get<CharacterIA>()!.animator!.Current.Name);

        // The callbacks belong to the second steward by now, yet destroying the first clears them
        // too.
        first.Destroy();
        host.Step();
        Assert.Null(CharacterIA.OnCharacterPoint);
    }

    [Fact]
    public void A_survival_grounds_colour_is_the_survival_airports_and_its_sign_names_the_campaign_airport_on_a_board_to_fit()
    {
        // The run starts a game of its own, so the fixture's host is closed first. The fixture
        // disposes the host again after the test, so Dispose must bear a second call.
        host.Dispose();
        using var run = new SurvivalRun(0, passengers: false);
        run.Game.Run(0.5f);
        var ground = SceneManager.FindAll<GrassController>().Single().Node.Get<MeshRenderer>()!;
        Assert.Equal(SurvivalAirportHelper.GetCurrentAirportData().groundColor, ground.Material.Color);
        // The two colours must differ, or the assert above could not tell the survival airport
        // from the campaign one.
        Assert.NotEqual(AirportHelper.GetCurrentAirportInfo().AirportData.groundColor, ground.Material.Color);

        // Survival boards stand no sign of their own.
        var sign = SceneManager.Spawn(AirportModels.NameSign()).Get<DynamicSignScaler>()!;
        Assert.Equal(AirportHelper.GetCurrentAirportInfo().AirportData.airPortName, sign.textMesh!.Text);
        var widths = new[] { "Ash", "Grand Meridian" }.Select(name =>
        {
            sign.Setup(name);
            // The board is as wide as the text, twice its half width, plus the padding: a half
            // width of 3 and a padding of 1 would give 7.
            Assert.Equal(2 * sign.textMesh.Bounds.Extents.X + sign.widthPadding, sign.model.LocalScale.X, 4);
            return sign.model.LocalScale.X;
        }).ToList();
        // The clear difference rules out a board that keeps one width for both names.
        Assert.True(widths[1] > widths[0] + 4, $"{widths[0]} and {widths[1]}");
    }

    [Fact]
    public void A_decoration_drifts_only_along_the_axes_it_is_given()
    {
        var still = SceneManager.Spawn(new Node("Buoy") { LocalPosition = new Vector3(10, 0, 0) });
        // A travel of 6 is centred on the starting height, so the motion runs from -3 to 3 and its
        // first frame is at the bottom. With moveX at 0 the buoy must stay at x = 10.
        still.Add(new LoopingMovement { moveX = 0, moveY = 6, loopDurationY = 2, startDelayInterval = default });
        host.Step();
        Assert.Equal(new Vector3(10, -3, 0), still.LocalPosition);

        var heights = new List<float>();
        for (var frame = 0; frame < 120; frame++)
        {
            host.Step();
            Assert.Equal(10, still.Position.X);
            heights.Add(still.Position.Y);
        }

        // The frames need not land exactly on both ends of the travel, so a little less than 6 is
        // accepted, but never more.
        Assert.InRange(heights.Max() - heights.Min(), 5.5f, 6);
    }

    [Theory]
    [InlineData(1, WeatherType.Day)]
    [InlineData(3, WeatherType.Rain)]
    [InlineData(5, WeatherType.Night)]
    public void A_loaded_level_wears_its_weather_and_its_airports_ground(int level, WeatherType weather)
    {
        host.Dispose();
        using var run = new LevelRun(3, level);
        run.Game.Step();
        // Confirms that the level really has the weather named in the test data before its effects
        // are judged.
        Assert.Equal(weather, run.Data.currentLevelConfig!.WeatherType);

        var controller = run.Controller.Node.GetAllInChildren<WeatherController>().Single();
        var settings = AirportSettings.Instance;
        // Picks the expected light from the settings, with day standing for any weather other than
        // rain or night.
        var light = weather switch
        {
            WeatherType.Rain => settings.RainWeatherConfig,
            WeatherType.Night => settings.NightWeatherConfig,
            _ => settings.DayWeatherConfig,
        };
        Assert.Equal(light.WeatherColor, controller.directionalLight.Color);
        Assert.Equal(weather == WeatherType.Rain, controller.rainParty.IsPlaying);
        var ground = run.Controller.Node.GetAllInChildren<GrassController>().Single().Node.Get<MeshRenderer>()!;
        Assert.Equal(AirportHelper.GetCurrentAirportInfo().AirportData.groundColor, ground.Material.Color);
    }

    [Fact]
    public void The_levels_steward_signals_when_the_player_sends_a_plane_on_and_dances_when_the_level_is_won()
    {
        host.Dispose();
        using var run = new LevelRun(1, 2);
        var steward = run.Controller.Node.GetAllInChildren<CharacterIA>().Single().animator!;
        var pilot = new Aerolune.Harness.Pilots.CarefulPilot(run.Game, run.Board);
        // Plays only until the pilot's first tap, because the steward's signal must be seen before
        // later events replace it. The limit of 300 seconds keeps the loop from running on if no
        // tap comes.
        while (pilot.Taps == 0 && run.Manager.GetElapsedLevelTime < 300)
        {
            pilot.Play();
            run.Game.Step();
        }

        Assert.Equal("Throw", steward.Current.Name);
        // The same pilot carries on from where the loop stopped, and the level must be won for the
        // dance to start.
        Assert.Equal("won", run.Play(pilot));
        Assert.Equal("WaveDance", steward.Current.Name);
        Assert.Empty(run.Game.Errors);
    }
}
