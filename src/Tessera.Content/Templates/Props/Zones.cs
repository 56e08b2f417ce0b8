/*
 * Makes flat zones from a shared patch, which is a model on a child and a trigger box on the root.
 * Each template then adds to the root the component that heals or hurts, and fire and first aid
 * add rising particles as well. Sizes are whole units, and the trigger and the particles are both
 * inset from them by the same 0.4.
 */
namespace Tessera.Content;

/// <summary>Patches of ground that heal or hurt whoever stands on them. Each lies on its origin.</summary>
public static class Zones
{
    /// <summary>Two units square. It gives 50 hit points and is then gone.</summary>
    public static Template FirstAid { get; } =
        new(
            "First aid",
            zone =>
            {
                AddPatch(zone, ZoneModels.FirstAid, ZoneModels.FirstAidSize, ZoneModels.FirstAidSize);
                // Only the dose and its delay are set here, not the total of 50.
                zone.Add(new HealZone { heal = 2, delay = 0.1f });
                zone.Add(
                    new ParticleEmitter
                    {
                        Effect = Rising(1.6f, 1.6f, 12, 0.14f, Colour.Hex(0xB8FFC4), Colour.Hex(0x4BE36A)),
                    }
                );
            }
        );

    /// <summary>
    /// Burns on a patch of the given size, with flames in proportion to its area.
    /// </summary>
    public static Template Fire(int width, int depth) =>
        new(
            "Fire",
            zone =>
            {
                AddPatch(zone, ZoneModels.Embers(width, depth), width, depth);
                zone.Add(new DamageZone { damage = 8, delay = 0.5f });
                // The last colour is the same grey as the smoke of Explosions, so change the two
                // together.
                Colour[] flame =
                [
                    Colour.Hex(0xFFE98A),
                    Colour.Hex(0xFFA526),
                    Colour.Hex(0xE8501A),
                    Colour.Hex(0x4A4644),
                ];
                // The rate is 14 for each square unit, so that large fires look as dense as small
                // ones: 2 by 3 gives 84 a second, spread over 1.6 by 2.6.
                zone.Add(
                    new ParticleEmitter
                    {
                        Effect = Rising(width - 0.4f, depth - 0.4f, 14 * width * depth, 0.45f, flame),
                    }
                );
                zone.Add(
                    new AudioSource
                    {
                        Clip = Sounds.FireLoop,
                        Loop = true,
                        PlayOnEnable = true,
                        Falloff = new Falloff(2, 16),
                    }
                );
            }
        );

    /// <summary>
    /// Hits harder than fire but with a longer delay, and has neither particles nor sound.
    /// </summary>
    public static Template Spikes(int width, int depth) =>
        new(
            "Spikes",
            zone =>
            {
                AddPatch(zone, ZoneModels.Spikes(width, depth), width, depth);
                zone.Add(new DamageZone { damage = 15, delay = 0.8f });
            }
        );

    /// <summary>
    /// The box is 0.6 tall and centred at 0.3, so its bottom lies on the ground. A width of 2
    /// leaves 1.6, or 0.2 clear on each side.
    /// </summary>
    static void AddPatch(SceneObject zone, Model model, int width, int depth)
    {
        model.AddTo(zone.AddChild("Model"));
        zone.Layer = Layers.Volume;
        // Inset, so that brushing past the edge does not count.
        zone.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = Vector3.Up * 0.3f,
                Size = new Vector3(width - 0.4f, 0.6f, depth - 0.4f),
            }
        );
    }

    /// <summary>
    /// The volume has no height, so particles start at ground level, and gravity below zero keeps
    /// lifting them. It loops without end, unlike the bursts of Explosions.
    /// </summary>
    static ParticleEffect Rising(float width, float depth, float rate, float size, params Colour[] colours) =>
        new()
        {
            Rate = rate,
            Duration = 1,
            Loop = true,
            Lifetime = (0.6f, 1.2f),
            Speed = (0.8f, 1.8f),
            Size = (size / 2, size),
            Spread = 10,
            Volume = new Vector3(width, 0, depth),
            Gravity = -1.2f,
            Colours = colours,
            Shading = Shading.Unlit,
        };
}
