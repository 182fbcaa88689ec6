/*
 * Plays reward bursts from pooled icons and labels. AnimateCurrency takes items from the pools and
 * places them at the origin, then AnimateSingleCurrency schedules scatter, flights, ticks and the
 * end on a RewardSequence. OnFrame advances each playing sequence, and its last step parks the
 * items and runs the final callback. An item is either moving or ready, and Park and ParkText are
 * the way back to ready. Clear stops everything early, and disabling the component does the same.
 */
using System.Globalization;

namespace Aerolune.Game.UI;

/// <summary>
/// Bursts currency icons out of a point, scatters them in a circle and flies them one after another into a counter. Icons
/// and texts are pooled for the animator's life and parked under <see cref="EditorReferences.DefaultLayer"/> when idle.
/// </summary>
public sealed class GenericRewardAnimator : Component
{
    static readonly AppLocal<GenericRewardAnimator?> Current = new();

    readonly Queue<ImageAnimationItem> _readyItems = new();
    readonly List<ImageAnimationItem> _movingItems = [];
    readonly Queue<TextAnimatedItem> _readyTexts = new();
    readonly List<TextAnimatedItem> _movingTexts = [];
    readonly List<RewardSequence> _playingSequences = [];
    /// <summary>
    /// Fallbacks for bursts started without an origin or destination. They stay in force until set
    /// again, not just for one burst.
    /// </summary>
    Widget? _nextOrigin, _nextDestination;
    /// <summary>
    /// Set by AnimateCurrency for each burst and read while it is being built; a direct call to
    /// AnimateSingleCurrency scatters with the radius of the burst before.
    /// </summary>
    float _circleSize;

    public required EditorReferences references { get; init; }

    public static GenericRewardAnimator? _instance { get => Current.Value; private set => Current.Value = value; }

    /// <summary>
    /// Looked up on first use and then remembered. It is null when the scene has no animator, so
    /// callers must allow for that.
    /// </summary>
    public static GenericRewardAnimator? Instance => _instance ??= SceneManager.FindAll<GenericRewardAnimator>(true)
        .FirstOrDefault();

    public IReadOnlyList<ImageAnimationItem> MovingItems => _movingItems;
    public int ReadyItems => _readyItems.Count;
    public int PlayingSequences => _playingSequences.Count;

    /// <summary>When icon number <paramref name="i"/> leaves for the counter, after the scatter.</summary>
    public static float DepartureTime(int i, float delay)
    {
        // The 0.3 is the scatter's length. Gaps then shrink from 0.1 by 0.005 each: without delay,
        // icons 0, 1 and 2 leave at 0.3, 0.4 and 0.495. From icon 20 on the gap is zero and the
        // rest leave together at about 1.35.
        var time = delay + 0.3f;
        for (var k = 0; k < i; k++) time += MathF.Max(0, 0.1f - 0.005f * k);
        return time;
    }

    /// <summary>
    /// Later icons fly faster, down to 0.1 seconds from icon 30 on.
    /// </summary>
    public static float FlightSeconds(int i) => MathF.Max(0.1f, 0.7f - 0.02f * i);

    public void AnimateCurrency(
        int qty, int steps, Widget? origin, Widget? destination, Vector2 size, bool useText, bool useCurrency,
        Action? tickCallback, Action? finalCallback, float delay, Widget? parent, float circleSize, Sprite? icon)
    {
        // Nothing to fly, but the final callback still runs, since callers may wait for it to go
        // on.
        if (steps == 0 || qty == 0)
        {
            finalCallback?.Invoke();
            return;
        }

        origin ??= _nextOrigin ?? (Widget)Node;
        destination ??= _nextDestination ?? (Widget)Node;
        // Must come before TakeText, which sizes the label by it.
        _circleSize = circleSize;
        var icons = new List<ImageAnimationItem>();
        if (useCurrency)
        {
            // The number of icons comes from steps; qty appears only in the text.
            for (var k = 0; k < steps; k++) icons.Add(TakeIcon(origin, parent, size, icon));
        }

        TextAnimatedItem? text = null;
        if (useText) text = TakeText(origin, parent, qty);
        AnimateSingleCurrency(text, icons, destination, tickCallback, finalCallback, delay);
    }

