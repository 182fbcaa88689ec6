namespace Aerolune.Game.UI.Popups;

/// <summary>The one-time information popups that the save lists as still to show.</summary>
public static class PopupHelper
{
    public static bool HasPopupToShow(GenericPopupInfo info) => SaveData.PlayerProgress.popupsToShow.Contains(info.Name);

    public static void ShowGenericPopup(GenericPopupInfo info, Action onHideCallback) =>
        PopupManager.GetPopup<GenericInfoImagePopupLisqua>().ShowPopup(new GenericInfoImagePopup.Parameters
        {
            HeaderKey = info.HeaderKey,
            MessageKey = info.MessageKey,
            ButtonKey = info.ButtonKey,
            sprite = info.Sprite,
            OnClose = onHideCallback,
        }, false);

    /// <summary>Takes the popup off the list and saves; writes nothing when it was not listed.</summary>
    public static void SaveAndRemovedPopup(GenericPopupInfo info)
    {
        if (!SaveData.PlayerProgress.popupsToShow.Contains(info.Name)) return;
        SaveData.EditProgress(progress => progress.popupsToShow.Remove(info.Name));
    }
}
