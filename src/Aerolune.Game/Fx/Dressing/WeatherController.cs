/*
 * Wakes with the wet ground hidden and listens to the shared weather event. Each announcement
 * reaches UpdateWeather, which records the weather, shows or hides the rain and puddles, and
 * recolours the sun. Until the first one arrives, Weather keeps its enum's default value.
 */
namespace Aerolune.Game.Fx;

/// <summary>Colours the sun and lets it rain as the level's weather asks.</summary>
public sealed class WeatherController : Component
{
    public static readonly AppEvent<WeatherType> OnWeatherChanged = new();

    public required DirectionalLight directionalLight { get; init; }
    public required ParticleEmitter rainParty { get; init; }
    public WeatherType Weather { get; private set; }

    /// <summary>Puddles and a darker, wetter ground, shown while it rains.</summary>
    public Node? wetGround { get; init; }

    public void UpdateWeather(WeatherType weatherType)
    {
        Weather = weatherType;
        var settings = AirportSettings.Instance;
        rainParty.Node.Active = weatherType == WeatherType.Rain;
        wetGround?.Active = weatherType == WeatherType.Rain;
        directionalLight.Color = weatherType switch
        {
            WeatherType.Rain => settings.RainWeatherConfig.WeatherColor,
            WeatherType.Night => settings.NightWeatherConfig.WeatherColor,
            _ => settings.DayWeatherConfig.WeatherColor,
        };
        // Comes after the emitter's node has been made active above; other weathers only
        // deactivate that node.
        if (weatherType == WeatherType.Rain) rainParty.Play();
    }

    protected override void OnAwake()
    {
        wetGround?.Active = false;
        Listen(OnWeatherChanged, UpdateWeather);
    }
}
