/*
 * Builds the templates for blasts, which differ only in the size and the sound that they hand to
 * AddTo. AddTo stacks six particle layers, a light and, if asked, a sound on one object, and ends
 * with the BurstEffect that it returns. The layers are written at size 1 and scaled there, so a
 * change to one of them shows in blasts of all sizes. They are properties, not fields, so each
 * read makes a new effect.
 */
namespace Tessera.Content;

/// <summary>Fire, sparks, dust and smoke for whatever blows up. They do no damage, and remove themselves.</summary>
public static class Explosions
{
    /// <summary>
    /// Shared by the last colour of Fireball and the second of Plume, so that the fire and the
    /// smoke that follows it meet in one shade.
    /// </summary>
    static readonly Colour Smoke = Colour.Hex(0x4A4644);

    /// <summary>A shell, a rocket, a drone.</summary>
    public static Template Small { get; } = new("Small explosion", blast => AddTo(blast, 0.5f, Sounds.SmallExplosion));

    /// <summary>
    /// Size 1, at which the layers keep the numbers written below.
    /// </summary>
    public static Template Medium { get; } = new("Explosion", blast => AddTo(blast, 1, Sounds.Explosion));

    /// <summary>A tank or a helicopter.</summary>
    public static Template Large { get; } = new("Large explosion", blast => AddTo(blast, 1.7f, Sounds.BigExplosion));

    /// <summary>For barrels, mines and charges, which make their own noise.</summary>
    public static Template Silent { get; } = new("Explosion", blast => AddTo(blast, 1, sound: null));

    /// <summary>How far a blast is heard.</summary>
    public static Falloff Earshot => new(12, 140);

    /// <param name="size">1 for a barrel.</param>
    public static BurstEffect AddTo(SceneObject blast, float size, AudioClip? sound)
    {
        // Each layer needs an emitter of its own, since an emitter holds a single effect.
        foreach (var layer in new[] { Core, Fireball, Sparks, Dust, Plume, Rubble })
            blast.Add(new ParticleEmitter { Effect = layer.Scaled(size) });
        // The light's reach grows with the blast: 4.5 units for Small, 9 for Medium and 15.3 for
        // Large.
        blast.Add(new Light { Range = 9 * size, Colour = Colour.Hex(0xFF8A30) });
        // With null no source is added at all, which keeps the blast from doubling the noise that
        // a barrel or a mine plays from its own source.
        if (sound is not null)
            blast.Add(
                new AudioSource
                {
                    Clip = sound,
                    PlayOnEnable = true,
                    Falloff = Earshot,
                }
            );
        return blast.Add<BurstEffect>();
    }

    /// <summary>
    /// The briefest layer: gone after 0.26 seconds at the latest, while the fireball is still
    /// spreading.
    /// </summary>
    static ParticleEffect Core =>
        new()
        {
            Burst = 8,
            Lifetime = (0.14f, 0.26f),
            Speed = (2, 6),
            Size = (1.2f, 1.9f),
            EndScale = 0.3f,
            Volume = new Vector3(0.8f),
            Colours = [Colour.White, Colour.Hex(0xFFE98A)],
            Shading = Shading.Unlit,
        };

    /// <summary>
    /// Gravity below zero makes the fire climb, and the high drag soon checks its fast start.
    /// </summary>
    static ParticleEffect Fireball =>
        new()
        {
            Burst = 54,
            Lifetime = (0.3f, 1.1f),
            Speed = (5, 17),
            Size = (0.7f, 1.4f),
            Spread = 105,
            Drag = 6,
            Gravity = -9,
            Colours = [Colour.Hex(0xFFF2A8), Colour.Hex(0xFFB62E), Colour.Hex(0xF2621B), Colour.Hex(0xA82C16), Smoke],
            Shading = Shading.Unlit,
        };

    static ParticleEffect Sparks =>
        new()
        {
            Burst = 36,
            Lifetime = (0.5f, 1.2f),
            Speed = (10, 22),
            Size = (0.08f, 0.18f),
            Spread = 85,
            Drag = 1.4f,
            Gravity = 14,
            Colours = [Colour.Hex(0xFFF6C8), Colour.Hex(0xFFB62E), Colour.Hex(0xF2621B)],
            Shading = Shading.Unlit,
        };

    static ParticleEffect Dust =>
        new()
        {
            Burst = 26,
            Lifetime = (0.5f, 0.9f),
            Speed = (12, 18),
            Size = (0.3f, 0.6f),
            Spread = 120,
            Drag = 4.5f,
            Gravity = 2,
            Colours = [Colour.Hex(0xF0E2C4), Colour.Hex(0xA89C88)],
        };

    /// <summary>
    /// The one layer that emits over time instead of in a burst: 36 a second for 0.8 seconds, or
    /// about 29 puffs. The last can live until 0.8 + 2.2 = 3 seconds, longer than anything in the
    /// other layers.
    /// </summary>
    static ParticleEffect Plume =>
        new()
        {
            Rate = 36,
            Duration = 0.8f,
            Lifetime = (1.2f, 2.2f),
            Speed = (2.5f, 7),
            Size = (0.5f, 1.05f),
            Spread = 42,
            Volume = new Vector3(1.4f, 0.6f, 1.4f),
            Drag = 1.8f,
            Gravity = -2.6f,
            Spin = 70,
            Colours = [Colour.Hex(0xE8742A), Smoke, Colour.Hex(0x6A6664), Colour.Hex(0x8E8A88), Colour.Hex(0xBEBCBA)],
        };

    /// <summary>
    /// The heaviest pull of the six layers, so that the lumps drop back while the plume still
    /// rises.
    /// </summary>
    static ParticleEffect Rubble =>
        new()
        {
            Burst = 14,
            Lifetime = (0.9f, 1.4f),
            Speed = (7, 13),
            Size = (0.18f, 0.34f),
            EndScale = 0.6f,
            Spread = 55,
            Gravity = 20,
            Spin = 540,
            Colours = [Colour.Hex(0x33302F)],
        };
}
