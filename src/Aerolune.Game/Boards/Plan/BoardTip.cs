namespace Aerolune.Game.Boards;

/// <summary>A hint of the board: when it applies, the square whose button wakes it, its text's key and its bubble's corner.</summary>
public sealed record BoardTip(TutorialInstructor.TutorialDisplayCondition.ConditionType Condition, Cell Cell, string Key,
    FollowingSpeechTooltip.ToolTipPos Corner);
