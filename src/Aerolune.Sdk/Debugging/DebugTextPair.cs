namespace Aerolune.Sdk.Debugging;

/// <summary>A caption with an optional value beside it. Tapping the value copies it.</summary>
public sealed class DebugTextPair : Row
{
    readonly Label _key;
    readonly Label _value = new("", 34, SheetKit.Quiet) { Alignment = Anchor.Right, Weight = FontWeight.Regular, IsRich = false };
    readonly Button _copyButton;
    string _valueToCopy = "";
    Func<string>? _refreshCallback;

    public DebugTextPair(string key) : base(spacing: 20)
    {
        Alignment = Anchor.Left;
        _key = new Label(key, 36, SheetKit.Ink);
        _copyButton = new Button(() => _valueToCopy.CopyToClipboard()).Sized(0, 72).Flexible().Hidden().With(_value.Stretch());
        this.Named(key).Sized(0, 72).StretchX().With(_key, _copyButton);
    }

    public string Value => _value.Text;

    /// <summary>Styles the caption as the heading of the widgets below it.</summary>
    internal DebugTextPair AsHeading()
    {
        (_key.Color, _key.FontSize) = (SheetKit.Quiet, 30);
        _key.Text = _key.Text.ToUpperInvariant();
        return this;
    }

    public void SetValue(string text)
    {
        _copyButton.Active = true;
        _value.Text = _valueToCopy = text;
    }

    /// <summary>Reads the value again at every refresh.</summary>
    internal void RefreshWith(Func<string> refresh) => _refreshCallback = refresh;

    internal void Refresh()
    {
        if (_refreshCallback is not null) SetValue(_refreshCallback());
    }
}
