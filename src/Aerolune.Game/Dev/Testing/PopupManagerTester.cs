using Aerolune.Game.UI.Popups;

namespace Kovrin.Testing;

/// <summary>Opens any popup of the collection by its index, with default parameters, and closes every open popup.</summary>
public sealed class PopupManagerTester : Component
{
    public const string NotSet = "PopupManager or PopupCollection is not set.";
    public const string OutOfRange = "Selected popup index is out of range.";

    public PopupManager? popupManager { get; set; }
    public int selectedPopupIndex { get; set; }

    /// <summary>A purchasable to try popups with; nothing reads it.</summary>
    public object? selectedPurchasable { get; set; }

    /// <summary>The templates; when none are given, those of the popup manager.</summary>
    public IReadOnlyList<PopupBase>? popupCollectionSO { get; set; }

    IReadOnlyList<PopupBase>? Templates => popupCollectionSO ?? popupManager?.popups;

    /// <summary>Finds the scene's popup manager when none was given, as a reset of the tester does.</summary>
    public void Reset() => popupManager ??= PopupManager.InstanceOrNull;

    public void OpenSelectedPopup()
    {
        if (popupManager is null || PopupCanvas.InstanceOrNull is null || Templates is not { } templates)
        {
            Log.Warning(NotSet);
            return;
        }

        if (selectedPopupIndex < 0 || selectedPopupIndex >= templates.Count)
        {
            Log.Warning(OutOfRange);
            return;
        }

        var template = templates[selectedPopupIndex];
        if (template is ShopPopup shop) shop.ShowPopup(new ShopPopup.Parameters(), false);
        else template.ShowPopupNoParams(false);
    }

    public void CloseAllPopups()
    {
        if (PopupCanvas.InstanceOrNull is not { } canvas) return;
        var container = canvas.Canvas;

        // Destruction takes effect at the end of the frame, so every child is still counted while walking.
        for (var i = 0; i < container.Children.Count; i++) container.Children[i].Destroy();
    }

    protected override void OnAwake() => Reset();
}
