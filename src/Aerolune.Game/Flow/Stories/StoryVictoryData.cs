namespace Aerolune.Game.Flow;

/// <summary>A story told in the airport-complete popup.</summary>
public sealed class StoryVictoryData : StoryData;
