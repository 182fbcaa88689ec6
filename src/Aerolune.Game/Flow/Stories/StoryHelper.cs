namespace Aerolune.Game.Flow;

public static class StoryHelper
{
    /// <summary>The first story listed for the selected level, whenever it is meant to play; null when there is none.</summary>
    public static StoryData? TryGetStoryData()
    {
        var info = AirportHelper.GetCurrentAirportInfo();
        var story = info.AirportData.playerStories.Find(story => story.TriggerLevel == info.SelectedLevel);
        return story is null ? null : Staged(info.AirportData, story);
    }

    /// <summary>Gives one of an airport's stories its scene, drawn from the airport and the story's level.</summary>
    public static StoryData Staged(AirportDataBase airport, StoryData story)
    {
        story.StorySceneObject ??= () => UI.Stories.StoryScene.Build(StoryStage.For(airport, story));
        return story;
    }
}
