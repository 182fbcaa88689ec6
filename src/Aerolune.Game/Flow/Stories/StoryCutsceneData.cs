namespace Aerolune.Game.Flow;

/// <summary>A story told in the story popup.</summary>
public sealed class StoryCutsceneData : StoryData;
