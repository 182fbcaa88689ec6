/*
 * Closes an airport with a message, a badge or story scene, confetti and a continue button. Build
 * lays out empty widgets and keeps references to them; Init fills them from the parameters. The
 * button goes through Continue to Hide, which runs the caller's callback on its first call and
 * then lets the base class hide the popup.
 */
using Aerolune.Game.UI.Kit;
using Aerolune.Game.UI.Popups;
using Aerolune.Game.UI.Stories;
using static Aerolune.Game.UI.Kit.Dialogs;

namespace Aerolune.Game.UI.Outcome;

/// <summary>The story message that ends an airport, with one button that goes on.</summary>
public sealed class AirportCompletePopup : PopupGeneric<AirportCompletePopup.Parameters>
{
    bool continued;

    public Label? messageLabel { get; set; }
    public Label? continueLabel { get; set; }

    Widget? badge, sceneSlot;

    public static AirportCompletePopup Build()
    {
        var popup = Dialog<AirportCompletePopup>(Texts.Of("AirportComplete.Title"), popup =>
        {
            popup.badge = OutcomeLook.Badge(Icons.Star, Theme.Coin, 280);
            popup.sceneSlot = new Widget("Scene slot") { IgnoresPointer = true }.Sized(StoryScene.Width, StoryScene.Height);
            popup.messageLabel = Texts.Body("").StretchX();
            var button = Buttons.Go("", () => popup.Continue()).Named("Continue");
            popup.continueLabel = button.Label;
            return new Column(Theme.Gap) { popup.badge, popup.sceneSlot, popup.messageLabel, button }.StretchX();
        });
        // Added to the root after the dialog is built, so the pieces are not confined to the
        // card's column.
        var layer = popup.Root.Add(Confetti.Layer().Stretch());
        popup.Root.Add(new Confetti { layer = layer, seed = 11 });
        return popup;
    }

    public override void Init()
    {
        messageLabel?.Text = parameters.messageText ?? "";
        continueLabel?.Text = parameters.continueText ?? "";
        StoryScene.Host(parameters.storyScene, sceneSlot!, badge!);
    }

    public override void Hide(bool skipAnimation)
    {
        if (!continued)
        {
            // Set before the callback, so a Hide call made from inside it, or a later one, does
            // not run it again.
            continued = true;
            parameters.onContinueCallback?.Invoke();
        }

        base.Hide(skipAnimation);
    }

    void Continue()
    {
        // A second tap while the popup is hiding is dropped.
        if (IsHiding) return;
        Hide(skipAnimation: false);
    }

    public sealed class Parameters
    {
        public string? messageText { get; set; }
        public string? continueText { get; set; }
        public Action? onContinueCallback { get; set; }

        /// <summary>The story's scene, shown in place of the badge.</summary>
        public Widget? storyScene { get; set; }
    }
}
