namespace Aerolune.Sdk.Debugging;

/// <summary>The debugger: a menu of pages, each built when it is first opened and kept.</summary>
public sealed class DebuggerSheet : Sheet
{
    const string MenuTitle = "Debugger";
    const float FadeHeight = 90;

    /// <summary>The access button's side and its distance from the top and the right of the screen, in canvas units.</summary>
    public const float AccessButtonSize = 76, AccessButtonTop = 200, AccessButtonMargin = 6;

    readonly Dictionary<CustomDebugger, Screen> _screens = [];
    readonly Label _title = SheetKit.Title(MenuTitle);
    readonly ScrollView _scroll = new ScrollView(new Column()).Sized(0, 1240).StretchX();
    readonly Screen _menu;

    DebuggerSheet() : base(nameof(DebuggerSheet))
    {
        _menu = NewScreen();
        foreach (var page in DebugCustomUtility.GetAllCustomDebugger())
            _menu.Button(page.GetTitle(), () => Open(page));
        Body.With(_title, _scroll, SheetKit.Button("Back", SheetKit.Quiet, Back));
        AddEdgeFades();
    }

    /// <summary>
    /// Puts the button that opens the debugger at the right edge, just below the strip of counters and buttons that
    /// screens keep along their top, where it covers nothing a player taps or reads.
    /// </summary>
    public static void AddAccessButton()
    {
        DebuggerSheet? sheet = null;
        var button = new Button(Open).Named(MenuTitle).Sized(AccessButtonSize)
            .At(Anchor.TopRight, -AccessButtonMargin, -AccessButtonTop).With(
            new Panel(SheetKit.Ink, AccessButtonSize / 2) { Alpha = 0.55f }.Stretch(),
            new Image("icons/settings", 48));
        SceneManager.Persistent.Add(new Canvas("DebuggerAccess", sortOrder: 19_000).With(button));

        void Open()
        {
            if (sheet is null)
                (sheet = new DebuggerSheet()).Show();
            sheet.Active = true;
        }
    }

    // A page longer than the sheet fades out at the edge it continues beyond, so that it reads as one to scroll.
    void AddEdgeFades()
    {
        var clear = Color.White.WithAlpha(0);
        var top = new Panel(Color.White) { GradientTo = clear }.Named("FadeTop").At(Anchor.Top).Sized(0, FadeHeight).StretchX();
        var bottom = new Panel(clear) { GradientTo = Color.White }.Named("FadeBottom").At(Anchor.Bottom).Sized(0, FadeHeight).StretchX();
        _scroll.With(top, bottom);
        _scroll.Add(new EdgeFades(_scroll, top, bottom));
    }

    Screen NewScreen() => _scroll.Content.Add(new Screen().StretchX());

    void Open(CustomDebugger page)
    {
        if (page.ReSetupScreenOnShown() && _screens.Remove(page, out var stale))
            stale.Destroy();
        if (!_screens.TryGetValue(page, out var screen))
            page.SetupScreen(screen = _screens[page] = NewScreen());
        screen.RefreshWidgets();
        Display(screen, page.GetTitle());
    }

    void Back()
    {
        if (_menu.Active)
            Active = false;
        else
            Display(_menu, MenuTitle);
    }

    void Display(Screen screen, string title)
    {
        foreach (var child in _scroll.Content.Children)
            child.Active = child == screen;
        _title.Text = title;
        _scroll.Offset = 0;
    }

    sealed class EdgeFades(ScrollView scroll, Widget top, Widget bottom) : Component
    {
        const float Slack = 2;

        protected override void OnLateFrame()
        {
            top.Active = scroll.Offset > Slack;
            bottom.Active = scroll.Offset < scroll.MaxOffset - Slack;
        }
    }
}
