namespace Aerolune.Sdk.Analytics;

/// <summary>Counts slow frames and reports the counts at the end of every game.</summary>
sealed class PerformanceMonitor : Component
{
    static readonly TimeSpan Bad = TimeSpan.FromMilliseconds(50);
    static readonly TimeSpan Terrible = TimeSpan.FromMilliseconds(200);

    long? _lastFrame;
    int _badFrames;
    int _terribleFrames;

    protected override void OnAwake()
    {
        Listen(App.SuspendedChanged, _ => _lastFrame = null);
        Listen(AnalyticsManager.OnGameFinishedEvent,
            _ => AnalyticsManager.OnTrackPerformanceMetricsEvent.Raise(new(_badFrames, _terribleFrames)));
    }

    protected override void OnFrame()
    {
        // The app's frame time is capped, so only the clock knows how long a slow frame really took.
        var clock = App.Current.Clock;
        var now = clock.GetTimestamp();
        var length = clock.GetElapsedTime(_lastFrame ?? now, now);
        _lastFrame = now;
        if (length > Terrible)
            _terribleFrames++;
        else if (length > Bad)
            _badFrames++;
    }
}
