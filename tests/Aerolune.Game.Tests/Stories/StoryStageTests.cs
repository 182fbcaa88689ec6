/*
 * Two ways of checking a story's scene. One asks StoryStage directly, with airport data from
 * AirportHelper, and compares landscape, figures and livery colour; the other plays a story
 * through StoryHelper and looks into the popup it opens. Both need the session that the
 * constructor boots, and xUnit builds a new instance, so a new session, for each case.
 */
using Aerolune.Game.UI.Outcome;
using Aerolune.Game.UI.Popups;
using Aerolune.Harness;

namespace Aerolune.Game.Tests;

/// <summary>A story's scene shows the story's country and what its level brings, from the shipped airports.</summary>
public sealed class StoryStageTests : IDisposable
{
    readonly GameSession game = new();

    public StoryStageTests() => game.FinishBoot();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(3, 1, "coast", "passengers plane truck")]
    [InlineData(3, 3, "coast", "pilot plane hangar")]
    [InlineData(3, 8, "coast", "crew plane passengers flag")]
    [InlineData(2, 4, "desert", "pilot plane helicopter")]
    public void TheSceneFollowsTheLevel(int airport, int level, string landscape, string figures)
    {
        var data = AirportHelper.GetAirportInfo(airport).AirportData;
        // Single makes the case fail if the airport has no story for that level, or more than one.
        var stage = StoryStage.For(data, data.playerStories.Single(story => story.TriggerLevel == level));
        Assert.Equal((landscape, figures), (stage.Landscape, string.Join(' ', stage.Figures)));
        Assert.Equal(data.airplaneColorConfig.primaryColor, stage.Livery);
    }

    [Fact]
    public void TheStoryPopupShowsTheSceneInPlaceOfItsBadge()
    {
        AirportHelper.SetAirportAndLevel(3, 3);
        var story = StoryHelper.TryGetStoryData()!;
        story.PlayStory(null);
        game.Run(0.5f);
        var popup = PopupManager.Instance.VisiblePopups.OfType<StoryPopup>().Last();
        var scene = popup.Root.Find("Story scene")!;
        Assert.True(scene.ActiveInHierarchy);
        Assert.False(popup.Root.Find("plane badge")!.ActiveInHierarchy);
        // Airport 3 at level 3 is the "pilot plane hangar" case above, so a hangar must stand in
        // the scene.
        Assert.NotNull(scene.Find("hangar"));
    }
}
