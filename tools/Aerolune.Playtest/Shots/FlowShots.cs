using Aerolune.Engine.UI;
using Aerolune.Harness;

namespace Aerolune.Playtest.Shots;

/// <summary>The screens of the game's start.</summary>
public sealed class FlowShots : IShotSet
{
    public IEnumerable<Shot> Shots(ShotOptions options) =>
    [
        new("boot", session => Showing(session, "Boot", () => session.Run(0.4f))),
        new("main", session => session.FinishBoot()),
    ];

    /// <summary>Arranges, then makes sure that the canvas to be shown is still up.</summary>
    static void Showing(GameSession session, string canvas, Action arrange)
    {
        arrange();
        if (!UiSystem.Current.Canvases.Any(shown => shown.Name == canvas))
            throw new InvalidOperationException($"The canvas {canvas} is not shown after {Time.UnscaledElapsed:0.00} s.");
    }
}
