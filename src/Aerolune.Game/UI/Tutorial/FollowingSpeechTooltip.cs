namespace Aerolune.Game.UI;

/// <summary>A speech bubble that points at a board button from one of its four corners.</summary>
public sealed class FollowingSpeechTooltip : FollowingOverlayTooltip
{
    public enum ToolTipPos
    {
        UpLeft = 0,
        UpRight = 1,
        DownLeft = 2,
        DownRight = 3,
    }

    public required Widget textBox { get; init; }
    public required Label messageLabel { get; init; }

    /// <summary>Optional: the bubble's point, which sits on the chosen corner and so points at the button.</summary>
    public Widget? tail { get; init; }
    public ToolTipPos toolTipPos { get; private set; }

    public static Vector2 GetPivot(ToolTipPos position) => position switch
    {
        ToolTipPos.UpLeft => new Vector2(1, 0),
        ToolTipPos.UpRight => new Vector2(0, 0),
        ToolTipPos.DownLeft => new Vector2(1, 1),
        ToolTipPos.DownRight => new Vector2(0, 1),
        _ => throw new ArgumentOutOfRangeException(nameof(toolTipPos)),
    };

    public void Init(TutorialInstructor.TutorialInstruction instruction, Widget parent, Vector3 offset)
    {
        toolTipPos = instruction.TipPos;
        var key = instruction.TutorialMessageKey;
        messageLabel.Text = LocalizationDatabaseUtility.GetLocalizedValue(key, key);
        // The on-screen button stands above its tile, so the bubble follows the button itself once it is there.
        var button = instruction.ActivateButton!;
        Init(button.button ?? button.Node, parent, offset);
        if (instruction.DestroyAfterSeconds > 0) StartRoutine(ActiveCountdown(instruction.DestroyAfterSeconds));
    }

    public override void Init(Node target, Widget parent, Vector3 worldSpaceOffset)
    {
        base.Init(target, parent, worldSpaceOffset);
        SetPivots();
    }

    /// <summary>Puts the bubble's chosen corner on the followed point.</summary>
    public void SetPivots()
    {
        textBox.Pivot = GetPivot(toolTipPos);
        textBox.AnchorMin = textBox.AnchorMax = Anchor.Center;
        textBox.LocalPosition = Vector3.Zero;
        tail?.CenteredAt(textBox.Pivot);
    }

    public IEnumerable<Wait> ActiveCountdown(int seconds)
    {
        yield return Wait.Seconds(seconds);
        FadeOut(() => Node.Destroy());
    }
}
