namespace Aerolune.Harness.Pilots;

/// <summary>Plays a level. A pilot may read the game's state, but acts only by tapping what is on the screen.</summary>
public interface IPilot
{
    int Taps { get; }

    /// <summary>Looks at the board and taps what it wants to; called once before every frame.</summary>
    void Play();
}
