namespace Aerolune.Game.UI;

/// <summary>One row of a pooled list; it is set up again each time it comes into sight with another model.</summary>
public abstract class ScrollWidget<TModel> : Component
{
    /// <summary>The row's rectangle, or none when its node is not a widget.</summary>
    public Widget? RectTransform => Node as Widget;

    public Node GameObject => Node;

    public abstract void Setup(TModel model);
}
