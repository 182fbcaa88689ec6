/*
 * Pictures generic popups built from entries of the game settings. Each shot passes Showing an
 * action that opens its popup; Showing boots, makes sure that a popup manager exists, runs the
 * action and throws if nothing became visible.
 */
using Aerolune.Game.Foundation;
using Aerolune.Game.UI.Popups;
using Aerolune.Harness;

namespace Aerolune.Playtest.Shots;

/// <summary>The popups, each shown over the main scene and given time to finish coming in.</summary>
public sealed class PopupShots : IShotSet
{
    public IEnumerable<Shot> Shots(ShotOptions options) =>
    [
        new("popup-info", session => Showing(session, () => PopupHelper.ShowGenericPopup(
            GameSettings.Instance.PopupInfoCollection.NewPassengersUpdate, () => { }))),
        new("popup-info-no-internet", session => Showing(session, () => PopupHelper.ShowGenericPopup(
            GameSettings.Instance.PopupInfoCollection.NoInternetPopup, () => { }))),
    ];

    static void Showing(GameSession session, Action show)
    {
        session.FinishBoot();
        // Spawned only if the scene has no manager yet, so there are never two made here. The step
        // that follows lets the new node join the scene before the popup is requested.
        if (PopupManager.InstanceOrNull is null) SceneManager.Spawn(new Node("Popups") { new PopupManager() });
        session.Step();
        show();
        session.Run(0.5f);
        if (PopupManager.Instance.VisiblePopups.Count == 0) throw new InvalidOperationException("No popup is shown.");
    }
}
