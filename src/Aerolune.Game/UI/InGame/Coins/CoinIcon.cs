/*
 * Plays one coin's flight from a plane's tail to its fade-out, then reports the end through a
 * callback. Setup resets and places the coin, picks its target and starts the animation. The node
 * glides through the world while the sprite under it drifts and fades on its own, so the two
 * movements add up.
 */
namespace Aerolune.Game.UI;

/// <summary>A coin that springs up behind a departing plane, trails after it and fades.</summary>
public sealed class CoinIcon : Component
{
    const float SpriteUnits = 0.1f;
    const float SpriteSide = 90;
    const float BehindPlane = 2;
    const int NearestTrail = 30;
    const int FarthestTrail = 50;
    const float MoveSeconds = 2;
    const float PopSeconds = 0.3f;
    const float HoldSeconds = 1;
    const float DriftSeconds = 2.1f;
    const float FadeSeconds = 0.3f;

    static readonly Vector3 Drift = new(-10, 0, 0);

    /// <summary>The coin's picture; it lies flat on the board in a small canvas of its own.</summary>
    public required Image SpriteRenderer { get; init; }

    public Vector3 targetPos { get; private set; }

    /// <summary>
    /// The small canvas around the image is what drifts; an image without one moves itself.
    /// </summary>
    Node Sprite => (Node?)SpriteRenderer.Canvas ?? SpriteRenderer;

    public static Node Template()
    {
        var sprite = new Image("icons/coin", SpriteSide);
        var coin = new Node("Coin") { Canvas.World("Coin sprite", SpriteUnits).With(sprite) };
        coin.Add(new CoinIcon { SpriteRenderer = sprite });
        return coin;
    }

    public void Setup(PlaneIA plane, Action completeCallback)
    {
        // A reused coin ends its last flight transparent and drifted to -10, so both are undone
        // first.
        SpriteRenderer.Color = Color.White;
        Sprite.LocalPosition = Vector3.Zero;
        Node.Position = plane.Node.Position - BehindPlane * Vector3.UnitZ;
        targetPos = Node.Position - plane.Node.Forward * Rng.Decor.Range(NearestTrail, FarthestTrail);
        ShowCoinAnimation(completeCallback);
    }

    public void ShowCoinAnimation(Action completeCallback)
    {
        Node.LocalScale = Vector3.Zero;
        Node.Active = true;
        Node.TweenPosition(targetPos, MoveSeconds).SetEase(Ease.OutQuint);
        // The steps take 0.3 + 1 + 2.1 + 0.3 = 3.7 seconds before the callback. At normal speed
        // the 2-second glide ends during the drift, which starts at 1.3.
        new Sequence(Node)
            .Append(Node.TweenScale(1, PopSeconds).SetEase(Ease.OutBounce))
            .AppendInterval(HoldSeconds)
            .Append(Sprite.TweenLocalPosition(Drift, DriftSeconds).SetEase(Ease.OutQuint))
            .Append(SpriteRenderer.TweenColor(Color.White.WithAlpha(0), FadeSeconds))
            .AppendCallback(completeCallback)
            .Unscaled();
    }
}
