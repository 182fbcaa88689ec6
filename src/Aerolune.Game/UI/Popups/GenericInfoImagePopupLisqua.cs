namespace Aerolune.Game.UI.Popups;

/// <summary>The template of the information popup that the one-time popups use.</summary>
public sealed class GenericInfoImagePopupLisqua : GenericInfoImagePopup;
