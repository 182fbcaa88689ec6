/*
 * Names three kinds of weather, numbered from 0 in the order written.
 */
namespace Aerolune.Game.Foundation;

public enum WeatherType { Day, Rain, Night }
