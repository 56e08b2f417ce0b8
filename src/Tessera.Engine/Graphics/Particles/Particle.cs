namespace Tessera.Engine;

/// <summary>One cube of a <see cref="ParticleEmitter"/>.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, Vector3 SpinAxis, float Size, float Lifetime)
{
    public float Age { get; set; }
}
