/*
 * Holds the steps that the prop builders share: colliders for blasts and shots, breaking, a
 * shadow, a looping clip and debris. MakeBreakable builds on MakeTarget, so a prop calls one or
 * the other, not both. Splinters makes the template that a breakable prop is given as its debris.
 */
namespace Tessera.Content;

public static partial class Props
{
    /// <summary>
    /// Makes the prop a target first, then gives it the sound and the hit points. The callers range
    /// from 1 hit point for glass through 25 for a fence to 60 for a crate.
    /// </summary>
    static BreakableObject MakeBreakable(
        SceneObject prop,
        Bounds bounds,
        string surface,
        float hitPoints,
        AudioClip sound,
        Template debris
    )
    {
        MakeTarget(prop, bounds, surface);
        prop.Add(new AudioSource { Clip = sound, Falloff = Falloff.Default });
        return prop.Add(new BreakableObject { hitPoints = hitPoints, debris = debris });
    }

    /// <summary>Blasts find the solid collider, and the player's shots a shell just outside it.</summary>
    static void MakeTarget(SceneObject prop, Bounds bounds, string surface)
    {
        (prop.Layer, prop.Tag) = (Layers.BlastProp, surface);
        prop.Add(new BoxCollider { Centre = bounds.Centre, Size = bounds.Size });
        // The shell is 0.02 larger in all, so it stands 0.01 proud of each face: a crate 1 wide
        // has a shell 1.02 wide. As a trigger it blocks nothing, and it repeats the surface tag
        // because shots meet it and not the prop.
        var shell = prop.AddChild(new SceneObject("Shell") { Layer = Layers.ShotProp, Tag = surface });
        shell.Add(
            new BoxCollider
            {
                Centre = bounds.Centre,
                Size = bounds.Size + new Vector3(0.02f),
                IsTrigger = true,
            }
        );
    }

    /// <summary>
    /// The ground is limited to two layers, which leaves out the prop's own collider on BlastProp.
    /// </summary>
    static void AddShadow(SceneObject prop, float radius) =>
        prop.Add(
            new BlobShadow
            {
                Radius = radius,
                Reach = 4,
                Ground = LayerMask.Of(Layers.Default, Layers.Level),
            }
        );

    /// <summary>
    /// The graph has one state and no way out of it, so the clip itself must be set to loop or it
    /// would play only once.
    /// </summary>
    static void Loop(SceneObject prop, AnimationClip clip)
    {
        var graph = new StateGraph();
        graph.State(clip);
        prop.Add(new Animator(graph));
    }

    /// <summary>
    /// Adds one emitter for each colour, and each throws 18 pieces, so a crate with two colours
    /// gives 36. Only the size of the bounds is used, to spread the pieces over the room that the
    /// prop took up.
    /// </summary>
    static Template Splinters(Bounds bounds, float size, params Colour[] colours) =>
        new(
            "Splinters",
            burst =>
            {
                foreach (var colour in colours)
                    burst.Add(
                        new ParticleEmitter
                        {
                            Effect = new ParticleEffect
                            {
                                Burst = 18,
                                Lifetime = (0.6f, 1.1f),
                                Speed = (1.5f, 6),
                                Size = (size / 2, size),
                                EndScale = 0.4f,
                                Spread = 75,
                                Volume = bounds.Size,
                                Gravity = 15,
                                Spin = 480,
                                Colours = [colour],
                            },
                        }
                    );
                burst.Add<ImpactVFX>();
            }
        );
}
