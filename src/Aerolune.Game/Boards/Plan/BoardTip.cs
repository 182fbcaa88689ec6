namespace Aerolune.Game.Boards;

/// <summary>A hint of the board: when it applies, the square whose button wakes it, its text and its bubble's corner.</summary>
/// <param name="AtStart">Shown as the level starts rather than when the button first shows.</param>
/// <param name="Seconds">How long the bubble stays, or 0 until the button is used.</param>
public sealed record BoardTip(TutorialInstructor.TutorialDisplayCondition.ConditionType Condition, Cell Cell, string Key,
    FollowingSpeechTooltip.ToolTipPos Corner, bool AtStart = false, int Seconds = 0);
