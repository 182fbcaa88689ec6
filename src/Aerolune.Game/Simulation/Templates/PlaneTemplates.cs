/*
 * Puts a plane together from colliders, effects, a meter and a model, all sized or placed by one
 * size index. OfSize hands out a factory, and each call of it runs Build for a fresh plane. Build
 * adds the child nodes first and passes them to PlaneIA, which holds the references it needs to
 * steer, smoke and show its passengers.
 */
namespace Aerolune.Game.Simulation;

/// <summary>Builds planes: the body that others sense, the crash volume, the effects and the meter around a model.</summary>
public static class PlaneTemplates
{
    /// <summary>From the five-seater to the golden plane.</summary>
    static readonly float[] Lengths = [14, 16, 18, 20, 21];

    static readonly FillBar Meter = new(12, 2.4f, Color.Hex(0x4CCB4A));

    /// <summary>
    /// The index is looked up when the factory runs, not here; it must be 0 to 4 to fit Lengths,
    /// and valid for PlaneModels.Airframes too.
    /// </summary>
    public static Func<Node> OfSize(int size) => () => Build(size);

    static Node Build(int size)
    {
        var length = Lengths[size];
        var plane = new Node($"Size {size}") { Layer = BoardLayers.Planes };
        plane.Add(new Body { IsKinematic = true });
        plane.Add(new BoxCollider { Size = new Vector3(6, 5, length), Center = new Vector3(0, 2.5f, 0), IsTrigger = true });
        // A child node of its own, because its layer differs from the plane's and a node has one
        // layer.
        plane.Add(CrashVolume(length));
        var airframe = PlaneModels.Airframes[size];
        PlaneModels.Dress(plane, size, onBoard: true);
        plane.Add(new PlaneIA
        {
            nose = plane.Add(new Node("Nose") { LocalPosition = new Vector3(0, 2, 7) }),
            brakes = [Emitter(plane, Effects.TouchDownSmoke(), new(-3, 1, -2)), Emitter(plane, Effects.TouchDownSmoke(), new(3, 1, -2))],
            engines = [.. airframe.Intakes.Take(2).Select(intake => Emitter(plane, Effects.Exhaust(), intake with { Z = -4 }))],
            lights = [plane.Add(Effects.Headlamp(airframe.Nose))],
            passengerMeter = AddMeter(plane, length),
            planeLiftSfx = GameSounds.EngineStart,
            brakingSfx = GameSounds.TouchDown,
            succesfullyLiftSfx = GameSounds.TakeoffSuccess,
            passengerBoardedSFX = GameSounds.PassengerBoarded,
        });
        return plane;
    }

    /// <summary>A little smaller than the plane looks, so that a near miss is a miss.</summary>
    static Node CrashVolume(float length)
    {
        var volume = new Node("Crash volume") { Layer = BoardLayers.CrashVolumes, LocalPosition = new Vector3(0, 2.5f, 0) };
        // Both sides follow the length: a plane of length 20 gets a volume 11 wide and 16 long.
        volume.Add(new BoxCollider { Size = new Vector3(0.55f * length, 6, 0.8f * length), IsTrigger = true });
        volume.Add(new Explode { explosives = Effects.Explosion, explodeSoundEffect = GameSounds.Explosion });
        return volume;
    }

    static ParticleEmitter Emitter(Node plane, ParticleEmitter emitter, Vector3 at) =>
        plane.Add(new Node("Emitter") { LocalPosition = at }).Add(emitter);

    static PassengerMeter AddMeter(Node plane, float length)
    {
        // Three units behind the tail: for length 14, z is -7 - 3 = -10.
        var meter = plane.Add(new Node("Meter") { LocalPosition = new Vector3(0, 8, -length / 2 - 3) });
        meter.Add(Meter.Track());
        return meter.Add(new PassengerMeter { barValue = meter.Add(Meter.Fill()) });
    }
}
