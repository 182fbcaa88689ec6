namespace Aerolune.Engine.Timing;

/// <summary>The running app's time. Scaled time stops when <see cref="Scale"/> is 0; unscaled time does not.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>A longer step would let a fast mover jump over what it must sense.</summary>
    public const float LongestStep = 1f / 30;

    public static float Scale { get => Frame.Scale; set => Frame.Scale = value; }

    /// <summary>Scaled seconds of this frame, or <see cref="FixedDelta"/> inside a fixed step.</summary>
    public static float Delta => Frame is { InFixedStep: false } frame ? frame.Delta : FixedDelta;
    public static float UnscaledDelta => Frame.UnscaledDelta;
    public static float Elapsed => (float)Frame.Elapsed;
    public static float UnscaledElapsed => (float)Frame.UnscaledElapsed;
    public static long FrameCount => Frame.Count;
    public static DateTime Now => DateTime.SpecifyKind(App.Current.Clock.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => App.Current.Clock.GetUtcNow().UtcDateTime;

    static FrameClock Frame => App.Current.Frame;
}
