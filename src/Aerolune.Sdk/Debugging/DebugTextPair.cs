namespace Aerolune.Sdk.Debugging;

/// <summary>A caption with an optional value beside it. Tapping the value copies it.</summary>
public sealed class DebugTextPair : Row
{
    readonly Label _value = new("", 34, SheetKit.Quiet) { Alignment = Anchor.Right, Weight = FontWeight.Regular, IsRich = false };
    readonly Button _copyButton;

    public DebugTextPair(string key) : base(spacing: 20)
    {
        Alignment = Anchor.Left;
        _copyButton = new Button(() => Value.CopyToClipboard()).Sized(0, 72).Flexible().Hidden().With(_value.Stretch());
        this.Named(key).Sized(0, 72).StretchX().With(new Label(key, 36, SheetKit.Ink), _copyButton);
    }

    public string Value => _value.Text;

    public void SetValue(string text)
    {
        _copyButton.Active = true;
        _value.Text = text;
    }
}
