namespace Aerolune.Game.UI;

/// <summary>
/// A vertical list that keeps alive only the rows in sight, plus at most one beyond each edge, and recycles them.
/// It sits on the scroll view's node. Rows are anchored and pivoted at their lower edge on the content's lower edge.
/// </summary>
public class PoolingScrollController<TModel> : Component
{
    readonly Dictionary<int, ScrollWidget<TModel>> _activeWidgets = [];
    readonly List<Vector2> _widgetSlots = [];
    ScrollView _scrollRect = null!;
    Stack<ScrollWidget<TModel>>? _pool;
    IReadOnlyList<TModel> _models = [];
    ScrollWidget<TModel>? _template;
    int _widgetCount, _poolMax;
    float _widgetHeight, _slotHeight;

    /// <summary>Builds one row. The first one built is the template: it stays inactive in the list and gives the height.
    /// </summary>
    public required Func<ScrollWidget<TModel>> widgetTemplate { get; init; }

    public int spacing { get; init; } = 5;
    public int topPadding { get; init; } = 5;
    public int bottomPadding { get; init; } = 5;

    public int _firstVisibleSlot { get; private set; }
    public int _lastVisibleSlot { get; private set; }

    /// <summary>The rows in use by slot index.</summary>
    public IReadOnlyDictionary<int, ScrollWidget<TModel>> ActiveWidgets => _activeWidgets;

    /// <summary>Where each slot's row stands in the content.</summary>
    public IReadOnlyList<Vector2> WidgetSlots => _widgetSlots;

    public ScrollView ScrollRect => _scrollRect;

    float ContentHeight => _scrollRect.Content.Height;
    float ViewportHeight => _scrollRect.Height;

    /// <summary>The height of one row; a list whose rows differ from the template tells its own.</summary>
    public virtual float GetContentHeight() => Template.RectTransform?.Height ?? 0;

    /// <summary>Shows the list. It is kept by reference; call <see cref="Hide"/> before the next one.</summary>
    public void Setup(IReadOnlyList<TModel> models)
    {
        _models = models;
        _widgetCount = models.Count;
        var height = _slotHeight * _widgetCount + topPadding + bottomPadding - spacing;
        _scrollRect.Content.Height = height;
        if (_pool is null)
        {
            _pool = new Stack<ScrollWidget<TModel>>();
            _poolMax = (int)MathF.Ceiling(ViewportHeight / _slotHeight) + 2;
        }

        _widgetSlots.Clear();
        for (var k = 0; k < _widgetCount; k++)
            _widgetSlots.Add(new Vector2(0, height - ((k + 1) * _slotHeight + topPadding - spacing)));

        _firstVisibleSlot = _lastVisibleSlot = -1;
        FindVisibleSlots();
        _scrollRect.ValueChanged += FindVisibleSlots;
    }

    /// <summary>Returns every row to the pool and stops following the scroll view.</summary>
    public void Hide()
    {
        foreach (var widget in _activeWidgets.Values) Release(widget);
        _activeWidgets.Clear();
        _scrollRect.RemoveAllListeners();
    }

    /// <summary>Scrolls so that the row stands in the middle of the viewport, as far as the list lets it.</summary>
    public void FocusScrollOnPosition(int focusIndex)
    {
        var scrollable = ContentHeight - ViewportHeight;

        // A list that fits its viewport, or has no rows, cannot scroll, and centring in it would divide by nothing:
        // it stays at the top.
        if (_models.Count == 0 || scrollable <= 0)
        {
            _scrollRect.VerticalNormalizedPosition = 1;
            return;
        }

        var i = Math.Clamp(focusIndex, 0, _models.Count - 1);
        var p = (ContentHeight - _slotHeight * i - 0.5f * ViewportHeight - 0.5f * _slotHeight - topPadding) / scrollable;
        _scrollRect.VerticalNormalizedPosition = Math.Clamp(p, 0, 1);
        FindVisibleSlots();
    }

    public void FindVisibleSlots(Vector2 _) => FindVisibleSlots();

    public void FindVisibleSlots()
    {
        var y = _scrollRect.Content.AnchoredPosition.Y - topPadding - spacing;
        var first = ClampSlot((int)MathF.Floor(y / _slotHeight));
        var last = ClampSlot((int)MathF.Ceiling((y + ViewportHeight) / _slotHeight));
        if (first == _firstVisibleSlot && last == _lastVisibleSlot) return;
        (_firstVisibleSlot, _lastVisibleSlot) = (first, last);
        UpdateVisibleElements();
    }

    /// <summary>Releases the rows out of view, then sets up those that came into it.</summary>
    public void UpdateVisibleElements()
    {
        foreach (var key in _activeWidgets.Keys.Where(key => key < _firstVisibleSlot || key > _lastVisibleSlot).ToList())
        {
            Release(_activeWidgets[key]);
            _activeWidgets.Remove(key);
        }

        if (_widgetCount == 0) return;
        for (var key = _firstVisibleSlot; key <= _lastVisibleSlot; key++)
        {
            if (_activeWidgets.ContainsKey(key)) continue;
            var widget = Take();
            widget.Setup(_models[key]);
            widget.RectTransform?.AnchoredPosition = _widgetSlots[key];
            widget.GameObject.Name = string.Format("Slot: {0}", key);
            _activeWidgets[key] = widget;
        }
    }

    protected override void OnAwake()
    {
        _scrollRect = Node as ScrollView ?? throw new InvalidOperationException($"{this} must sit on a scroll view.");
        _widgetHeight = GetContentHeight();
        _slotHeight = _widgetHeight + spacing;
        Template.GameObject.Active = false;
        Log.Info(string.Format("widget height: {0} ", _widgetHeight));
        Log.Info(string.Format("slot height: {0} ", _slotHeight));
    }

    protected override void OnDestroy() => _scrollRect?.RemoveAllListeners();

    ScrollWidget<TModel> Template => _template ??= Build();

    int ClampSlot(int slot) => Math.Min(Math.Max(slot, 0), Math.Max(_widgetCount - 1, 0));

    ScrollWidget<TModel> Take()
    {
        while (_pool!.TryPop(out var idle))
        {
            if (idle.IsDestroyed) continue;
            idle.GameObject.Active = true;
            return idle;
        }

        return Build();
    }

    void Release(ScrollWidget<TModel> widget)
    {
        if (_pool!.Contains(widget)) throw new InvalidOperationException($"{widget} was returned to the pool twice.");
        if (_pool.Count >= _poolMax)
        {
            widget.GameObject.Destroy();
            return;
        }

        widget.GameObject.Active = false;
        _pool.Push(widget);
    }

    ScrollWidget<TModel> Build()
    {
        var widget = widgetTemplate();
        if (widget.RectTransform is { } rect)
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) =
                (rect.AnchorMin with { Y = 0 }, rect.AnchorMax with { Y = 0 }, rect.Pivot with { Y = 0 });
        _scrollRect.Content.Add(widget.GameObject);
        return widget;
    }
}
