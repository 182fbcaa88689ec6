namespace Aerolune.Playtest.Shots;

/// <summary>What the shots verb was asked for.</summary>
/// <param name="FirstAirport">The first airport whose boards are shown, counted from 1.</param>
/// <param name="LastAirport">The last such airport.</param>
public sealed record ShotOptions(Vector2 Size, int FirstAirport, int LastAirport)
{
    /// <summary>Only the shots whose names start with this are taken; empty takes all.</summary>
    public string Only { get; init; } = "";
}
