namespace Aerolune.Engine.Timing;

/// <summary>What a routine waits for before it goes on. Every wait but the frame's end lasts at least to the next frame.</summary>
public readonly struct Wait
{
    Wait(Kind kind, float duration = 0, Func<bool>? condition = null, IEnumerable<Wait>? steps = null) =>
        (What, Duration, Condition, Steps) = (kind, duration, condition, steps);

    internal enum Kind { NextFrame, Seconds, RealSeconds, Until, EndOfFrame, Nested }

    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal Kind What { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }
    internal IEnumerable<Wait>? Steps { get; }

    public static Wait Seconds(float seconds) => new(Kind.Seconds, seconds);
    public static Wait RealSeconds(float seconds) => new(Kind.RealSeconds, seconds);
    public static Wait Until(Func<bool> condition) => new(Kind.Until, condition: condition);

    /// <summary>Runs the steps as a part of the waiting routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(Kind.Nested, steps: steps);
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
    public static Wait For(Tween tween) => Until(() => !tween.IsActive);
    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
