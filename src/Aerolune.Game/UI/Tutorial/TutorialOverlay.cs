/*
 * Turns the instructor's show and hide events into a bubble on its own node, holding one current
 * bubble at a time. Showing replaces the current bubble at once, hiding fades it out first, and
 * Reset removes it without a fade.
 */
namespace Aerolune.Game.UI;

/// <summary>Shows the one hint bubble of the gameplay screen; a crash or leaving the level takes it away.</summary>
public sealed class TutorialOverlay : Component
{
    public static readonly AppEvent<TutorialInstructor.TutorialInstruction> OnShowTutorial = new();
    public static readonly AppEvent OnHideTutorial = new();

    public Func<Widget> tooltipTemplate { get; init; } = TutorialWidgets.SpeechBubble;
    /// <summary>
    /// A bubble with a countdown destroys its own node without telling the overlay, hence the
    /// OrNull on reading.
    /// </summary>
    public FollowingSpeechTooltip? currentTooltip { get => field.OrNull(); private set; }

    public void ShowTutorial(TutorialInstructor.TutorialInstruction instruction)
    {
        currentTooltip?.Node.Destroy();
        var bubble = tooltipTemplate();
        var tooltip = bubble.Get<FollowingSpeechTooltip>()!;
        var overlay = (Widget)Node;
        overlay.Add(bubble);
        tooltip.Init(instruction, overlay, instruction.OffsetPos);
        tooltip.FadeIn(null);
        tooltip.Show(true);
        currentTooltip = tooltip;
    }

    public void HideTutorial()
    {
        if (currentTooltip is not { } tooltip) return;
        // Cleared before the fade, so a second hide finds nothing to do and a new hint leaves the
        // fading bubble to its own callback.
        currentTooltip = null;
        tooltip.FadeOut(() => tooltip.Node.Destroy());
    }

    public void Reset()
    {
        currentTooltip?.Node.Destroy();
        currentTooltip = null;
    }

    protected override void OnAwake()
    {
        Listen(OnShowTutorial, ShowTutorial);
        Listen(OnHideTutorial, HideTutorial);
        Listen(EventBus.OnExitGameplay, Reset);
        Listen(EventBus.OnPlaneCrashed, Reset);
    }
}
