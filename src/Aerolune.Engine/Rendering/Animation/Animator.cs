namespace Aerolune.Engine.Rendering;

/// <summary>Plays one clip at a time. It starts with the first, and returns to it when another one ends.</summary>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    float time;

    public AnimationClip Current { get; private set; } = clips[0];
    public float Speed { get; set; } = 1;

    /// <summary>The identifier of the trigger that starts the clip of this name.</summary>
    public static int StringToHash(string name) => name.GetHashCode();

    public void SetTrigger(string name) => SetTrigger(StringToHash(name));

    /// <summary>Starts a clip from its beginning; a trigger that no clip answers to does nothing.</summary>
    public void SetTrigger(int trigger)
    {
        foreach (var clip in clips)
            if (StringToHash(clip.Name) == trigger) (Current, time) = (clip, 0);
    }

    protected override void OnFrame()
    {
        time += Time.Delta * Speed;
        if (time >= Current.Duration && !Current.Loop)
        {
            Current.Pose(1);
            (Current, time) = (clips[0], 0);
        }

        time %= Current.Duration;
        Current.Pose(time / Current.Duration);
    }
}
