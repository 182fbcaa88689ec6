/*
 * Shows a localised header, message and button text, with a picture when one is given. Build lays
 * out the empty widgets and stores them on the popup; ShowPopup later sets the parameters of a
 * copy and calls Init, which fills those widgets. The button hides the popup, and that leads to
 * the caller's callback.
 */
using Aerolune.Game.UI.Kit;
using static Aerolune.Game.UI.Kit.Dialogs;

namespace Aerolune.Game.UI.Popups;

/// <summary>A message with an optional picture and one button that closes it.</summary>
public class GenericInfoImagePopup : PopupGeneric<GenericInfoImagePopup.Parameters>
{
    public Label? headerLabel { get; set; }
    public Label? messageLabel { get; set; }
    public Label? buttonLabel { get; set; }
    public Image? image { get; set; }

    /// <summary>Builds the popup's look around a new popup of the given class.</summary>
    public static T Build<T>() where T : GenericInfoImagePopup, new() => Dialog<T>(title: "", popup =>
    {
        var button = Buttons.Primary("", () => popup.Hide(skipAnimation: false));
        (popup.headerLabel, popup.buttonLabel) = (popup.TitleLabel, button.Label);
        return new Column(Theme.Gap)
        {
            (popup.image = new Image(sprite: null) { Name = "Picture" }.Sized(300))!,
            (popup.messageLabel = Texts.Body("").StretchX())!,
            button,
        }.StretchX();
    });

    public override void Init()
    {
        if (parameters.sprite is { } sprite) image?.Sprite = sprite;
        else image?.Active = false;
        headerLabel?.Text = Localised(parameters.HeaderKey);
        messageLabel?.Text = Localised(parameters.MessageKey);
        buttonLabel?.Text = Localised(parameters.ButtonKey);
    }

    public override void Hide(bool skipAnimation)
    {
        // OnClose runs as soon as the hide has begun: in an animated hide the panel is still
        // fading and OnHide is yet to come, while with skipAnimation the popup is already
        // destroyed.
        base.Hide(skipAnimation);
        parameters.OnClose?.Invoke();
    }

    /// <summary>
    /// A missing key gives an empty text without a lookup.
    /// </summary>
    static string Localised(string? key) => string.IsNullOrEmpty(key) ? "" : LocalizationDatabaseUtility.GetLocalizedValue(key);

    public sealed class Parameters
    {
        public string? HeaderKey { get; set; }
        public string? MessageKey { get; set; }
        public string? ButtonKey { get; set; }
        public Sprite? sprite { get; set; }
        public Action? OnClose { get; set; }
    }
}
