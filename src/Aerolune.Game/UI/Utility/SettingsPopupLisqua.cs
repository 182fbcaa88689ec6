namespace Aerolune.Game.UI.Utility;

/// <summary>The settings template that the settings button asks for.</summary>
public sealed class SettingsPopupLisqua : SettingsPopup;
