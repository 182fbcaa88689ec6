/*
 * Explains survival in a short dialog with a heart badge, a message and a continue button. Build
 * creates the message label empty, and Init puts the localized text into it.
 */
using Aerolune.Game.UI.Kit;
using Aerolune.Game.UI.Outcome;
using Aerolune.Game.UI.Popups;
using static Aerolune.Game.UI.Kit.Dialogs;

namespace Aerolune.Game.UI.Survival;

/// <summary>What survival is about, in a few lines.</summary>
public sealed class SurvivalTutorialPopup : PopupGeneric<SurvivalTutorialPopup.Parameters>
{
    public Label? message { get; set; }

    public static SurvivalTutorialPopup Build() => Dialog<SurvivalTutorialPopup>(Texts.Of("Nav_Survival"), popup =>
    {
        popup.message = Texts.Body("").StretchX();
        // The check keeps a second tap from hiding a popup that is already closing.
        var close = Buttons.Primary(Texts.Of("Continue"), () => { if (!popup.IsHiding) popup.Hide(false); }).Named("Continue");
        return new Column(Theme.Gap) { OutcomeLook.Badge(SurvivalLook.HeartIcon, Theme.Danger, 200), popup.message,
            close }.StretchX();
    });

    public override void Init() => message?.Text = LocalizationDatabaseUtility.GetLocalizedValue("NewSurvivalTutorialText");

    public sealed class Parameters;
}
