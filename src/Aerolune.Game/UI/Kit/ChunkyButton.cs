namespace Aerolune.Game.UI.Kit;

/// <summary>
/// A rounded button with a darker lip that squashes while held and fires on a release inside. Its face and content
/// squash together, not the control itself, so that the spot that catches the release stays put.
/// </summary>
public sealed class ChunkyButton : Button
{
    Color color;
    bool isEnabled = true;

    public ChunkyButton(Color color, Action? onClick = null) : base(onClick)
    {
        this.color = color;
        Body = Add(new Widget("Body") { Pivot = Anchor.Bottom }.Stretch());
        Face = Body.Add(new Panel(color, Theme.Shapes.ButtonRadius)
        {
            Name = "Face",
            Lip = Theme.Shapes.ButtonLip,
            Gloss = Theme.Shapes.Gloss,
            Shadow = Theme.Shapes.ButtonShadow,
        }.Stretch());
        Content = Body.Add(new Widget("Content").Stretch(new Insets(Theme.Gap / 2, 0, Theme.Gap / 2, Theme.Shapes.ButtonLip)));
        Pressed += Squash;
        Released += Unsquash;
    }

    /// <summary>What squashes: the face and everything on it.</summary>
    public Widget Body { get; }
    public Panel Face { get; }

    /// <summary>The text of a labelled button.</summary>
    public Label? Label { get; internal set; }

    /// <summary>The room above the lip, where the label or icon sits.</summary>
    public Widget Content { get; }

    public Color Color
    {
        get => color;
        set
        {
            color = value;
            Repaint();
        }
    }

    /// <summary>A disabled button is grey and does not answer, but still stops the pointer.</summary>
    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            (isEnabled, Interactable) = (value, value);
            Repaint();
        }
    }

    void Repaint() => Face.Color = isEnabled ? color : Theme.Disabled;

    void Squash()
    {
        Body.KillTweens();
        var motion = Theme.Motion;
        var squashed = new Vector3(motion.PressedWidth, motion.PressedHeight, 1);
        Body.TweenScale(squashed, motion.PressSeconds).SetEase(Ease.OutQuad).Unscaled();
    }

    void Unsquash()
    {
        Body.KillTweens();
        Body.TweenScale(Vector3.One, Theme.Motion.ReleaseSeconds).SetEase(Ease.OutBack).Unscaled();
    }
}
