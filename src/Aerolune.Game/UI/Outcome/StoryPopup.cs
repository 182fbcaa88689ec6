/*
 * Shows a story message under the current airport's name, with a scene or a badge above it. Build
 * makes the dialog with empty texts, and Init fills them and hosts the scene. The button goes
 * through Continue to Hide, which runs OnStoryComplete on its first call before the base class
 * hides the popup.
 */
using Aerolune.Game.UI.Kit;
using Aerolune.Game.UI.Popups;
using Aerolune.Game.UI.Stories;
using static Aerolune.Game.UI.Kit.Dialogs;

namespace Aerolune.Game.UI.Outcome;

/// <summary>A story's message over the game, with a continue button; it reports the story complete before it hides.</summary>
public sealed class StoryPopup : PopupGeneric<StoryPopup.Parameters>
{
    bool completed;

    public Label? messageText { get; set; }
    public Label? continueText { get; set; }

    Widget? badge, sceneSlot;

    public static StoryPopup Build() => Dialog<StoryPopup>("", popup =>
    {
        popup.badge = OutcomeLook.Badge("plane", Theme.Choose);
        popup.sceneSlot = new Widget("Scene slot") { IgnoresPointer = true }.Sized(StoryScene.Width, StoryScene.Height);
        popup.messageText = Texts.Body("").StretchX();
        popup.messageText.Color = Theme.Ink;
        var button = Buttons.Go("", () => popup.Continue()).Named("Continue");
        popup.continueText = button.Label;
        return new Column(Theme.Gap) { popup.badge, popup.sceneSlot, popup.messageText, button }.StretchX();
    });

    public override void Init()
    {
        // The title comes from the airport that is current when Init runs, not from the
        // parameters.
        TitleLabel?.Text = Texts.Of(AirportHelper.GetCurrentAirportInfo().AirportData.airPortName);
        messageText?.Text = parameters.storyMessageText ?? "";
        continueText?.Text = parameters.continueMessageText ?? "";
        StoryScene.Host(parameters.storyScene, sceneSlot!, badge!);
    }

    public override void Hide(bool skipAnimation)
    {
        if (!completed)
        {
            // Marked first, so a Hide call from within OnStoryComplete passes straight on to the
            // base class and does not report again.
            completed = true;
            parameters.OnStoryComplete?.Invoke();
        }

        base.Hide(skipAnimation);
    }

    void Continue()
    {
        // Taps that come while the popup is already hiding start no second Hide.
        if (IsHiding) return;
        Hide(skipAnimation: false);
    }

    public sealed class Parameters
    {
        public string? storyMessageText { get; set; }
        public string? continueMessageText { get; set; }
        public Action? OnStoryComplete { get; set; }

        /// <summary>The story's scene, shown in place of the badge.</summary>
        public Widget? storyScene { get; set; }
    }
}
