namespace Aerolune.Game.UI;

/// <summary>An info box that also shows the game time since the level was made, updated once a second.</summary>
public abstract class TimedTakeoffInfoBox : TakeoffInfoBoxBase
{
    const float UpdateSeconds = 1;

    /// <summary>Game time when the level was made.</summary>
    public float startTime { get; private set; }

    public float nextUpdateTime { get; private set; }

    protected abstract Label? TimerText { get; }

    /// <summary>Whole seconds as a clock shows them; halves go to the even neighbour.</summary>
    public static string ElapsedText(float seconds) => ((int)MathF.Round(seconds, MidpointRounding.ToEven)).ToTimerString();

    protected override void PanelCreated(Widget panel)
    {
        startTime = Time.Elapsed;
        nextUpdateTime = startTime + UpdateSeconds;
        TimerText?.Text = ElapsedText(0);
    }

    // Game time stops while the game is paused, and so does the clock.
    protected override void OnFrame()
    {
        var now = Time.Elapsed;
        if (now <= nextUpdateTime)
            return;

        TimerText?.Text = ElapsedText(now - startTime);
        nextUpdateTime = now + UpdateSeconds;
    }
}
