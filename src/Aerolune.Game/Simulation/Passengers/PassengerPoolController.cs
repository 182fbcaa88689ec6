/*
 * Stocks passengers so that nodes can be reused instead of built anew. OnStart settles which
 * template Create builds from, the pool gets Create, Show and PutAway as its callbacks, and
 * Release caps how many idle passengers stay.
 */
using Aerolune.Game.Fx;

namespace Aerolune.Game.Simulation;

/// <summary>Keeps the passengers of every level for the whole run, in the detail that suits the device.</summary>
public sealed class PassengerPoolController : SingleInstance<PassengerPoolController>
{
    const int MostKept = 10000;

    /// <summary>
    /// Serves until OnStart has run, and after it for a quality that the switch doesn't list.
    /// </summary>
    Func<Node> template = PassengerTemplates.Medium;

    public PassengerPoolController() => passengerPool = new ObjectPool<PassengerController>(Create, Show, PutAway);

    public static PassengerPoolController instance => Instance;

    public Func<Node> passengerLowPrefab { get; init; } = PassengerTemplates.Low;
    public Func<Node> passengerMediumPrefab { get; init; } = PassengerTemplates.Medium;
    public Func<Node> passengerHighPrefab { get; init; } = PassengerTemplates.High;
    public ObjectPool<PassengerController> passengerPool { get; }

    protected override void OnStart() => template = KVUpdateQualitySettingsBasedOnDeviceTier.currentQuality switch
    {
        KVUpdateQualitySettingsBasedOnDeviceTier.Quality.High => passengerHighPrefab,
        KVUpdateQualitySettingsBasedOnDeviceTier.Quality.Medium => passengerMediumPrefab,
        KVUpdateQualitySettingsBasedOnDeviceTier.Quality.Low => passengerLowPrefab,
        _ => template,
    };

    /// <summary>Takes a passenger back for later; one more than the pool keeps is destroyed instead.</summary>
    public void Release(PassengerController passenger)
    {
        // The count is taken before the return, so at 9999 idle the passenger is still kept and at
        // 10000 it is destroyed.
        if (passengerPool.IdleCount >= MostKept)
            passenger.Node.Destroy();
        else
            passengerPool.Release(passenger);
    }

    static void Show(PassengerController passenger) => passenger.Node.Active = true;

    static void PutAway(PassengerController passenger)
    {
        passenger.Node.Active = false;
        passenger.Node.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// A template must yield a node that carries a PassengerController; the new passenger hangs
    /// under this controller's node.
    /// </summary>
    PassengerController Create() => Node.Add(template()).Get<PassengerController>()!;
}
