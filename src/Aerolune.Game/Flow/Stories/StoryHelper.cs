namespace Aerolune.Game.Flow;

public static class StoryHelper
{
    /// <summary>The first story listed for the selected level, whenever it is meant to play; null when there is none.</summary>
    public static StoryData? TryGetStoryData()
    {
        var info = AirportHelper.GetCurrentAirportInfo();
        return info.AirportData.playerStories.Find(story => story.TriggerLevel == info.SelectedLevel);
    }
}
