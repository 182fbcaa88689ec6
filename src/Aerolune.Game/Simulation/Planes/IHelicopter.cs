namespace Aerolune.Game.Simulation;

/// <summary>What gates and taxiing planes need to know of a helicopter.</summary>
public interface IHelicopter
{
    /// <summary>The player sent it off from the gate.</summary>
    void BoardingCompleted();
}
