/*
 * Edits text at its end only. While the field has focus, PointerRouter calls Type each frame;
 * typed and pasted characters pass through Append, and each edit ends in the Text setter, which
 * switches the placeholder and raises ValueChanged.
 */
using System.Text;

namespace Aerolune.Engine.UI;

/// <summary>One line of typed text. It takes the keyboard from a press on it until a press elsewhere.</summary>
public class TextField : Control
{
    readonly Panel caret;

    public TextField(float fontSize = 44, Color? color = null, string placeholder = "")
    {
        var ink = color ?? Color.Black;
        Label = new Label("", fontSize, ink) { IsRich = false, Weight = FontWeight.Regular };
        Placeholder = new Label(placeholder, fontSize, ink.WithAlpha(0.4f)) { Weight = FontWeight.Regular };
        caret = new Panel(ink).Sized(4, fontSize).Hidden();
        ClipsChildren = true;
        Add(new Row(2) { Alignment = Anchor.Left }.Stretch(new Insets(fontSize / 2, 0)).With(Label, caret, Placeholder));
        Add(new CaretBlink(this));
    }

    public event Action<string>? ValueChanged;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    public Label Label { get; }
    public Label Placeholder { get; }
    public int MaxLength { get; set; } = 256;
    public bool IsFocused => UiSystem.Current.Focused == this;

    public string Text
    {
        get => Label.Text;
        set
        {
            if (value == Text) return;
            (Label.Text, Placeholder.Active) = (value, value.Length == 0);
            ValueChanged?.Invoke(value);
        }
    }

    internal void Type(InputState input)
    {
        // Typed characters go in before the keys are handled, so an Enter in the same frame
        // submits them too.
        Append(input.TypedText);
        for (var i = 0; i < input.PressedKeys.Count; i++)
        {
            switch (input.PressedKeys[i])
            {
                // A character outside the basic plane takes two UTF-16 units, and both are removed
                // together.
                case Key.Backspace when Text.Length > 0: Text = Text[..^(Text is [_, .., >= '\uDC00' and <= '\uDFFF'] ? 2 : 1)]; break;
                case Key.V when input.IsHeld(Key.Control): Append(App.Current.Platform.Clipboard); break;
                case Key.Enter: Submitted?.Invoke(Text); break;
            }
        }
    }

    void Append(string typed)
    {
        if (typed.Length == 0) return;
        var text = Text;
        // MaxLength counts UTF-16 units. A rune that does not fit is skipped whole, never split.
        foreach (var rune in typed.EnumerateRunes())
            if (!Rune.IsControl(rune) && text.Length + rune.Utf16SequenceLength <= MaxLength) text += rune;
        // Assigned once, so a paste raises ValueChanged at most once.
        Text = text;
    }

    sealed class CaretBlink(TextField owner) : Component
    {
        /// <summary>
        /// Blinking changes only Alpha, because an inactive caret would drop out of the row and
        /// shift its neighbours.
        /// </summary>
        protected override void OnFrame() =>
            (owner.caret.Active, owner.caret.Alpha) = (owner.IsFocused, Time.UnscaledElapsed % 1 < 0.6f ? 1 : 0);
    }
}
