using Aerolune.Game.UI.Kit;
using Aerolune.Game.UI.Popups;
using static Aerolune.Game.UI.Kit.Dialogs;

namespace Aerolune.Game.UI.Outcome;

/// <summary>The story message that ends an airport, with one button that goes on.</summary>
public sealed class AirportCompletePopup : PopupGeneric<AirportCompletePopup.Parameters>
{
    bool continued;

    public Label? messageLabel { get; set; }
    public Label? continueLabel { get; set; }

    public static AirportCompletePopup Build()
    {
        var popup = Dialog<AirportCompletePopup>(Texts.Of("AirportComplete.Title"), popup =>
        {
            var trophy = OutcomeLook.Badge(Icons.Star, Theme.Coin, 280);
            popup.messageLabel = Texts.Body("").StretchX();
            var button = Buttons.Go("", () => popup.Continue()).Named("Continue");
            popup.continueLabel = button.Label;
            return new Column(Theme.Gap) { trophy, popup.messageLabel, button }.StretchX();
        });
        var layer = popup.Root.Add(Confetti.Layer().Stretch());
        popup.Root.Add(new Confetti { layer = layer, seed = 11 });
        return popup;
    }

    public override void Init()
    {
        messageLabel?.Text = parameters.messageText ?? "";
        continueLabel?.Text = parameters.continueText ?? "";
    }

    public override void Hide(bool skipAnimation)
    {
        if (!continued)
        {
            continued = true;
            parameters.onContinueCallback?.Invoke();
        }

        base.Hide(skipAnimation);
    }

    void Continue()
    {
        if (IsHiding) return;
        Hide(skipAnimation: false);
    }

    public sealed class Parameters
    {
        public string? messageText { get; set; }
        public string? continueText { get; set; }
        public Action? onContinueCallback { get; set; }
    }
}
