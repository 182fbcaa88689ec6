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
}
