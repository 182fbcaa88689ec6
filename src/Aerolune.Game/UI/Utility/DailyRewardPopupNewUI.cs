namespace Aerolune.Game.UI.Utility;

/// <summary>The daily reward's template that the home screen asks for.</summary>
public sealed class DailyRewardPopupNewUI : DailyRewardPopup;
