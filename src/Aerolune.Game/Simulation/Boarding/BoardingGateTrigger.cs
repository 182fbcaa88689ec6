namespace Aerolune.Game.Simulation;

/// <summary>Tells a passenger that it has reached the gate.</summary>
public sealed class BoardingGateTrigger : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => other.Node.GetInParent<PassengerController>()?.EnteredGate();
}
