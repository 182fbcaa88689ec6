/*
 * Tells a story through StoryPopup, passing it the scene, the texts and a callback that cleans up.
 */
using Aerolune.Game.UI.Outcome;
using Aerolune.Game.UI.Popups;

namespace Aerolune.Game.Flow;

/// <summary>A story told in the story popup.</summary>
public sealed class StoryCutsceneData : StoryData
{
    public override void PlayStory(Action? onComplete)
    {
        // Has to come first: it creates the storyObject that the popup's parameters read.
        base.PlayStory(onComplete);
        PopupManager.GetPopup<StoryPopup>().ShowPopup(new StoryPopup.Parameters
        {
            storyMessageText = MessageText,
            continueMessageText = ContinueText,
            storyScene = storyObject as Widget,
            OnStoryComplete = () =>
            {
                TryDestroyStoryObject();
                onComplete?.Invoke();
            },
        }, false);
    }
}
