/*
 * Checks the general information popup in a running game: its texts and picture, its closing, and
 * the saved list of popups still to be shown. Each test calls Start, which boots a session, enters
 * a level and makes sure a PopupManager exists. Popups are then opened through PopupHelper or
 * PopupManager and read from the list of visible ones.
 */
using Aerolune.Game.Foundation;
using Aerolune.Game.UI.Popups;
using Aerolune.Harness;

namespace Aerolune.Game.Tests.UI;

public sealed class InfoPopupTests
{
    [Fact]
    public void An_information_popup_shows_its_texts_and_picture_and_a_double_tap_closes_it_once()
    {
        using var game = Start();
        var closed = 0;
        PopupHelper.ShowGenericPopup(GameSettings.Instance.PopupInfoCollection.NoInternetPopup, () => closed++);
        game.Run(0.3f);

        var popup = (GenericInfoImagePopup)PopupManager.Instance.VisiblePopups[0];
        // The stored entry opens a subclass, while the labels and picture are read through the
        // base type.
        Assert.IsType<GenericInfoImagePopupLisqua>(popup);
        Assert.Equal(("No connection", "OK"), (popup.headerLabel!.Text, popup.buttonLabel!.Text));
        Assert.StartsWith("We could not reach the tower.", popup.messageLabel!.Text);
        Assert.Equal(("icons/warning", true), (popup.image!.Sprite?.Name, popup.image.Active));

        game.Tap(popup.buttonLabel);
        // The second tap comes 0.1 seconds later, while the popup may still be closing. The
        // callback must run once only, or whatever waits for it would happen twice.
        game.Run(0.1f);
        game.Tap(popup.buttonLabel);
        game.Run(0.3f);
        Assert.Equal(1, closed);
        Assert.Empty(PopupManager.Instance.VisiblePopups);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Without_a_picture_or_a_key_the_popup_hides_the_picture_and_leaves_the_label_empty()
    {
        using var game = Start();
        var parameters = new GenericInfoImagePopup.Parameters { HeaderKey = "NoInternet.Header", MessageKey = "" };
        // Skipping the animation lets the texts be read at once, without running frames.
        PopupManager.GetPopup<GenericInfoImagePopup>().ShowPopup(parameters, skipAnimation: true);

        var popup = (GenericInfoImagePopup)PopupManager.Instance.VisiblePopups[0];
        // The button key was never set and the message key is empty; both labels end up empty
        // instead of showing a key or failing.
        Assert.Equal(("No connection", "", ""), (popup.headerLabel!.Text, popup.messageLabel!.Text, popup.buttonLabel!.Text));
        Assert.False(popup.image!.Active);
    }

    [Fact]
    public void A_listed_information_popup_is_taken_off_the_saved_list()
    {
        using var game = Start();
        var info = GameSettings.Instance.PopupInfoCollection.NoInternetPopup;
        Assert.False(PopupHelper.HasPopupToShow(info));

        SaveData.EditProgress(progress => progress.popupsToShow.Add(info.Name));
        Assert.True(PopupHelper.HasPopupToShow(info));
        PopupHelper.SaveAndRemovedPopup(info);
        // Restarting before the check shows that the removal reached the saved progress and not
        // just memory.
        game.Restart();
        Assert.False(PopupHelper.HasPopupToShow(info));
    }

    /// <summary>
    /// The session is handed to the caller, who must dispose of it.
    /// </summary>
    static GameSession Start()
    {
        var game = new GameSession();
        game.FinishBoot();
        LevelRun.StartLevel(game);
        game.Run(0.5f);

        // The main scene gets its popup manager when the menus are built; until then a test brings its own.
        if (PopupManager.InstanceOrNull is null) SceneManager.Spawn(new Node("Popups") { new PopupManager() });
        game.Step();
        return game;
    }
}
