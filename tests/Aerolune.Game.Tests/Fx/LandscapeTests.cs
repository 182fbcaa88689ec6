/*
 * Builds each landscape with a fixed seed and checks where its scenery stands. IsFree is handed to
 * the builder as its rule for allowed places, and the same rule then judges the result. The list
 * of kinds also feeds the level dressing tests.
 */
using Aerolune.Game.Fx;

namespace Aerolune.Game.Tests.Fx;

public sealed class LandscapeTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>The roads of a board: a cross through its middle, where nothing may stand.</summary>
    static bool IsFree(Vector3 point) => MathF.Abs(point.X) > 30 && MathF.Abs(point.Z) > 50;

    /// <summary>Every landscape a board can name.</summary>
    public static TheoryData<string> All => ["meadow", "desert", "coast", "tundra", "forest", "canyon", "islands", "city"];

    [Theory]
    [MemberData(nameof(All))]
    public void Scenery_keeps_off_the_roads_and_fills_the_country(string kind)
    {
        var land = SceneManager.Spawn(Landscape.Build(kind, 11, new Bounds(default, new Vector3(240, 0, 400)), IsFree));
        var places = land.GetAllInChildren<ScatterRenderer>().SelectMany(scatter => scatter.Places).ToList();

        // The check below would pass on an empty list, so a minimum count comes first.
        Assert.True(places.Count > 100, $"only {places.Count} things stand in the {kind}");
        Assert.All(places, place => Assert.True(IsFree(place), $"something stands on the road at {place}"));
    }

    [Fact]
    public void An_unknown_landscape_is_refused_by_name()
    {
        // The message must carry the unknown name, so that a misspelt landscape in a board can be
        // found.
        var error = Assert.Throws<ArgumentException>(() => Landscape.Build("moon", 1, new Bounds(default, Vector3.One), _ => true));
        Assert.Contains("moon", error.Message);
    }
}
