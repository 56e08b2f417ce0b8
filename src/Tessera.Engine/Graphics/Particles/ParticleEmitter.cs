/*
 * Throws out, moves and ages particles that live in one list. In each frame where game time
 * passes, OnAnimate first moves the living and drops the expired, then emits what is due, so what
 * it emits is first moved a frame later. Play only rewinds the clock, and the burst waits for the
 * next such frame. Emit also works on its own, whether or not the emitter is emitting.
 */
using System.Runtime.InteropServices;

namespace Tessera.Engine;

/// <summary>Plays a <see cref="ParticleEffect"/> in game time. Switching it off removes its particles.</summary>
public sealed class ParticleEmitter : Renderer
{
    const int MaxParticles = 1000;

    readonly List<Particle> particles = [];
    float elapsed;
    float owed;

    // Its own stream, so that tuning an effect never changes how a fight goes.
    uint seed;

    public ParticleEffect Effect { get; set; } = new();
    public bool PlayOnEnable { get; set; } = true;
    public bool IsEmitting { get; private set; }

    /// <summary>Still emitting, or some particle still lives.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Play()
    {
        IsEmitting = true;
        elapsed = 0;
    }

    /// <summary>Emits no more; the particles live out their lives.</summary>
    public void Stop() => IsEmitting = false;

    public void Emit(int count) => Emit(count, Owner.Position, Owner.DirectionToWorld(Effect.Direction));

    /// <summary>Throws particles from anywhere, so that one emitter can serve every impact.</summary>
    public void Emit(int count, Vector3 position, Vector3 direction)
    {
        var aim = Quaternion.Facing(direction);
        // At the cap the rest of the count is dropped, not postponed.
        for (int i = 0; i < count && particles.Count < MaxParticles; i++)
        {
            var offset = (new Vector3(Next(), Next(), Next()) - new Vector3(0.5f)) * Effect.Volume;
            particles.Add(
                new Particle(
                    position + Owner.DirectionToWorld(offset),
                    aim * InCone(Effect.Spread) * Within(Effect.Speed),
                    InCone(180),
                    Within(Effect.Size),
                    Within(Effect.Lifetime)
                )
            );
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        particles.Clear();
    }

    protected override void OnAnimate()
    {
        if (Time.Delta == 0)
            return;
        Move(Time.Delta);
        if (IsEmitting)
            EmitDue(Time.Delta);
    }

    void Move(float delta)
    {
        float kept = MathF.Exp(-Effect.Drag * delta);
        var pull = Vector3.Down * Effect.Gravity * delta;
        // The span gives references into the list's own storage, so the changes stick. Removal
        // shifts elements and must wait until the loop ends.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = particle.Velocity * kept + pull;
            particle.Position += particle.Velocity * delta;
            particle.Age += delta;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    void EmitDue(float delta)
    {
        // Zero marks the start of a run, which is why both Play and the end of a loop reset it.
        if (elapsed == 0)
            Emit(Effect.Burst);
        elapsed += delta;
        // Fractions carry over: at a Rate of 30 and a delta of 0.05, 1.5 is owed, so one particle
        // leaves now and two in the next frame.
        owed += Effect.Rate * delta;
        Emit((int)owed);
        owed %= 1;
        if (elapsed < Effect.Duration)
            return;
        elapsed = 0;
        IsEmitting = Effect.Loop;
    }

    Vector3 InCone(float degrees)
    {
        // Drawing the cosine evenly, not the angle, spreads directions evenly over the cone's cap;
        // 180 degrees gives -1 to 1, the whole sphere.
        float ahead = Scalar.Lerp(MathF.Cos(degrees * Scalar.ToRadians), 1, Next());
        var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(0, 1 - ahead * ahead)), ahead);
    }

    float Within((float Min, float Max) range) => Scalar.Lerp(range.Min, range.Max, Next());

    float Next()
    {
        seed = seed * 1664525 + 1013904223 + (uint)Id * 2654435762;
        // The 24 bits that remain fit a float exactly, so the result is at least 0 and stays below
        // 1.
        return (seed >> 8) / (float)(1 << 24);
    }
}
