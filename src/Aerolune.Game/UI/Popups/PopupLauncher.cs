namespace Aerolune.Game.UI.Popups;

/// <summary>Opens a popup, with its default parameters, when the button it sits on is clicked.</summary>
public class PopupLauncher : Component
{
    /// <summary>When not set, the button that this component sits on.</summary>
    public Button? button { get; set; }
    public PopupBase? popupToOpen { get; set; }

    /// <summary>Kept for the templates that name it; the launcher opens <see cref="popupToOpen"/> directly.</summary>
    public PopupCollection? popupCollectionSO { get; set; }

    public virtual void HandleButtonClick() => popupToOpen?.ShowPopupNoParams(false);

    protected override void OnAwake()
    {
        button ??= Node as Button;
        button?.Clicked += HandleButtonClick;
    }

    protected override void OnDestroy() => button?.RemoveAllListeners();
}
