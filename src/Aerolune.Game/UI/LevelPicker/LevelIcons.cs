namespace Aerolune.Game.UI;

/// <summary>The icons of the menu screens, drawings of content/art/icons.</summary>
public static class LevelIcons
{
    public const string Sun = "weather_sun", Rain = "weather_rain", Moon = "weather_moon";
    public const string Hangar = "hangar", Trophy = "trophy", Airport = "plane";
    public const string PreviousAirport = "airport_previous", NextAirport = "airport_next";
}
