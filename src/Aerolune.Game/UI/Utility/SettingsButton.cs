using Aerolune.Game.UI.Popups;

namespace Aerolune.Game.UI.Utility;

/// <summary>Opens the settings from the button on its own object.</summary>
public sealed class SettingsButton : Component
{
    public void ShowSettingsPopup() => PopupManager.GetPopup<SettingsPopupLisqua>().ShowPopup(new SettingsPopup.Parameters(), false);

    protected override void OnStart()
    {
        if (Node is Button button) button.Clicked += ShowSettingsPopup;
    }
}
