namespace Aerolune.Game.UI;

/// <summary>A stamp lands: it drops from large to its size with a thump, or simply shows when there is nothing to
/// celebrate.</summary>
public static class Stamping
{
    const float StampSeconds = 0.35f, StartScale = 2.2f;

    public static void Play(Widget stamp, bool animate)
    {
        stamp.KillTweens();
        if (!animate)
        {
            (stamp.LocalScale, stamp.Alpha) = (Vector3.One, 1);
            return;
        }

        (stamp.LocalScale, stamp.Alpha) = (new Vector3(StartScale), 0);
        stamp.TweenScale(Vector3.One, StampSeconds).SetEase(Ease.OutBack).Unscaled();
        stamp.TweenAlpha(1, StampSeconds * 0.6f).Unscaled();
    }
}
