namespace Aerolune.Game.UI.Popups;

/// <summary>The game's popup templates. Lookups take the first that fits, so list a subclass before its base.</summary>
public static class GamePopups
{
    public static PopupCollection Collection() => new PopupCollection()
        .Add(GenericInfoImagePopup.Build<GenericInfoImagePopupLisqua>)
        .Add(ShopPopupOld.Build)
        .Add(ShopPopup.Build);
}
