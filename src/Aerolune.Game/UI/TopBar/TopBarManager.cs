using Aerolune.Game.UI.Popups;

namespace Aerolune.Game.UI;

/// <summary>
/// The bar over every screen with the player's coins, gems and skip-its and the settings button. Its look follows the
/// game's phase, and it takes no taps while any popup is visible.
/// </summary>
public sealed class TopBarManager : SingleInstance<TopBarManager>
{
    public required Widget topBarContainer { get; init; }
    public required Widget background { get; init; }
    public required Widget settingsButton { get; init; }
    public required AnimatedSoftCounter animatedSoftCounter { get; init; }
    public required AnimatedHardCounter animatedGemCounter { get; init; }
    public required AnimatedSkipItCounter animatedSkipItCounter { get; init; }

    /// <summary>The whole bar, whose pointer switch this is.</summary>
    public required Widget canvasGroup { get; init; }
    public bool gemsEnabled { get; private set; }

    /// <summary>Whether taps reach the bar.</summary>
    public bool Interactable => !canvasGroup.IgnoresPointer;

    public void ActivateMenuMode(bool showSettingsButton) =>
        Activate(background: true, onlyWhileChanging: false, showSettingsButton);

    public void ActivateGameMode(bool showSettingsButton) =>
        Activate(background: false, onlyWhileChanging: true, showSettingsButton);

    public void ActivatePlaneManagerMode() => Activate(background: false, onlyWhileChanging: false, showSettingsButton: false);

    public void SetInteractable(bool interactable) => canvasGroup.IgnoresPointer = !interactable;

    public void SetVisible(bool visible) => topBarContainer.Active = visible;

    public void EnableBackground(bool enable) => background.Active = enable;

    public void EnableSettingsButton(bool enable) => settingsButton.Active = enable;

    public void SetGemWalletActive(bool active) => animatedGemCounter.Node.Active = active && gemsEnabled;

    public void SetOnlyVisibleDuringUpdate(bool enable)
    {
        animatedSoftCounter.SetVisibleOnlyDuringUpdate(enable);
        if (gemsEnabled) animatedGemCounter.SetVisibleOnlyDuringUpdate(enable);
        animatedSkipItCounter.SetVisibleOnlyDuringUpdate(enable);
    }

    /// <summary>With gems, the survival screen takes the gem counter's place for its hearts.</summary>
    public void HandleMenuChange(ScrollMenuType previous, ScrollMenuType next)
    {
        if (previous == ScrollMenuType.None) TakeStartLook(next);
        if (!gemsEnabled) return;
        if (next == ScrollMenuType.Survival) SetGemWalletActive(false);
        else if (previous == ScrollMenuType.Survival) SetGemWalletActive(true);
    }

    protected override void OnAwake()
    {
        gemsEnabled = AnimatedHardCounter.GemsEnabled;
        if (!gemsEnabled) animatedGemCounter.Node.Destroy();
        Listen(PopupManager.OnTopBarInteractable, SetInteractable);

        // Subscribed at once, so that the bar sees the first menu, whichever starts first.
        Listen(NavBarEvents.OnMenuChange, HandleMenuChange);
    }

    // A start straight into a level finds the bar as a level leaves it.
    void TakeStartLook(ScrollMenuType startMenu)
    {
        if (startMenu == ScrollMenuType.Gameplay) ActivateGameMode(false);
        else ActivateMenuMode(true);
    }

    void Activate(bool background, bool onlyWhileChanging, bool showSettingsButton)
    {
        SetVisible(true);
        EnableBackground(background);
        SetOnlyVisibleDuringUpdate(onlyWhileChanging);
        EnableSettingsButton(showSettingsButton);
    }
}
