/*
 * Tells a story through AirportCompletePopup, whose continue callback removes the scene and then
 * reports completion.
 */
using Aerolune.Game.UI.Outcome;
using Aerolune.Game.UI.Popups;

namespace Aerolune.Game.Flow;

/// <summary>A story told in the airport-complete popup.</summary>
public sealed class StoryVictoryData : StoryData
{
    public override void PlayStory(Action? onComplete)
    {
        // Creates storyObject before the parameters read it; a scene that is no Widget reaches the
        // popup as null.
        base.PlayStory(onComplete);
        PopupManager.GetPopup<AirportCompletePopup>().ShowPopup(new AirportCompletePopup.Parameters
        {
            messageText = MessageText,
            continueText = ContinueText,
            storyScene = storyObject as Widget,
            onContinueCallback = () =>
            {
                TryDestroyStoryObject();
                onComplete?.Invoke();
            },
        }, false);
    }
}
