using Aerolune.Harness;
using Aerolune.Harness.Pilots;

namespace Aerolune.Game.Tests.Levels;

/// <summary>Sends every plane off the moment its boarding is over, by calling the gate as its take-off button would.</summary>
sealed class Boarder(LevelRun run) : IPilot
{
    public int Taps { get; private set; }

    public void Play()
    {
        foreach (var gate in run.Controller.onboardingsPlaces)
        {
            if (gate.aircraft is null || gate.passengersToBoard == 0 || gate.passengersBoarded < gate.passengersToBoard) continue;
            gate.TakeOffAfterBoardingButtonTapped();
            Taps++;
        }
    }
}
