using Aerolune.Game.UI.Popups;

namespace Aerolune.Game.UI;

/// <summary>Opens the shop popup, redesigned or old as the A/B record says, at every place that opens it.</summary>
public static class ShopPopups
{
    public static ShopPopup Template => ShopGraphicsConfig.GetConfig().shopRedesign
        ? PopupManager.GetPopup<ShopPopup>(nameof(ShopPopup))
        : PopupManager.GetPopup<ShopPopupOld>(nameof(ShopPopupOld));

    /// <summary>Shows the shop on a section; <paramref name="onHide"/> runs when it closes.</summary>
    public static ShopPopup Show(ShopView.Category filter, Action? onHide = null, bool skipAnimation = false)
    {
        var template = Template;
        template.ShowPopup(new ShopPopup.Parameters { Filter = filter, OnHide = onHide }, skipAnimation);
        return (ShopPopup)template.InstantiatedPopup!;
    }
}
