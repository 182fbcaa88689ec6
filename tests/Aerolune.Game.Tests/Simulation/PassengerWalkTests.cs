using Aerolune.Game.Simulation;
using Aerolune.Game.Tests.UI;

namespace Aerolune.Game.Tests.Simulation;

public sealed class PassengerWalkTests
{
    /// <summary>
    /// A big plane pulls its crowd hard. A passenger pressed against the gate while it is shut for the one admitted before
    /// is pushed along the front wall; it must stay in its waiting area, or no push brings it back and the plane waits for
    /// it for ever.
    /// </summary>
    [Fact]
    public void A_passenger_pressed_against_the_shut_gate_by_a_big_plane_stays_in_its_crowd()
    {
        using var stage = new RoadStage(OverlayStage.Board);
        var gate = stage.Level.GetInChildren<RoadTilePassengerOnboarding>()!;
        var plane = stage.Parked(500);
        plane.ChangeSeatCapacity(240);
        var passenger = SceneManager.Spawn(PassengerTemplates.Low()).Get<PassengerController>()!;
        var door = gate.gateTrigger.Node;
        var lost = new List<string>();

        foreach (var back in new[] { 1.1f, 1.3f, 1.6f })
        foreach (var aside in new[] { -1.5f, -0.9f, -0.4f, 0.4f, 0.9f, 1.5f })
        {
            passenger.Node.Position = door.Position - back * door.Forward + aside * door.Right;
            passenger.Setup(gate);
            passenger.PlaneStoppedToBoardPassengers(plane);
            // The one admitted before walks in a few steps later, and the gate opens again.
            gate.gateTrigger.IsTrigger = false;
            stage.Host.Step(6);
            gate.gateTrigger.IsTrigger = true;

            var farthest = 0f;
            stage.Host.RunUntil(() =>
            {
                farthest = MathF.Max(farthest, Vector3.Distance(passenger.Node.Position, door.Position));
                return passenger.state == PassengerController.PassengerState.WaitingAtGate;
            }, seconds: 3);

            if (passenger.state != PassengerController.PassengerState.WaitingAtGate)
                lost.Add($"from {back} behind and {aside} beside the gate it went {farthest:0.#} away");
        }

        Assert.Empty(lost);
    }
}
