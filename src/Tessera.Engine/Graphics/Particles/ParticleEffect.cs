namespace Tessera.Engine;

/// <summary>What a <see cref="ParticleEmitter"/> throws out. Particles are small cubes, which move in world space.</summary>
public sealed record ParticleEffect
{
    /// <summary>Particles thrown at once at the start, and again at each loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; }
    public bool Loop { get; init; }
    public (float Min, float Max) Lifetime { get; init; } = (0.4f, 0.8f);
    public (float Min, float Max) Speed { get; init; } = (1, 3);
    public (float Min, float Max) Size { get; init; } = (0.08f, 0.16f);

    /// <summary>The axis of the cone that they leave in, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>Degrees from that axis; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>The size of the box that they start in.</summary>
    public Vector3 Volume { get; init; }

    /// <summary>Downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed dies away, a second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; } = 180;

    /// <summary>The factor on the size at the end of life.</summary>
    public float EndScale { get; init; }

    /// <summary>Passed through, evenly, in the course of a life.</summary>
    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];

    public Shading Shading { get; init; } = Shading.Lit;

    /// <summary>Opaque cubes that shrink away are by far the cheapest.</summary>
    public Blending Blending { get; init; } = Blending.Opaque;

    /// <summary>The same effect at another size, lasting as long.</summary>
    public ParticleEffect Scaled(float size) =>
        this with
        {
            Speed = (Speed.Min * size, Speed.Max * size),
            Size = (Size.Min * size, Size.Max * size),
            Volume = Volume * size,
            Gravity = Gravity * size,
        };

    /// <param name="life">0 at birth, 1 at death.</param>
    public Colour ColourAt(float life)
    {
        float place = life * (Colours.Count - 1);
        int index = (int)place;
        return Colours[index].LerpTo(Colours[Math.Min(index + 1, Colours.Count - 1)], place - index);
    }
}
