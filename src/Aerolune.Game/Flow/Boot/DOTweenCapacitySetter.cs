namespace Aerolune.Game.Flow;

/// <summary>Makes room for the interface's animations before they start.</summary>
public sealed class DOTweenCapacitySetter : Component
{
    public int TweenersCapacity { get; init; } = 200;
    public int SequencesCapacity { get; init; } = 50;

    protected override void OnStart() => Tween.Reserve(TweenersCapacity + SequencesCapacity);
}
