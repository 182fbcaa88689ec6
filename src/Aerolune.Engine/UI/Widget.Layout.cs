namespace Aerolune.Engine.UI;

public partial class Widget
{
    Vector2 size, anchorPoint;
    bool needsLayout = true, isLayingOut;

    /// <summary>The lower left anchor as a fraction of the parent. An axis stretches when the two anchors differ on it.</summary>
    public Vector2 AnchorMin { get; set => SetLayout(ref field, value); } = Anchor.Center;
    public Vector2 AnchorMax { get; set => SetLayout(ref field, value); } = Anchor.Center;
    public Vector2 Pivot { get; set => SetLayout(ref field, value); } = Anchor.Center;

    /// <summary>The size beyond the span of the anchors.</summary>
    public Vector2 SizeDelta { get; set => SetLayout(ref field, value); }

    /// <summary>Caps a stretching or self-sizing width.</summary>
    public float MaxWidth { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    /// <summary>In a row or column, this widget's share of the room that the others leave.</summary>
    public float Flex { get; set => SetLayout(ref field, value); }

    /// <summary>Places the widget by its anchors even inside a layout group.</summary>
    public bool IgnoresLayout { get; set => SetLayout(ref field, value); }

    /// <summary>The pivot's offset from the anchors, or from the place a layout group gave it.</summary>
    public Vector2 AnchoredPosition
    {
        get => new Vector2(LocalPosition.X, LocalPosition.Y) - anchorPoint;
        set => LocalPosition = new Vector3(anchorPoint + value, LocalPosition.Z);
    }

    /// <summary>The size as laid out. Setting it sets <see cref="SizeDelta"/>.</summary>
    public Vector2 Size
    {
        get
        {
            UpdateLayout();
            return size;
        }
        set => SizeDelta = value;
    }

    public float Width { get => Size.X; set => SizeDelta = SizeDelta with { X = value }; }
    public float Height { get => Size.Y; set => SizeDelta = SizeDelta with { Y = value }; }

    /// <summary>The rectangle in local coordinates.</summary>
    public Rect Rect => new(-Pivot * Size, size);

    internal Rect LaidOutRect => new(-Pivot * size, size);
    internal bool StretchesX => AnchorMin.X != AnchorMax.X;
    internal bool StretchesY => AnchorMin.Y != AnchorMax.Y;
    internal bool FitsWidth => !StretchesX && SizeDelta.X == 0;

    /// <summary>The room that a widget without a parent widget is laid out in.</summary>
    private protected virtual Vector2 RootRoom => Canvas.ReferenceSize;
    Widget? LayoutParent => this is Canvas ? null : Parent as Widget;

    /// <summary>Stretches the widget to the given distances from its lower left and upper right anchors.</summary>
    public void SetOffsets(Vector2 lowerLeft, Vector2 upperRight)
    {
        SizeDelta = upperRight - lowerLeft;
        AnchoredPosition = lowerLeft + SizeDelta * Pivot;
    }

    /// <summary>Brings the layout of this widget's tree up to date now; otherwise that happens at the end of the frame.</summary>
    public void UpdateLayout()
    {
        var root = this;
        while (root.LayoutParent is { } parent) root = parent;
        if (!root.needsLayout || root.isLayingOut) return;
        root.isLayingOut = true;
        try
        {
            root.Place(root.anchorPoint, root.Measure(root.RootRoom));
        }
        finally
        {
            root.isLayingOut = false;
        }
    }

    internal void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.LayoutParent) widget.needsLayout = true;
    }

    /// <summary>The size this widget takes in the given room, which may be endless.</summary>
    internal Vector2 Measure(Vector2 room)
    {
        var fixedWidth = StretchesX ? float.IsFinite(room.X) : SizeDelta.X != 0;
        var fixedHeight = StretchesY ? float.IsFinite(room.Y) : SizeDelta.Y != 0;
        var width = !fixedWidth ? room.X : SizeDelta.X + (StretchesX ? room.X * (AnchorMax.X - AnchorMin.X) : 0);
        var height = SizeDelta.Y + (StretchesY && fixedHeight ? room.Y * (AnchorMax.Y - AnchorMin.Y) : 0);
        width = MathF.Min(width, MaxWidth);
        var content = fixedWidth && fixedHeight ? default : MeasureContent(width);
        return Vector2.Max(default, new Vector2(fixedWidth ? width : content.X, fixedHeight ? height : content.Y));
    }

    /// <summary>Gives the widget a rectangle of its parent.</summary>
    internal void PlaceIn(Rect slot) => Place(slot.Min + slot.Size * Pivot, slot.Size);

    protected void SetLayout<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value)) return;
        slot = value;
        InvalidateLayout();
    }

    /// <summary>The size of the content when it may be at most so wide.</summary>
    protected virtual Vector2 MeasureContent(float maxWidth) => default;

    /// <summary>Places the children in this widget's rectangle.</summary>
    protected virtual void Arrange(Rect area)
    {
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is Widget child and not UI.Canvas) child.PlaceByAnchors(area);
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    internal void PlaceByAnchors(Rect area) =>
        Place(area.Min + area.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot), Measure(area.Size));

    void Place(Vector2 newAnchorPoint, Vector2 newSize)
    {
        if (newAnchorPoint != anchorPoint)
        {
            LocalPosition += new Vector3(newAnchorPoint - anchorPoint, 0);
            anchorPoint = newAnchorPoint;
        }

        if (!needsLayout && newSize == size) return;
        (size, needsLayout) = (newSize, false);
        Arrange(LaidOutRect);
    }
}
