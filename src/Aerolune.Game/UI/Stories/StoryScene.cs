using Aerolune.Game.Flow;

namespace Aerolune.Game.UI.Stories;

/// <summary>A story's little scene: a sky of the level's weather over its country, with figures standing on the ground.</summary>
public static class StoryScene
{
    public const float Width = 640, Height = 320;

    // Figures are laid out on a stage 440 wide, the backdrops' own width, and drawn this much bigger.
    const float Zoom = Width / 440;

    // How big each figure is drawn; its picture's own proportions.
    static readonly Dictionary<string, (float Width, float Height)> Sizes = new()
    {
        [StoryStage.Plane] = (220, 96), [StoryStage.Pilot] = (56, 103), [StoryStage.Crew] = (66, 103),
        [StoryStage.Passengers] = (122, 94), [StoryStage.Tower] = (68, 144), [StoryStage.Helicopter] = (132, 84),
        [StoryStage.Truck] = (128, 73), [StoryStage.Hangar] = (150, 88), [StoryStage.Flag] = (50, 86),
    };

    // Where figures stand along the ground, their middles from the scene's middle, for one to four figures.
    static readonly float[][] Places = [[0], [-70, 80], [-150, 0, 150], [-170, -40, 100, 190]];

    public static Widget Build(StoryStage stage)
    {
        var scene = new Widget("Story scene") { IgnoresPointer = true, ClipsChildren = true }.Sized(Width, Height);
        scene.Add(new Panel(SkyOf(stage.Weather), 28 * Zoom) { Name = "Sky", GradientTo = HorizonOf(stage.Weather) }.Stretch());
        scene.Add(WeatherMark(stage.Weather));
        scene.Add(new Image($"stories/backdrop_{stage.Landscape}") { Name = "Country" }.Stretch());
        var places = Places[Math.Clamp(stage.Figures.Count, 1, Places.Length) - 1];
        foreach (var (index, figure) in stage.Figures.Take(places.Length).Index()) AddFigure(scene, figure, places[index], stage.Livery);
        if (stage.Weather == WeatherType.Night) scene.Add(new Panel(Color.Hex(0x1B2550).WithAlpha(0.22f), 28 * Zoom) { Name = "Dusk" }.Stretch());
        return scene;
    }

    /// <summary>Puts a scene into a popup's slot in place of its badge, or shows the badge when there is no scene.</summary>
    public static void Host(Widget? scene, Widget slot, Widget badge)
    {
        slot.Active = scene is not null;
        badge.Active = scene is null;
        scene?.SetParent(slot);
        scene?.Stretch();
    }

    static void AddFigure(Widget scene, string figure, float x, Color livery)
    {
        var (width, height) = Sizes.GetValueOrDefault(figure, (80, 80));
        var ground = figure == StoryStage.Helicopter ? 40 : 14;
        var holder = scene.Add(new Widget(figure) { IgnoresPointer = true }
            .Sized(width * Zoom, height * Zoom).At(Anchor.Bottom, x * Zoom, ground * Zoom));
        holder.Add(new Image($"stories/{figure}") { Name = "Picture" }.Stretch());
        if (figure == StoryStage.Plane) holder.Add(new Image("stories/plane_livery") { Name = "Livery", Color = livery }.Stretch());
    }

    static Widget WeatherMark(WeatherType weather) => new Image(Kit.Icons.Path(weather switch
    {
        WeatherType.Night => "weather_moon",
        WeatherType.Rain => "weather_rain",
        _ => "weather_sun",
    })) { Name = "Weather" }.Sized(58 * Zoom).At(Anchor.TopRight, -22 * Zoom, -16 * Zoom);

    static Color SkyOf(WeatherType weather) => weather switch
    {
        WeatherType.Night => Color.Hex(0x2B3566),
        WeatherType.Rain => Color.Hex(0x8C9AB0),
        _ => Color.Hex(0x6CC4F0),
    };

    static Color HorizonOf(WeatherType weather) => weather switch
    {
        WeatherType.Night => Color.Hex(0x5A5F9E),
        WeatherType.Rain => Color.Hex(0xC3CCD8),
        _ => Color.Hex(0xCDEFFC),
    };
}
