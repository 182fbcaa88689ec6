namespace Aerolune.Game.UI;

/// <summary>Steps of a reward burst at set times, on the game's scaled clock; a killed sequence runs none of them.</summary>
public sealed class RewardSequence(GenericRewardAnimator owner)
{
    readonly List<(float Time, Action Step)> steps = [];
    float elapsed;

    public GenericRewardAnimator Owner { get; } = owner;
    public bool IsKilled { get; private set; }

    public void At(float time, Action step)
    {
        steps.Add((time, step));
        if (time <= 0) Advance(0);
    }

    public void Advance(float seconds)
    {
        if (IsKilled) return;
        elapsed += seconds;
        var due = steps.Where(step => step.Time <= elapsed).OrderBy(step => step.Time).ToList();
        foreach (var step in due)
        {
            steps.Remove(step);
            if (IsKilled) return;
            step.Step();
        }
    }

    public void Kill()
    {
        IsKilled = true;
        steps.Clear();
    }
}
