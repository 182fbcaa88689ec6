using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>A burst of stars over a widget: each pops out from the middle, spins a little and fades, on real time.</summary>
public sealed class StarSparkle : Component
{
    const int Stars = 8;
    const float Seconds = 0.8f, Reach = 260, Side = 64;

    readonly List<Image> stars = [];

    /// <summary>Bursts played, for checks.</summary>
    public int Played { get; private set; }

    public void Play()
    {
        Played++;
        var layer = (Widget)Node;
        if (stars.Count == 0)
        {
            for (var k = 0; k < Stars; k++)
                stars.Add(layer.Add(new Image(Icons.Path(Icons.Star)) { Name = "Star", IgnoresPointer = true }.Sized(Side)));
        }

        foreach (var (k, star) in stars.Index())
        {
            var angle = MathF.Tau * k / Stars;
            star.KillTweens();
            (star.Active, star.AnchoredPosition, star.Alpha, star.LocalScale) = (true, Vector2.Zero, 1, new Vector3(0.4f));
            star.TweenAnchoredPosition(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Reach, Seconds).SetEase(Ease.OutQuad)
                .Unscaled();
            star.TweenScale(Vector3.One, Seconds * 0.5f).SetEase(Ease.OutBack).Unscaled();
            star.TweenAlpha(0, Seconds).SetEase(Ease.InQuad).Unscaled().OnComplete(() => star.Active = false);
        }
    }
}
