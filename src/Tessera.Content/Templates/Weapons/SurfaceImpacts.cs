/*
 * Gives a WeaponEffects its impact templates and sounds, surface by surface. Plain makes a
 * template that plays one burst; ForShotAndBlade builds on it, adding tinted chips and a smaller
 * copy for blades. The particle effects are derived from one another, so a change to Chips also
 * reaches Clods, Splinters, Sparks and Wound, and through them Spray and Shards, wherever those
 * set no value of their own. Static fields are set from top to bottom, so each effect has to stand
 * below the ones it copies from.
 */
namespace Tessera.Content;

/// <summary>What each kind of surface throws up when it is hit. They are pooled, and stand with y along its normal.</summary>
public static class SurfaceImpacts
{
    /// <summary>
    /// Just above 0.7, the longest Lifetime below, so that the last particles are gone before the
    /// time runs out. Raise it with any longer lifetime.
    /// </summary>
    const float Seconds = 0.75f;

    /// <summary>A blade strikes at arm's length, where a bullet's chips would fill the view.</summary>
    const float BladeScale = 0.6f;

    static readonly Colour Earth = Colour.Hex(0x8A6542);
    static readonly Colour Timber = Colour.Hex(0xC9975A);
    static readonly Colour Rock = Colour.Hex(0xA8A49C);

    // Paler and then darker than their surface, or they would vanish against it.
    static readonly ParticleEffect Chips = new()
    {
        Burst = 8,
        Spread = 55,
        Speed = (2.5f, 6),
        Size = (0.12f, 0.26f),
        Lifetime = (0.4f, 0.7f),
        EndScale = 0.3f,
        Gravity = 14,
        Spin = 500,
        Colours = [Colour.White.Shaded(1.3f), Colour.White.Shaded(0.6f)],
    };

    static readonly ParticleEffect Clods = Chips with { Burst = 11, Spread = 28, Speed = (3, 6.5f) };

    /// <summary>
    /// Negative gravity, against 14 for the chips, lets dust rise while they fall.
    /// </summary>
    static readonly ParticleEffect Dust = new()
    {
        Burst = 4,
        Spread = 60,
        Speed = (1, 3),
        Size = (0.2f, 0.36f),
        Lifetime = (0.25f, 0.5f),
        Drag = 5,
        Gravity = -1.5f,
        Spin = 120,
        Colours = [Colour.Hex(0xF4EEE0), Colour.Hex(0xC4BCAC)],
    };

    static readonly ParticleEffect Splinters = Chips with
    {
        Burst = 6,
        Speed = (4, 8),
        Size = (0.07f, 0.15f),
        Colours = [Colour.Hex(0xFBE3B0), Colour.Hex(0xE0B574)],
    };

    /// <summary>
    /// Of Chips only the gravity of 14 and the spin of 500 are left.
    /// </summary>
    static readonly ParticleEffect Sparks = Chips with
    {
        Burst = 14,
        Spread = 80,
        Speed = (4, 11),
        Size = (0.08f, 0.18f),
        Lifetime = (0.18f, 0.42f),
        Drag = 3,
        EndScale = 0,
        Colours = [Colour.White, Colour.Hex(0xFFD84A), Colour.Hex(0xFF8A22)],
        Shading = Shading.Unlit,
    };

    /// <summary>
    /// Replaces all that Clods changes, so lifetime, end scale, gravity and spin are still those of
    /// Chips.
    /// </summary>
    static readonly ParticleEffect Spray = Clods with
    {
        Burst = 16,
        Spread = 16,
        Speed = (2, 6.5f),
        Size = (0.16f, 0.32f),
        Colours = [Colour.White, Colour.Hex(0xA6E4FA)],
        Shading = Shading.Unlit,
    };

    static readonly ParticleEffect Shards = Splinters with { Colours = Spray.Colours, Shading = Shading.Unlit };

    static readonly ParticleEffect Wound = Chips with
    {
        Burst = 7,
        Spread = 80,
        Lifetime = (0.25f, 0.45f),
        Colours = [Colour.White, Colour.Hex(0xFF4A3C), Colour.Hex(0xC81E1E)],
        Shading = Shading.Unlit,
    };

    public static void AddTo(WeaponEffects effects)
    {
        (effects.dirtImpact, effects.dirtImpactMelee) = ForShotAndBlade("Dirt", Earth, Clods, Dust with { Burst = 2 });
        (effects.woodImpact, effects.woodImpactMelee) = ForShotAndBlade("Wood", Timber, Chips, Splinters);
        (effects.stoneImpact, effects.stoneImpactMelee) = ForShotAndBlade("Stone", Rock, Chips, Dust);
        (effects.metalImpact, effects.metalImpactMelee) = ForShotAndBlade(
            "Metal",
            Rock,
            Chips with
            {
                Burst = 2,
            },
            Sparks
        );
        effects.waterImpact = Plain("Water", Spray);
        effects.glassImpact = Plain("Glass", Shards);
        effects.fleshImpact = Plain("Body", Wound);

        effects.dirtImpactSounds = [Sounds.HitDirt];
        effects.woodImpactSounds = [Sounds.HitWood];
        effects.stoneImpactSounds = [Sounds.HitStone];
        // An even pick from these three plays the ricochet once in three hits.
        effects.metalImpactSounds = [Sounds.HitMetal, Sounds.HitMetal, Sounds.Ricochet];
        effects.waterImpactSounds = [Sounds.HitWater];
        effects.glassImpactSounds = [Sounds.HitGlass];
    }

    /// <param name="colour">For the chips of something that does not tell its own.</param>
    static (Template Shot, Template Blade) ForShotAndBlade(
        string surface,
        Colour colour,
        ParticleEffect chips,
        ParticleEffect extra
    )
    {
        // Both templates carry the same name, such as "Stone impact", and differ only in scale.
        return (Sized(1), Sized(BladeScale));

        Template Sized(float scale) =>
            Plain(
                surface,
                extra.Scaled(scale),
                root => root.Add(new ParticleEmitter { Effect = chips.Scaled(scale), Tint = colour })
            );
    }

    static Template Plain(string surface, ParticleEffect effect, Action<SceneObject>? addChips = null) =>
        new(
            $"{surface} impact",
            root =>
            {
                addChips?.Invoke(root);
                // Sits on a child, since the root may already hold the emitter of the chips.
                root.AddChild("Burst").Add(new ParticleEmitter { Effect = effect });
                // On the root, so that one timer covers chips and burst alike.
                root.Add(new ExplosionDestroy { secondsToDestroy = Seconds });
            }
        );
}
