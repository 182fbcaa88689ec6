using Aerolune.Game.Flow;
using Aerolune.Game.UI.Popups;
using Aerolune.Game.UI.Utility;

namespace Aerolune.Game.UI;

/// <summary>Stops the game's clock while the player takes a break.</summary>
public sealed class PauseButton : Component
{
    public required Button button { get; init; }

    /// <summary>Hidden while the game is paused; the first picture of the button's own tree when not given.</summary>
    public Widget? pauseIcon { get; set; }

    public bool isPaused { get; private set; } = true;

    /// <summary>Stops the clock and opens the pause popup; a level that has already ended cannot be paused.</summary>
    public void OnClickPause()
    {
        var popups = PopupManager.InstanceOrNull;
        if (KVGameManager.InstanceOrNull is { LevelEnded: true } || popups?.VisiblePopups.Count > 0)
            return;

        pauseIcon?.Active = false;
        isPaused = true;
        Time.Scale = 0;
        if (popups is not null)
            PopupManager.GetPopup<PausePopup>().ShowPopup(new PausePopup.Parameters { OnClosed = Unpause }, false);
    }

    public void Unpause()
    {
        isPaused = false;
        Time.Scale = 1;
        pauseIcon?.Active = true;
    }

    protected override void OnAwake() => button.Clicked += OnClickPause;

    // Before a level has started and after it has ended the button could only mislead, so it stands aside.
    protected override void OnLateFrame()
    {
        var shown = KVGameManager.InstanceOrNull is not { } manager
            || (!manager.LevelEnded && LevelManager.InstanceOrNull?.activeLevel is not null);
        if (button.Interactable != shown) (button.Alpha, button.Interactable) = (shown ? 1 : 0, shown);
    }

    protected override void OnEnable() => pauseIcon ??= Node.GetInChildren<Image>(includeInactive: true);
}
