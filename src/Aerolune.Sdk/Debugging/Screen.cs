namespace Aerolune.Sdk.Debugging;

/// <summary>The widgets of one debugger page, from the top down.</summary>
public sealed class Screen : Column
{
    readonly List<Action> _refreshers = [];

    public Screen() : base(spacing: 14) { }

    /// <summary>A heading.</summary>
    public DebugTextPair Label(string text) => Add(new DebugTextPair(text).AsHeading());

    public DebugTextPair Label(string text, string value)
    {
        var pair = Add(new DebugTextPair(text));
        pair.SetValue(value);
        return pair;
    }

    /// <summary>A label whose value is read again at every refresh.</summary>
    public DebugTextPair Label(string text, Func<string> refresh)
    {
        var pair = Label(text, refresh());
        pair.RefreshWith(refresh);
        _refreshers.Add(pair.Refresh);
        return pair;
    }

    public Button Button(string label, Action callback) => Add(SheetKit.Button(label, SheetKit.Choose, callback, height: 104));

    public Toggle Toggle(string label, bool value, Action<bool> callback, Func<bool>? refresh = null)
    {
        var toggle = Add(SheetKit.Switch(label, value, callback));
        if (refresh is not null)
            _refreshers.Add(() => toggle.SetWithoutNotify(refresh()));
        return toggle;
    }

    public void RefreshWidgets() => _refreshers.ForEach(refresh => refresh());
}
