namespace Aerolune.Game.Foundation;

public sealed class WeatherConfig
{
    /// <summary>The colour of the sunlight in this weather.</summary>
    public Color WeatherColor { get; set; } = Color.White;
}
