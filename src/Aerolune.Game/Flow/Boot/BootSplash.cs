/*
 * Builds the splash once, on awake, and then leaves all motion to endless tweens, so nothing here
 * updates per frame or keeps a reference to a widget.
 */
namespace Aerolune.Game.Flow;

/// <summary>Fills the boot canvas with a sky, drifting clouds, and the emblem bobbing in a halo of light.</summary>
sealed class BootSplash : Component
{
    static readonly Vector2 EmblemPlace = new(0, 200);
    static readonly (Vector2 Place, float Size)[] Clouds =
        [(new(-380, 680), 340), (new(400, 520), 240), (new(-420, -520), 280), (new(330, -700), 400)];

    protected override void OnAwake()
    {
        Node.Add(new Image("boot/sky") { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Fit = ImageFit.Stretch, BlocksPointer = true });
        // A cloud travels a third of its size: the 340 one goes from x -380 to about -267 in 4
        // seconds, then back.
        foreach (var (place, size) in Clouds) Drift(Node.Add(new Image("boot/cloud", size)), place, new(size / 3, 0), 4);
        var halo = Node.Add(new Image("boot/halo", 1100) { AnchoredPosition = EmblemPlace });
        halo.TweenScale(1.15f, 1.2f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).Unscaled();
        Drift(Node.Add(new Image("emblem", 560)), EmblemPlace, new(0, 30), 0.9f);
        Node.Add(new Label("Aerolune", 170, Color.White)
        {
            Size = new(1000, 240),
            AnchoredPosition = new(0, -240),
            ShadowColor = Color.Hex(0x1B66C2),
        });
    }

    /// <summary>
    /// Places the widget at one end of its path, not the middle, before the tween takes over: the
    /// emblem swings between y 200 and 230.
    /// </summary>
    static void Drift(Widget widget, Vector2 from, Vector2 by, float seconds)
    {
        widget.AnchoredPosition = from;
        Tween.Progress(widget, seconds, t => widget.AnchoredPosition = from + by * t)
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).Unscaled();
    }
}
