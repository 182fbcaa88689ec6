/*
 * Chooses how to reach the shop from what is on top of the popups. With none open it switches to
 * the shop menu and scrolls to the category; an open shop popup is only filtered again; over any
 * other popup a shop popup is opened.
 */
using Aerolune.Game.UI.Popups;

namespace Aerolune.Game.UI;

/// <summary>A button that brings the player to the shop's section of its category: the menu, or a popup over popups.</summary>
public sealed class ShopMenuOpener : Component
{
    public ShopView.Category Category { get; set; } = ShopView.Category.Soft;

    public void OnClicked()
    {
        if (!PopupManager.Instance.TryGetTopPopPup(out var top))
        {
            NavBarManager.Instance.OpenMenu(ScrollMenuType.Shop);
            ShopEvents.OnScrollShopCategory.Raise(Category, false);
        }
        else if (top is ShopPopup)
        {
            ShopEvents.OnFilterShopCategory.Raise(Category);
        }
        else
        {
            // Closing this popup makes the top bar interactable again, if one exists.
            OpenShopPopup(() => TopBarManager.InstanceOrNull?.SetInteractable(true));
        }
    }

    public void ExternalOpenShop(Action? OnHide) => OpenShopPopup(OnHide);

    public void OpenShopPopup(Action? OnHide)
    {
        ShopPopups.Show(Category, OnHide);
        ShopEvents.OnFilterShopCategory.Raise(Category);
    }

    protected override void OnAwake()
    {
        if (Node is Button button) button.Clicked += OnClicked;
    }
}
