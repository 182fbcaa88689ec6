using System.Text.Json.Serialization;

namespace Aerolune.Game.Flow;

/// <summary>A short scene with a message, played before or after one level of its airport.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(StoryCutsceneData), "cutscene")]
[JsonDerivedType(typeof(StoryVictoryData), "victory")]
public class StoryData
{
    public enum TriggerType { LevelComplete, LevelStart }

    public TriggerType TriggerAt { get; set; }
    public int TriggerLevel { get; set; } = 1;
    public string StoryMessageKey { get; set; } = "";
    public string ContinueMessageKey { get; set; } = "";

    [JsonIgnore]
    public string MessageText => LocalizationDatabaseUtility.GetLocalizedValue(StoryMessageKey);

    [JsonIgnore]
    public string ContinueText => LocalizationDatabaseUtility.GetLocalizedValue(ContinueMessageKey);

    /// <summary>Makes the story's scene; a scene that is a widget is shown in the story's popup.</summary>
    [JsonIgnore]
    public Func<Node>? StorySceneObject { get; set; }

    /// <summary>The copy of the scene shown while the story plays.</summary>
    [JsonIgnore]
    public Node? storyObject { get; private set; }

    /// <summary>Shows the story's scene. This base reports no completion: the kinds that show a popup do.</summary>
    public virtual void PlayStory(Action? onComplete)
    {
        if (StorySceneObject is not { } template) return;
        storyObject = template();
        storyObject.LocalPosition = Vector3.Zero;
        if (storyObject is not Widget) SceneManager.Spawn(storyObject);
    }

    public void TryDestroyStoryObject()
    {
        storyObject?.Destroy();
        storyObject = null;
    }
}
