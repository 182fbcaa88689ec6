namespace Aerolune.Engine.UI;

/// <summary>Keeps the shown canvases laid out and hands them the pointer.</summary>
public sealed class UiSystem : AppSystem
{
    readonly List<Canvas> canvases = [];
    readonly PointerRouter router = new();

    public static UiSystem Current => App.Current.System<UiSystem>();

    /// <summary>The shown canvases from back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>The control that was pressed last; it gets the keyboard.</summary>
    public Control? Focused => router.Focused;

    /// <summary>The frontmost widget that stops the pointer at a screen point.</summary>
    public Widget? HitTest(Vector2 screenPoint)
    {
        OnLayout();
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (HitTest(canvases[i], screenPoint) is { } hit) return hit;
        return null;
    }

    /// <summary>Whether a tap in the middle of the widget would reach it: on screen, uncovered and answering.</summary>
    public bool CanTap(Widget widget)
    {
        if (!widget.ActiveInHierarchy || !widget.InteractableInHierarchy) return false;
        var point = widget.ScreenCenter;
        if (!new Rect(default, App.Current.ScreenSize).Contains(point)) return false;
        var hit = HitTest(point);
        return hit == widget || PointerRouter.Nearest<Control>(hit) == widget;
    }

    /// <summary>Every shown widget of a type, back to front. Walks them all, so keep it off the per-frame path.</summary>
    public List<T> FindAll<T>() where T : Widget =>
        [.. canvases.SelectMany(canvas => canvas.SelfAndDescendants(includeInactive: false)).OfType<T>().Distinct()];

    public override void OnInput() => router.Route(this, App.Current.Input);

    public override void OnLayout()
    {
        var screen = App.Current.ScreenSize;
        for (var i = 0; i < canvases.Count; i++)
        {
            canvases[i].Fit(screen);
            canvases[i].UpdateLayout();
            for (var j = i; j > 0 && canvases[j - 1].SortOrder > canvases[j].SortOrder; j--)
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
        }
    }

    internal void SetShown(Canvas canvas, bool shown)
    {
        if (!shown) canvases.Remove(canvas);
        else if (!canvases.Contains(canvas)) canvases.Add(canvas);
    }

    static Widget? HitTest(Node node, Vector2 point)
    {
        var widget = node as Widget;
        if (!node.ActiveInHierarchy || widget is { IgnoresPointer: true }) return null;
        if (widget is { ClipsChildren: true } && !widget.ContainsScreenPoint(point)) return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (node.Children[i] is not Canvas && HitTest(node.Children[i], point) is { } hit) return hit;
        return widget is { BlocksPointer: true } && widget.ContainsScreenPoint(point) ? widget : null;
    }
}
