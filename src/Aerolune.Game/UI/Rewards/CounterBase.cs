namespace Aerolune.Game.UI;

/// <summary>
/// A plain balance label outside the top bar. With <see cref="RegisterAnim"/> it is also where purchased icons fly to.
/// </summary>
public abstract class CounterBase : Component
{
    public required Label QuantityText { get; init; }
    public bool RegisterAnim { get; init; }
    public required Image AnimDestination { get; init; }
    public Widget? _animDestination { get; private set; }
    public Widget? _animOrigin { get; private set; }

    protected abstract AppEvent Changed { get; }
    protected abstract AppEvent<int> FlyIn { get; }

    /// <summary>False for a counter that hides itself instead.</summary>
    protected virtual bool Wanted => true;

    public abstract void Refresh();

    protected override void OnAwake()
    {
        if (!Wanted)
        {
            Node.Active = false;
            return;
        }

        Listen(Changed, Refresh);
        Refresh();
        if (!RegisterAnim) return;
        _animDestination = AnimDestination;
        _animOrigin = GenericRewardAnimator.FindRootCanvasTransform(AnimDestination);
    }

    protected override void OnEnable()
    {
        if (RegisterAnim && Wanted) ListenWhileEnabled(FlyIn, OnAnim);
    }

    protected void OnAnim(int qty) => GenericRewardAnimator.Instance?.AnimateCurrency(
        qty, qty, _animOrigin, _animDestination, new Vector2(90), useText: false, useCurrency: true, null, null, 0, _animOrigin,
        300, AnimDestination.Sprite);
}
