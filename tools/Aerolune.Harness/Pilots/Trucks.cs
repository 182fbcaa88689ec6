using Aerolune.Game.Boards;
using Aerolune.Game.Simulation;

namespace Aerolune.Harness.Pilots;

/// <summary>Where the trucks on a board will be. Trucks stop for nobody, so a careful player counts them as arrivals.</summary>
static class Trucks
{
    const float TopSpeed = 20;

    /// <summary>A truck gathers speed at 0.35 a frame, about 21 a second at sixty frames.</summary>
    const float Acceleration = 21;

    public static IEnumerable<Forecast> Foresee(BoardLayout board) =>
        board.Node.GetAllInChildren<TruckController>().Where(truck => truck.IsAlive()).Select(Follow);

    static Forecast Follow(TruckController truck)
    {
        var forward = truck.Node.Forward with { Y = 0 };
        forward = forward.LengthSquared() > 0 ? Vector3.Normalize(forward) : Vector3.UnitZ;
        var (place, speed) = (truck.Node.Position, truck.speed);
        var forecast = new Forecast();
        for (var moment = 0; moment < Forecast.Moments; moment++)
        {
            forecast.Add(place, isDangerous: true);
            speed = Math.Min(TopSpeed, speed + Acceleration * Forecast.Interval);
            place += forward * speed * Forecast.Interval;
        }
        return forecast;
    }
}