    public void AnimateSingleCurrency(
        TextAnimatedItem? text, List<ImageAnimationItem> currencyIcons, Widget destination, Action? displayUpdateFunction,
        Action? finalCallback, float delay)
    {
        var sequence = new RewardSequence(this);
        if (text is not null)
        {
            // The label shows half a second after the delay, rising 200 over one second while
            // fading over two. Parking it at the end of the burst cuts off whatever is left.
            sequence.At(delay + 0.5f, () =>
            {
                (text.Tr.Active, text.Tr.Alpha) = (true, 1);
                text.Tr.TweenAnchoredPosition(text.Tr.AnchoredPosition + new Vector2(0, 200), 1);
                text.Tr.TweenAlpha(0, 2);
            });
        }

        // Without icons there is no landing to wait for, so the burst ends at one second.
        var end = currencyIcons.Count == 0 ? 1f : 0;
        foreach (var (i, item) in currencyIcons.Index())
        {
            item.Tr.Active = true;
            var scatter = item.Tr.AnchoredPosition + RandomInCircle(_circleSize);
            // With no delay this step runs at once, inside At, so the scatter starts without
            // waiting for a frame.
            sequence.At(delay, () => item.Tr.TweenAnchoredPosition(scatter, 0.3f).SetEase(Ease.OutQuad));
            var (start, seconds) = (DepartureTime(i, delay), FlightSeconds(i));
            sequence.At(start, () => Fly(item, destination, seconds));
            if (displayUpdateFunction is not null) sequence.At(start + seconds, displayUpdateFunction);
            // The last icon need not land last, as later ones fly faster: without delay, icon 16
            // lands at about 1.68 but icon 20 at about 1.65.
            end = MathF.Max(end, start + seconds);
        }

        // Added last, so it also runs after a tick due at the same time. Items are parked and the
        // sequence removed before the callback, which can therefore start a new burst from the
        // same pool.
        sequence.At(end, () =>
        {
            foreach (var item in currencyIcons) Park(item);
            _playingSequences.Remove(sequence);
            if (text is not null) ParkText(text);
            finalCallback?.Invoke();
        });
        _playingSequences.Add(sequence);
    }

    /// <summary>Ends every burst at once, running none of its callbacks, and parks every item.</summary>
    public void Clear()
    {
        foreach (var sequence in _playingSequences) sequence.Kill();
        _playingSequences.Clear();
        // Loops over a copy, because Park removes the item from the list.
        foreach (var item in _movingItems.ToList())
        {
            item.Img.Sprite = null;
            Park(item);
        }

        foreach (var text in _movingTexts.ToList()) ParkText(text);
    }

    public void SetNextOrigin(Widget? origin) => _nextOrigin = origin ?? (Widget)Node;

    public void SetNextDestination(Widget? destination) => _nextDestination = destination ?? (Widget)Node;

    /// <summary>The widget of the outermost canvas above a node, or the node itself when there is none.</summary>
    public static Widget FindRootCanvasTransform(Widget node)
    {
        Widget? found = null;
        // Climbs all the way up instead of stopping at the first canvas, so a nested canvas is
        // passed over.
        for (Node? at = node; at is not null; at = at.Parent)
            if (at is Canvas canvas) found = canvas;
        return found ?? node;
    }

    protected override void OnAwake()
    {
        // A second animator removes its whole node while a live one is registered; one already
        // destroyed is simply replaced.
        if (_instance is not null && _instance != this && !_instance.IsDestroyed)
        {
            Node.Destroy();
            return;
        }

        _instance = this;
    }

    protected override void OnFrame()
    {
        // A copy, since a sequence removes itself when it ends and its callbacks may start
        // another.
        foreach (var sequence in _playingSequences.ToList()) sequence.Advance(Time.Delta);
    }

    protected override void OnDisable() => Clear();

    protected override void OnDestroy()
    {
        // Only the registered animator clears the slot, so a duplicate being destroyed leaves the
        // live one in place.
        if (_instance == this) _instance = null;
    }

