namespace Aerolune.Game.Fx;

/// <summary>Builds the country that a board stands in: its ground, scenery, sun and weather.</summary>
public static class Landscape
{
    /// <summary>Just below the roads, and below the feet of a waiting crowd.</summary>
    public const float GroundLevel = -0.8f;

    internal const float Reach = 1500;

    static readonly Mesh Lawn = Ground(wave: 0), Dunes = Ground(wave: 7);

    /// <param name="kind">"meadow", "desert", "coast", "tundra", "forest", "canyon", "islands" or "city".</param>
    /// <param name="isFree">Whether scenery may stand at a point.</param>
    public static Node Build(string kind, int seed, Bounds board, Func<Vector3, bool> isFree)
    {
        var (theme, rng) = (LandscapeTheme.Named(kind), new Rng(seed));
        var area = new Rect(board.Min.X, board.Min.Z, board.Size.X, board.Size.Z);
        var survey = new LandSurvey(rng, area, isFree);
        return new Node("Landscape")
        {
            new Node("Ground") { new MeshRenderer(theme.HasDunes ? Dunes : Lawn) { CastShadows = false, IsDynamic = true }, new GrassController() },
            new LandscapePainter(theme, rng, area, survey).Paint(),
            Weather(survey.Country, Puddles.Build(area, rng, isFree)),
        };
    }

    static Node Weather(Rect country, Node wet)
    {
        var weather = new Node("Weather") { wet };
        var cloud = weather.Add(new Node("Rain") { Active = false, LocalPosition = new Vector3(country.Center.X, 70, country.Center.Y) });
        weather.Add(new WeatherController
        {
            directionalLight = weather.Add(DirectionalLight.Sun()).Get<DirectionalLight>()!,
            rainParty = cloud.Add(Effects.Rain(country.Size)),
            wetGround = wet,
        });
        return weather;
    }

    /// <summary>Faint bands for the airport's colour to tint: straight like mown grass, or wavy like blown sand.</summary>
    static Mesh Ground(float wave)
    {
        const float Band = 24;
        var mesh = new MeshBuilder();
        var step = wave == 0 ? 2 * Reach : 20;
        for (var row = 0; row < 2 * Reach / Band; row++)
        for (var x = -Reach; x < Reach; x += step)
        {
            Vector3[] corners = [Corner(x, row), Corner(x + step, row), Corner(x + step, row + 1), Corner(x, row + 1)];
            if (wave == 0 || MathF.Abs(corners[0].Z) < Reach / 2) mesh.Face(corners, Vector3.UnitY, Color.White.Darker(row % 2 * 0.028f));
        }

        return mesh.Build();

        Vector3 Corner(float x, int row) => new(x, GroundLevel, row * Band - Reach + wave * MathF.Sin(x / 38 + row * 0.6f));
    }
}
