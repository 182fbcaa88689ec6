namespace Aerolune.Game.UI.Popups;

/// <summary>
/// Makes the popup canvas, finds templates, keeps the visible popups in the order they were shown, blocks the top bar
/// while any is visible, and spaces out the popups that open by themselves.
/// </summary>
public sealed class PopupManager(PopupCollection? collection = null) : SingleInstance<PopupManager>
{
    /// <summary>Game seconds that must pass after one self-opening popup before the next.</summary>
    public const float IntrusivePopupSpacing = 10;

    readonly List<PopupBase> visiblePopups = [];
    PopupCollection? popupCollection = collection;
    float lastIntrusivePopupTime = -1000;

    /// <summary>Raised with false when a first popup shows and with true when the last has hidden.</summary>
    public static AppEvent<bool> OnTopBarInteractable { get; } = new();

    public PopupCanvas PopupCanvas { get; private set; } = null!;

    /// <summary>The templates, in lookup order.</summary>
    public IReadOnlyList<PopupBase> popups => Collection.PopupBases;

    /// <summary>The popups shown and not yet done hiding; the last is on top.</summary>
    public IReadOnlyList<PopupBase> VisiblePopups => visiblePopups;

    PopupCollection Collection => popupCollection ??= GamePopups.Collection();

    /// <summary>The first template that carries a <typeparamref name="T"/>.</summary>
    public static T GetPopup<T>() where T : class
    {
        foreach (var template in Instance.popups)
            if (template.Node.Get<T>() is { } popup) return popup;
        throw new InvalidOperationException("Cant find popup of type ");
    }

    /// <summary>The first template of the given name that carries a <typeparamref name="T"/>.</summary>
    public static T GetPopup<T>(string popupNameIn) where T : class
    {
        foreach (var template in Instance.popups)
            if (template.popupName == popupNameIn && template.Node.Get<T>() is { } popup) return popup;
        const string missing = "Cant find popup of type {0} with name {1}";
        throw new InvalidOperationException(string.Format(missing, typeof(T).Name, popupNameIn));
    }

    /// <summary>Whether a popup that opens by itself may open now: some seconds after the last one.</summary>
    public static bool CanShowIntrusivePopup() => Time.Elapsed > Instance.lastIntrusivePopupTime + IntrusivePopupSpacing;

    public static void WillShowIntrusivePopup() => Instance.lastIntrusivePopupTime = Time.Elapsed;

    public static void DidShowIntrusivePopup() => Instance.lastIntrusivePopupTime = Time.Elapsed;

    /// <summary>Called by a popup as it shows.</summary>
    public void RegisterPopupVisible(PopupBase popup)
    {
        visiblePopups.Add(popup);
        popup.OnHide += HandlePopupHidden;
        SetTopBarInteractable(false);
    }

    public bool TryGetTopPopPup(out PopupBase topPopup)
    {
        topPopup = visiblePopups.Count > 0 ? visiblePopups[^1] : null!;
        return visiblePopups.Count > 0;
    }

    protected override void OnAwake()
    {
        var root = Node;
        while (root.Parent is { } parent) root = parent;
        PopupCanvas = root.Add(PopupCanvas.Build()).Get<PopupCanvas>()!;
        PopupCanvas.Setup();
    }

    // A popup destroyed without hiding, as a developer's close-all does, counts as gone.
    protected override void OnLateFrame()
    {
        if (visiblePopups.RemoveAll(popup => popup.IsDestroyed) > 0 && visiblePopups.Count == 0) SetTopBarInteractable(true);
    }

    void HandlePopupHidden(PopupBase popup)
    {
        popup.OnHide -= HandlePopupHidden;
        visiblePopups.Remove(popup);
        if (visiblePopups.Count == 0) SetTopBarInteractable(true);
    }

    // The top bar listens for this, so that the popups need not know it.
    static void SetTopBarInteractable(bool interactable) => OnTopBarInteractable.Raise(interactable);
}