    ImageAnimationItem TakeIcon(Widget origin, Widget? parent, Vector2 size, Sprite? icon)
    {
        // Reuses an idle icon first, so the pool grows only when more icons are in flight than
        // ever before.
        if (!_readyItems.TryDequeue(out var item))
            item = new ImageAnimationItem(new Image(references.BaseItem.Img.Sprite) { Name = "Reward icon",
                IgnoresPointer = true });
        _movingItems.Add(item);
        item.Tr.SizeDelta = size;
        Place(item.Tr, origin, Vector2.Zero, parent);
        if (icon is not null) item.Img.Sprite = icon;
        return item;
    }

    TextAnimatedItem TakeText(Widget origin, Widget? parent, int qty)
    {
        if (!_readyTexts.TryDequeue(out var text))
        {
            var label = new Label("", references.BaseText.Text.FontSize, references.BaseText.Text.Color) { Name = "Reward text" };
            text = new TextAnimatedItem(label);
        }

        text.Tr.SizeDelta = new Vector2(_circleSize);
        Place(text.Tr, origin, new Vector2(0, 100), parent);
        text.Text.Text = "+ " + qty.ToString(CultureInfo.InvariantCulture);
        // Stays hidden until the sequence shows it.
        text.Tr.Active = false;
        _movingTexts.Add(text);
        return text;
    }

    static void Place(Widget item, Widget origin, Vector2 local, Widget? parent)
    {
        (item.AnchorMin, item.AnchorMax, item.Pivot) = (Anchor.Center, Anchor.Center, Anchor.Center);
        // First a child of the origin, so that the local offset counts from the origin's centre,
        // then moved to the final parent with its place on screen kept. Setting the position after
        // the second move would measure it from the wrong widget.
        item.SetParent(origin, keepWorld: false);
        (item.AnchoredPosition, item.LocalScale) = (local, Vector3.One);
        item.SetParent(parent ?? FindRootCanvasTransform(origin), keepWorld: true);
    }

    void Fly(ImageAnimationItem item, Widget destination, float seconds)
    {
        // Both centres are read at take-off, so a counter that moved during the scatter is still
        // hit.
        var from = item.Tr.ScreenCenter;
        var to = destination.ScreenCenter;
        var start = item.Tr.AnchoredPosition;
        var scale = Canvas.ScreenScale <= 0 ? 1 : Canvas.ScreenScale;
        // Screen y grows downwards and anchored y upwards, hence the swapped order. At scale 2, a
        // counter 200 pixels right and 100 above gives an offset of (100, 50).
        var target = start + new Vector2(to.X - from.X, from.Y - to.Y) / scale;
        // A landed icon is only hidden; it returns to the pool when the whole burst ends.
        item.Tr.TweenAnchoredPosition(target, seconds).SetEase(Ease.OutQuad).OnComplete(() => item.Tr.Active = false);
    }

    void Park(ImageAnimationItem item)
    {
        // Stopped first, or a running flight would go on moving the parked icon.
        item.Tr.KillTweens();
        (item.Tr.LocalScale, item.Tr.Active) = (Vector3.One, false);
        item.Tr.SetParent(references.DefaultLayer, keepWorld: false);
        _movingItems.Remove(item);
        // An icon queued twice would later be handed to two bursts at once.
        if (!_readyItems.Contains(item)) _readyItems.Enqueue(item);
    }

    /// <summary>
    /// Mirrors Park for labels, with the same order and the same guard against queueing twice.
    /// </summary>
    void ParkText(TextAnimatedItem text)
    {
        text.Tr.KillTweens();
        (text.Tr.LocalScale, text.Tr.Active) = (Vector3.One, false);
        text.Tr.SetParent(references.DefaultLayer, keepWorld: false);
        _movingTexts.Remove(text);
        if (!_readyTexts.Contains(text)) _readyTexts.Enqueue(text);
    }

    static Vector2 RandomInCircle(float radius)
    {
        var angle = Rng.Decor.Value * MathF.Tau;
        // The square root spreads points evenly over the area: a roll of 0.25 gives half the
        // radius, and that inner circle is a quarter of the whole.
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius * MathF.Sqrt(Rng.Decor.Value);
    }

    /// <summary>The templates of the items and where idle ones are parked.</summary>
    public sealed class EditorReferences
    {
        public required ImageAnimationItem BaseItem { get; init; }
        public required TextAnimatedItem BaseText { get; init; }
        public required Widget DefaultLayer { get; init; }
    }
}
