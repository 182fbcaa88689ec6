/*
 * Builds and animates one coin or gem of a gain. PlayAnimation sets scale and label, then
 * PerformAnimation chains a burst in a random direction, a pause and a dive to the target. At the
 * end it invokes the callback from FlyingCurrencyAnimator, which counts the amount and destroys
 * the widget. The flight starts at the widget's anchored position, so that must be set before
 * playing.
 */
namespace Aerolune.Game.UI;

/// <summary>One flying package: it bursts out from where it was earned, waits, then dives into its counter.</summary>
public sealed class CurrencyPackage : Component
{
    const float SmallestLabelled = 10;

    Action? _onCompleteCallback;

    public required Label text { get; init; }
    public required Image image { get; init; }
    public bool textVisibilityEnabled { get; init; }
    public Utils.FloatRange durationRange { get; init; } = new(0.6f, 1.2f);
    public float waypointDistanceFromOrigin { get; init; } = 150;
    public float waitTime { get; init; } = 0.5f;
    public float minSize { get; init; } = 0.5f;
    public float maxSize { get; init; } = 2;

    public Widget Widget => (Widget)Node;

    /// <summary>A coin or gem of the given picture, with its amount under it.</summary>
    public static CurrencyPackage Build(string sprite, bool labelled = false)
    {
        var image = new Image(sprite) { Name = "Image" }.Sized(56);
        var label = new Label("", 30, Color.White) { Name = "Amount", ShadowColor = Color.Black.WithAlpha(0.3f) }
            .At(Anchor.Bottom, 0, -30);
        var root = new Widget("Package") { IgnoresPointer = true }.Sized(56).With(image, label);
        return root.Add(new CurrencyPackage { image = image, text = label, textVisibilityEnabled = labelled });
    }

    public void PlayAnimation(int packageSizeIn, float normalizedSize, Vector2 targetPoint, Action onCompleteCallback,
        bool shrinkToTargetSize, Image? imageToMatchSize)
    {
        _onCompleteCallback = onCompleteCallback;
        // A package of 100 comes with a normalized size of 0.5, so the default sizes give 0.5 +
        // 1.5 x 0.5 = 1.25.
        Widget.LocalScale = new Vector3(minSize + (maxSize - minSize) * normalizedSize);
        text.Active = textVisibilityEnabled && packageSizeIn >= SmallestLabelled;
        if (text.Active) text.Text = packageSizeIn.ToCoinString();
        PerformAnimation(targetPoint, shrinkToTargetSize && imageToMatchSize is not null, imageToMatchSize);
    }

    public void PerformAnimation(Vector2 targetPoint, bool animateScale, Image? imageToMatchSize)
    {
        var direction = Rng.Decor.InsideUnitCircle();
        // A vector of almost no length cannot be normalized sensibly; such a package spends the
        // burst in place.
        direction = direction.Length() <= 1e-5f ? Vector2.Zero : Vector2.Normalize(direction);
        var distance = Rng.Decor.Range(0.5f * waypointDistanceFromOrigin, waypointDistanceFromOrigin);
        // Used for both moves, so with the defaults a flight takes 1.7 to 2.9 seconds, and
        // packages launched together land at different times.
        var duration = durationRange.GetRandomValue();
        var start = Widget.AnchoredPosition;
        var sequence = new Sequence(Widget)
            .Append(Widget.TweenAnchoredPosition(start + direction * distance, duration).SetEase(Ease.OutCubic))
            .AppendInterval(waitTime)
            .Append(Widget.TweenAnchoredPosition(targetPoint, duration).SetEase(Ease.InCubic));
        // The width check avoids a division by zero. At scale 1.25, an image 56 wide and a target
        // 28 wide shrink the package to 0.625 during the dive.
        if (animateScale && imageToMatchSize is not null && image.Width > 0)
        {
            var shrunk = Widget.LocalScale * (imageToMatchSize.Width / image.Width);
            sequence.Join(Widget.TweenScale(shrunk, duration).SetEase(Ease.InCubic));
        }

        sequence.OnComplete(() => _onCompleteCallback?.Invoke());
    }
}
