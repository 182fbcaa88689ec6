namespace Kovrin.Extensions;

public static class ScrollRectExtensions
{
    /// <summary>Scrolls a child of the content to the start of the view, as far as the content reaches.</summary>
    public static void ScrollToTarget(this ScrollView view, Widget target)
    {
        view.UpdateLayout();
        var ahead = view.ScreenToLocal(target.ScreenRect.Min) - view.Rect.Min;

        // A view that is not drawn yet, such as a popup scaled to nothing as it begins to show, has no way back from the
        // screen: it stays where it is rather than scroll to nowhere.
        if (!float.IsFinite(ahead.X) || !float.IsFinite(ahead.Y)) return;
        view.Offset = Math.Clamp(view.Offset + (view.IsHorizontal ? ahead.X : ahead.Y), 0, view.MaxOffset);
    }
}
