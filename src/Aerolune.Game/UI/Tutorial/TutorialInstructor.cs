/*
 * Decides when a level's hints appear and leaves the drawing to TutorialOverlay, which it reaches
 * through two static events. On waking it checks the condition and either destroys its node or
 * subscribes to the buttons; on start it shows the instructions marked PlayAtStart. A shown hint
 * listens to its button's OnHide to count down and close.
 */
namespace Aerolune.Game.UI;

/// <summary>A level's hints: shows each once, when its button first shows, while the level's condition holds.</summary>
public sealed partial class TutorialInstructor : Component
{
    public required TutorialDisplayCondition displayCondition { get; init; }
    public List<TutorialInstruction> Instructions { get; init; } = [];
    public List<string> shownInstructions { get; } = [];
    public TutorialInstruction? currentInstruction { get; private set; }

    public void SubscribeSetup()
    {
        // Instructions marked PlayAtStart are left out because TryStartInstruction shows them
        // itself.
        foreach (var instruction in Instructions.Where(instruction => !instruction.PlayAtStart))
        {
            if (instruction.ActivateButton is { } button) button.OnShow += () => ShowInstruction(instruction);
        }
    }

    public void TryStartInstruction()
    {
        if (!displayCondition.EvaluateCondition()) return;
        foreach (var instruction in Instructions.Where(instruction => instruction.PlayAtStart)) ShowInstruction(instruction);
    }

    public void ShowInstruction(TutorialInstruction instruction)
    {
        var button = instruction.ActivateButton;
        if (!shownInstructions.Contains(instruction.TutorialMessageKey))
        {
            // Hiding lowers ClicksToClose, so the count runs on a clone and the level's own
            // instruction keeps its number.
            currentInstruction = instruction.Clone();
            TutorialOverlay.OnShowTutorial.Raise(instruction);
            if (button is not null) button.OnHide += () => HideInstruction(instruction);
            shownInstructions.Add(instruction.TutorialMessageKey);
        }

        // A hint is offered once per button.
        button?.OnShow = null;
    }

    public void HideInstruction(TutorialInstruction instruction)
    {
        if (currentInstruction is not { } current) return;
        // The value before the decrement decides: with ClicksToClose 3 the calls see 3, 2 and 1,
        // and the third closes the hint. With 1 the first call does.
        var clicks = current.ClicksToClose--;
        if (clicks >= 2) return;
        currentInstruction = null;
        TutorialOverlay.OnHideTutorial.Raise();
        instruction.ActivateButton?.OnHide = null;
    }

    protected override void OnAwake()
    {
        if (!displayCondition.EvaluateCondition())
        {
            Node.Destroy();
            return;
        }

        SubscribeSetup();
    }

    protected override void OnStart() => TryStartInstruction();

    protected override void OnDestroy()
    {
        // The handlers capture this instructor, so they are dropped from the buttons that outlive
        // it.
        foreach (var instruction in Instructions)
        {
            if (instruction.ActivateButton is not { } button || !button.IsAlive()) continue;
            (button.OnShow, button.OnHide) = (null, null);
        }
    }
}
