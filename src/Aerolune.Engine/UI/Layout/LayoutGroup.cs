namespace Aerolune.Engine.UI;

/// <summary>A widget that places its active children itself, and fits them unless it is given a size.</summary>
public abstract class LayoutGroup : Widget
{
    readonly List<Widget> items = [];

    public float Spacing { get; set => SetLayout(ref field, value); }
    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>Where the children gather when there is room to spare; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => SetLayout(ref field, value); } = Anchor.Center;

    protected sealed override Vector2 MeasureContent(float maxWidth) =>
        MeasureItems(CollectItems(), maxWidth - Padding.Total.X) + Padding.Total;

    protected sealed override void Arrange(Rect area)
    {
        ArrangeItems(CollectItems(), Padding.Shrink(area));
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is Widget child and not UI.Canvas && !IsItem(child)) child.PlaceByAnchors(area);
    }

    private protected abstract Vector2 MeasureItems(List<Widget> widgets, float maxWidth);
    private protected abstract void ArrangeItems(List<Widget> widgets, Rect area);
    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    static bool IsItem(Widget child) => child is { Active: true, IgnoresLayout: false, IsDestroyed: false } and not UI.Canvas;

    List<Widget> CollectItems()
    {
        items.Clear();
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is Widget child && IsItem(child)) items.Add(child);
        return items;
    }
}
