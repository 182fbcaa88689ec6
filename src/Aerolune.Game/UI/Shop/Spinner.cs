namespace Aerolune.Game.UI;

/// <summary>Turns its widget steadily on real time, to say that the store is busy.</summary>
public sealed class Spinner : Component
{
    const float DegreesPerSecond = 300;

    protected override void OnFrame() => ((Widget)Node).Angle -= DegreesPerSecond * Time.UnscaledDelta;
}
