/*
 * Lists the factories of the popup templates that PopupManager searches, in lookup order. Add runs
 * each factory once for the template and keeps it to make the copies that are shown.
 */
using Aerolune.Game.UI.Outcome;
using Aerolune.Game.UI.Utility;

namespace Aerolune.Game.UI.Popups;

/// <summary>The game's popup templates. Lookups take the first that fits, so list a subclass before its base.</summary>
public static class GamePopups
{
    /// <summary>
    /// Each call builds a whole new set of templates, so PopupManager keeps the first result.
    /// </summary>
    public static PopupCollection Collection() => new PopupCollection()
        .Add(GenericInfoImagePopup.Build<GenericInfoImagePopupLisqua>)
        .Add(RevivePassengerPopup.Build)
        .Add(FailPassengerPopup.Build)
        .Add(VictoryPassengerPopup.Build)
        .Add(AirportCompletePopup.Build)
        .Add(StoryPopup.Build)
        .Add(PausePopup.Build)
        .Add(DailyRewardPopup.Build<DailyRewardPopupNewUI>)
        .Add(SettingsPopup.Build<SettingsPopupLisqua>)
        .Add(ShopPopupOld.Build)
        .Add(ShopPopup.Build)
        .Add(ManagePlanesPopup.Build)
        .Add(SpecialOfferPopup.Build)
        .Add(NoAdsPopup.Build)
        .Add(NoAdsPresentationPopup.Build)
        .Add(SkipItPresentationPopup.Build)
        .Add(Avatar.AvatarPanel.Build);
}
