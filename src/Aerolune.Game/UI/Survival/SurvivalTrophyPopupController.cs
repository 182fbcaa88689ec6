namespace Aerolune.Game.UI.Survival;

/// <summary>Marks the object that holds the survival trophy popups; it does nothing of its own.</summary>
public sealed class SurvivalTrophyPopupController : Component;
