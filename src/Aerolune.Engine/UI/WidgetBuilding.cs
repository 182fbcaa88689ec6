namespace Aerolune.Engine.UI;

/// <summary>Chainable set-up, so that a tree of widgets reads as one expression.</summary>
public static class WidgetBuilding
{
    /// <summary>Pins the widget's own corner, edge or middle to the same point of its parent, then offsets it (y up).</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : Widget
    {
        widget.AnchorMin = widget.AnchorMax = widget.Pivot = anchor;
        widget.AnchoredPosition = new Vector2(x, y);
        return widget;
    }

    /// <summary>Pins the widget's middle to a point of its parent, so that it turns and scales in place.</summary>
    public static T CenteredAt<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : Widget
    {
        widget.At(anchor, x, y).Pivot = Anchor.Center;
        return widget;
    }

    /// <summary>Sets the size; zero on an axis fits the content.</summary>
    public static T Sized<T>(this T widget, float width, float height) where T : Widget
    {
        widget.SizeDelta = new Vector2(width, height);
        return widget;
    }

    public static T Sized<T>(this T widget, float side) where T : Widget => widget.Sized(side, side);

    /// <summary>Fills the parent, less a margin.</summary>
    public static T Stretch<T>(this T widget, Insets margin = default) where T : Widget
    {
        (widget.AnchorMin, widget.AnchorMax) = (Vector2.Zero, Vector2.One);
        widget.SetOffsets(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
        return widget;
    }

    /// <summary>Fills the parent's width, less a margin on each side. Call it after <c>At</c> and <c>Sized</c>.</summary>
    public static T StretchX<T>(this T widget, float margin = 0) where T : Widget
    {
        (widget.AnchorMin, widget.AnchorMax) = (widget.AnchorMin with { X = 0 }, widget.AnchorMax with { X = 1 });
        (widget.Pivot, widget.Width) = (widget.Pivot with { X = 0.5f }, -2 * margin);
        return widget;
    }

    /// <summary>Fills the parent's height, less a margin at each end. Call it after <c>At</c> and <c>Sized</c>.</summary>
    public static T StretchY<T>(this T widget, float margin = 0) where T : Widget
    {
        (widget.AnchorMin, widget.AnchorMax) = (widget.AnchorMin with { Y = 0 }, widget.AnchorMax with { Y = 1 });
        (widget.Pivot, widget.Height) = (widget.Pivot with { Y = 0.5f }, -2 * margin);
        return widget;
    }

    public static T Flexible<T>(this T widget, float share = 1) where T : Widget
    {
        widget.Flex = share;
        return widget;
    }

    /// <summary>Takes the widget out of its layout group's flow.</summary>
    public static T Floating<T>(this T widget) where T : Widget
    {
        widget.IgnoresLayout = true;
        return widget;
    }

    public static T Named<T>(this T widget, string name) where T : Widget
    {
        widget.Name = name;
        return widget;
    }

    public static T Hidden<T>(this T widget) where T : Widget
    {
        widget.Active = false;
        return widget;
    }

    /// <summary>Adds children and components.</summary>
    public static T With<T>(this T widget, params ReadOnlySpan<IDestroyable> parts) where T : Widget
    {
        foreach (var part in parts) widget.Add(part);
        return widget;
    }

    /// <summary>Puts a background behind the children that always has the widget's size.</summary>
    public static T Backed<T>(this T widget, Widget background) where T : Widget
    {
        widget.Add(background.Stretch().Floating()).SiblingIndex = 0;
        return widget;
    }

    /// <summary>Hands out a widget from the middle of a tree.</summary>
    public static T As<T>(this T widget, out T variable) where T : Widget => variable = widget;
}
