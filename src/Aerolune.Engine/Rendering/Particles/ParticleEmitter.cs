/*
 * Simulates and draws bursts or streams of small mesh copies. Each late frame first ages and moves
 * the live particles, then emits new ones, so those wait a frame before moving, and last checks
 * whether the node should be destroyed. Submit turns the same list into draw entries without
 * changing it. The base calls on enabling and disabling must stay, as they add the emitter to
 * RenderWorld and remove it again.
 */
using System.Runtime.InteropServices;

namespace Aerolune.Engine.Rendering;

/// <summary>Plays a particle effect at its node. Particles fly in world space and vanish when the emitter is disabled.</summary>
public sealed class ParticleEmitter(ParticleSettings settings) : Renderer
{
    readonly List<Particle> particles = [];
    float elapsed, owed;
    /// <summary>
    /// Keeps DestroyWhenDone from removing a node whose effect has not been played yet.
    /// </summary>
    bool played;

    public ParticleSettings Settings { get => settings; set => settings = value; }
    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || particles.Count > 0;
    public int Count => particles.Count;

    public void Play()
    {
        (IsEmitting, played, elapsed) = (settings.Rate > 0, true, 0);
        Emit(settings.Burst);
    }

    /// <summary>Stops making particles; those in the air live on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear) particles.Clear();
    }

    public void Emit(int count)
    {
        var rng = Rng.Decor;
        for (var i = 0; i < count; i++)
        {
            var offset = settings.Area * (new Vector3(rng.Value, rng.Value, rng.Value) - new Vector3(0.5f));
            var aim = Node.Rotation * Rotations.Look(settings.Direction);
            particles.Add(new Particle
            {
                Position = Node.TransformPoint(offset),
                Velocity = Vector3.Transform(InCone(rng, settings.Spread), aim) * rng.Range(settings.Speed.Min, settings.Speed.Max),
                Axis = InCone(rng, 180),
                Lifetime = rng.Range(settings.Lifetime.Min, settings.Lifetime.Max),
                Size = rng.Range(settings.Size.Min, settings.Size.Max),
                Color = rng.Pick(settings.Palette),
            });
        }
    }

    public override void Submit(DrawList list)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * MathX.Lerp(1, settings.Growth, life);
            // Adding Lifetime to the age offsets the starting angle: at a Spin of 90, a lifetime
            // of 2 starts at 180 degrees.
            var rotation = settings.Stretch > 1
                ? Rotations.Look(particle.Velocity)
                : Quaternion.CreateFromAxisAngle(particle.Axis, settings.Spin * MathX.DegToRad * (particle.Age + particle.Lifetime));
            var world = Matrix4x4.CreateScale(size, size, size * settings.Stretch) * Matrix4x4.CreateFromQuaternion(rotation);
            world.Translation = particle.Position;
            var color = Color.Lerp(settings.StartColor, settings.EndColor, life) * particle.Color;
            list.Add(settings.Mesh, settings.Material, world, color, CastShadows);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (settings.PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop(clear: true);
    }

    protected override void OnLateFrame()
    {
        var delta = settings.UnscaledTime ? Time.UnscaledDelta : Time.Delta;
        Advance(delta);
        if (IsEmitting) EmitOver(delta);
        if (settings.DestroyWhenDone && played && !IsPlaying) Node.Destroy();
    }

    void EmitOver(float delta)
    {
        // The fraction carries over: at Rate 30, a share of 0.5 and 0.1 seconds, 1.5 are owed, one
        // is made, and the next such frame owes 2.
        owed += settings.Rate * RenderWorld.Current.Quality.ParticleShare * delta;
        Emit((int)owed);
        owed %= 1;
        elapsed += delta;
        IsEmitting = settings.Loop || elapsed < settings.Duration;
    }

    void Advance(float delta)
    {
        var all = CollectionsMarshal.AsSpan(particles);
        // Dividing keeps the factor above 0 and at most 1 for non-negative drag, so a long frame
        // cannot reverse the velocity.
        var (alive, damping) = (0, 1 / (1 + settings.Drag * delta));
        foreach (ref var particle in all)
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + settings.Gravity * delta) * damping;
            particle.Position += particle.Velocity * delta;
            // Survivors slide down over the dead; alive never passes the read position, so no
            // unread particle is overwritten.
            if (particle.Age < particle.Lifetime) all[alive++] = particle;
        }

        CollectionsMarshal.SetCount(particles, alive);
    }

    static Vector3 InCone(Rng rng, float degrees)
    {
        // An even spread of z covers the cone's cap evenly by area: 60 degrees gives z from 0.5 to
        // 1, and 180 the whole sphere.
        var z = rng.Range(MathF.Cos(degrees * MathX.DegToRad), 1);
        var (x, y) = MathF.SinCos(rng.Value * MathF.Tau);
        return new Vector3(new Vector2(x, y) * MathF.Sqrt(MathF.Max(0, 1 - z * z)), z);
    }

    struct Particle
    {
        public Vector3 Position, Velocity, Axis;
        public float Age, Lifetime, Size;
        public Color Color;
    }
}
