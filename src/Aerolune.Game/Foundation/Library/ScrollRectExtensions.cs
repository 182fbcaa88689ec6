namespace Kovrin.Extensions;

public static class ScrollRectExtensions
{
    /// <summary>
    /// Scrolls a child of the content to the start of the view, as far as the content reaches. The child comes to rest
    /// where the content's first child stands unscrolled, below its leading padding, so that whatever the padding keeps
    /// clear of (a title floating over the list) does not cover it.
    /// </summary>
    public static void ScrollToTarget(this ScrollView view, Widget target)
    {
        view.UpdateLayout();
        var start = view.ScreenToLocal(target.ScreenRect.Min);

        // A view that is not drawn yet, such as a popup scaled to nothing as it begins to show, has no way back from the
        // screen: it stays where it is rather than scroll to nowhere.
        if (!float.IsFinite(start.X) || !float.IsFinite(start.Y)) return;

        // Local space runs up the screen: the view starts at its left edge across, but at its top edge down.
        var padding = view.Content is LayoutGroup group ? group.Padding : default;
        var ahead = view.IsHorizontal ? start.X - view.Rect.Min.X - padding.Left : view.Rect.Max.Y - start.Y - padding.Top;
        view.Offset = Math.Clamp(view.Offset + ahead, 0, view.MaxOffset);
    }
}
