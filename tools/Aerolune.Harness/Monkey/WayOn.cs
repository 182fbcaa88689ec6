using Aerolune.Engine.UI;

namespace Aerolune.Harness.Monkey;

/// <summary>Tells a screen with no way on: one on which, for a long while, no control can be reached by a tap.</summary>
public sealed class WayOn(Action<string> fault)
{
    /// <summary>Game time without any reachable control after which the screen is a dead end; adverts close sooner.</summary>
    public const float LongestWithout = 60;

    const float LookEvery = 0.5f;

    float sinceLook, without;
    bool reported;

    /// <summary>The controls that a tap in their middle would reach.</summary>
    public static List<Control> TappableControls()
    {
        var ui = UiSystem.Current;
        return [.. ui.FindAll<Control>().Where(ui.CanTap)];
    }

    public void Check(float seconds, string screen)
    {
        sinceLook += seconds;
        if (sinceLook < LookEvery) return;
        if (TappableControls().Count > 0) (without, reported) = (0, false);
        else without += sinceLook;
        sinceLook = 0;
        if (without < LongestWithout || reported) return;
        reported = true;
        fault($"no way on from {screen}: no control could be tapped for {without:0} s");
    }

    /// <summary>A new app starts with a clean slate.</summary>
    public void Reset() => (sinceLook, without, reported) = (0, 0, false);
}
