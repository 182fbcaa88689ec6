/*
 * Holds the data of a level's hints: the instruction that describes one bubble and the condition
 * that decides whether the level gives hints at all. The instructor reads both, and the speech
 * tooltip takes its text, corner and lifetime from the instruction.
 */
namespace Aerolune.Game.UI;

public sealed partial class TutorialInstructor
{
    /// <summary>One hint: what it says, which button wakes it, and where its bubble stands.</summary>
    public sealed class TutorialInstruction : CloneBase<TutorialInstruction>
    {
        public bool PlayAtStart { get; set; }
        /// <summary>
        /// Zero or less starts no countdown, and the bubble then stays until something else removes
        /// it.
        /// </summary>
        public int DestroyAfterSeconds { get; set; }
        public int ClicksToClose { get; set; } = 1;
        /// <summary>
        /// Serves as the text's key and as the mark that a hint was shown, so two instructions with
        /// the same key count as one.
        /// </summary>
        public string TutorialMessageKey { get; set; } = "";
        public Vector3 OffsetPos { get; set; }
        public FollowingSpeechTooltip.ToolTipPos TipPos { get; set; }
        public WorldSpaceButtonBase? ActivateButton { get; set; }
    }

    public sealed record TutorialDisplayCondition(TutorialDisplayCondition.ConditionType conditionType)
    {
        public enum ConditionType
        {
            NewOnboarding = 0,
            IngameRVIntro = 1,
            UpgradeIntro = 2,
        }

        public bool EvaluateCondition() => conditionType switch
        {
            ConditionType.IngameRVIntro => AirportHelper.CurrentAirportIsHighest && AirportHelper.HighestUnlockedLevel == 1
                && AdsConfig.GetConfig().ingameRV
                && !SaveData.PlayerProgress.RVSpawnUnlockedLevel.Contains(AirportHelper.SelectedAirport),
            ConditionType.UpgradeIntro => AirportHelper.TutorialCompleted && AirportHelper.HighestUnlockedAirport <= 2
                && AirportHelper.GetUnlockedPlanesCount() == 0,
            _ => false,
        };
    }
}
