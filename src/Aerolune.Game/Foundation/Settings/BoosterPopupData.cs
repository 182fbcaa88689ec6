/*
 * Pairs a header, description and optional icon for each popup; either popup may be null.
 */
namespace Aerolune.Game.Foundation;

/// <summary>What the two booster popups show.</summary>
public sealed class BoosterPopupData
{
    public PopupData? BoosterTakeoffPopupData { get; set; }
    public PopupData? BoosterRefuelPopupData { get; set; }

    public sealed record PopupData(string Header, string Description, Sprite? Icon);
}
