using Aerolune.Game.Flow;
using Aerolune.Game.UI.Kit;
using Aerolune.Game.UI.Outcome;
using Aerolune.Game.UI.Popups;
using static Aerolune.Game.UI.Kit.Dialogs;

namespace Aerolune.Game.UI.Utility;

/// <summary>Resumes or quits the running level; the game stands still while it is up.</summary>
public sealed class PausePopup : PopupGeneric<PausePopup.Parameters>
{
    bool closed;

    public static PausePopup Build() => Dialog<PausePopup>(Texts.Of("Pause.Title"), popup =>
    {
        var picture = OutcomeLook.Badge(Icons.Pause, Theme.Choose);
        var resume = Buttons.Go(Texts.Of("Pause.Resume"), () => popup.Resume(), Icons.Play).Named("Resume");
        var quit = Buttons.Danger(Texts.Of("Pause.Quit"), popup.QuitToMenu, Icons.Home).Named("Quit");
        return new Column(Theme.Gap) { picture, resume, quit }.StretchX();
    });

    /// <summary>Hides, which resumes time first, then lets the game flow take the player out of the level.</summary>
    public void QuitToMenu()
    {
        if (IsHiding) return;
        var hub = KVGameManager.InstanceOrNull;
        Hide(skipAnimation: false);
        hub?.ClickedQuitGame();
    }

    public override void Hide(bool skipAnimation)
    {
        if (!closed)
        {
            closed = true;
            parameters.OnClosed?.Invoke();
        }

        base.Hide(skipAnimation);
    }

    void Resume()
    {
        if (IsHiding) return;
        Hide(skipAnimation: false);
    }

    public sealed class Parameters
    {
        public Action? OnClosed { get; set; }
    }
}
