namespace Aerolune.Sdk.Ads;

/// <summary>Measures how long a banner outstayed its turn for want of a successor.</summary>
public sealed class BannerRefreshTimer
{
    float? idleStartTime;

    public void StartIdleTime() => idleStartTime ??= Time.UnscaledElapsed;

    /// <summary>The idle time in whole seconds, 0 when there was none; the timer is cleared.</summary>
    public int FinalizeIdleTime()
    {
        var idle = Time.UnscaledElapsed - idleStartTime ?? 0;
        idleStartTime = null;
        return (int)MathF.Round(idle);
    }
}
