namespace Aerolune.Engine.Rendering;

/// <summary>A movement, given as a function that poses a figure for a progress from 0 to 1.</summary>
/// <param name="Name">Also the name of the trigger that starts it.</param>
public sealed record AnimationClip(string Name, float Duration, Action<float> Pose, bool Loop = false);
