/*
 * Names the stages of a flight, which ends in Emergency or Landed.
 */
namespace Aerolune.Game.Flow;

public sealed partial class FlyScene
{
    public enum FlightState { Idle, Forward, Up, Emergency, Landed }
}
