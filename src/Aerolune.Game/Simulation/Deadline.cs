namespace Aerolune.Game.Simulation;

/// <summary>Engine times at which something of the board is due.</summary>
public static class Deadline
{
    /// <summary>Stretches or shortens what remains of a wait when the in-game time scale changes.</summary>
    public static float Rescale(float deadline, float oldTimeScale, float newTimeScale)
    {
        var now = Time.Elapsed;
        return now < deadline ? now + (deadline - now) * oldTimeScale / newTimeScale : deadline;
    }
}
