using Aerolune.Game.UI.Popups;
using Aerolune.Game.UI.Survival;

namespace Aerolune.Game.UI;

/// <summary>
/// The bar over every screen with the player's coins, gems, skip-its and survival hearts and the settings button. Its
/// look follows the game's phase, and it takes no taps while any popup is visible.
/// </summary>
public sealed class TopBarManager : SingleInstance<TopBarManager>
{
    public required Widget topBarContainer { get; init; }
    public required Widget background { get; init; }
    public required Widget settingsButton { get; init; }
    public required AnimatedSoftCounter animatedSoftCounter { get; init; }
    public required AnimatedHardCounter animatedGemCounter { get; init; }
    public required AnimatedSkipItCounter animatedSkipItCounter { get; init; }
    public required SurvivalHeartController heartController { get; init; }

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

    public void SetSurvivalHeartControllerActive(bool active) => heartController.Node.Active = active;

    /// <summary>The hearts show whenever the counters always do, and never during a level.</summary>
    public void SetOnlyVisibleDuringUpdate(bool enable)
    {
        animatedSoftCounter.SetVisibleOnlyDuringUpdate(enable);
        if (gemsEnabled) animatedGemCounter.SetVisibleOnlyDuringUpdate(enable);
        animatedSkipItCounter.SetVisibleOnlyDuringUpdate(enable);
        heartController.SetVisibility(!enable);
    }

    /// <summary>With gems, the survival screen takes the gem counter's place for its hearts.</summary>
    public void HandleMenuChange(ScrollMenuType previous, ScrollMenuType next)
    {
        // A level loads for a few frames after its menu opens: the menu look's shop buttons must not be tappable then.
        if (previous == ScrollMenuType.None || next == ScrollMenuType.Gameplay) TakeStartLook(next);
        if (!gemsEnabled) return;
        if (next == ScrollMenuType.Survival)
        {
            SetGemWalletActive(false);
            SetSurvivalHeartControllerActive(true);
        }
        else if (previous == ScrollMenuType.Survival || previous == ScrollMenuType.None)
        {
            SetGemWalletActive(true);
            SetSurvivalHeartControllerActive(false);
        }
    }

    protected override void OnAwake()
    {
        gemsEnabled = AnimatedHardCounter.GemsEnabled;
        if (!gemsEnabled)
        {
            SetSurvivalHeartControllerActive(true);
            animatedGemCounter.Node.Destroy();
        }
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
