/*
 * Makes the templates for props, each from a builder that adds a model, colliders and the
 * behaviour that answers hits. Glass, crates and fences go through MakeBreakable, while barrels
 * and mines use MakeTarget and bring their own explosives. The loose crate and the apple have
 * rigid bodies and set up their own colliders. The bounds matter most: they shape the collider,
 * the shell and the debris, so they must match the model unless a builder says otherwise.
 */
namespace Tessera.Content;

/// <summary>What stands about in a level to be shot, blown up or carried. Each stands on its origin.</summary>
public static partial class Props
{
    /// <summary>Blows up after a shot or two, and sets off others within about five units.</summary>
    public static Template Barrel { get; } = new("Barrel", BuildBarrel);

    /// <summary>Goes off when anything that walks comes within 2 units, and reaches 3.</summary>
    public static Template Mine { get; } = new("Mine", BuildMine);

    /// <summary>A unit cube that breaks.</summary>
    public static Template Crate { get; } = new("Crate", BuildCrate);

    /// <summary>A small crate that can be pushed, carried and thrown.</summary>
    public static Template LooseCrate { get; } = new("Loose crate", BuildLooseCrate);

    /// <summary>Two units of picket fence along x.</summary>
    public static Template Fence { get; } = new("Fence", BuildFence);

    /// <summary>Hangs by its middle until it is shot or touched.</summary>
    public static Template Apple { get; } = new("Apple", BuildApple);

    /// <summary>A pane along x that any hit shatters.</summary>
    public static Template Glass(float width, float height) =>
        new(
            "Glass",
            pane =>
            {
                // Centred on x and rising from the origin, 0.1 thick. A pane 2 by 3 runs from (-1,
                // 0, -0.05) to (1, 3, 0.05).
                var bounds = new Bounds(new Vector3(-width / 2, 0, -0.05f), new Vector3(width / 2, height, 0.05f));
                pane.AddChild("Pane", bounds.Centre)
                    .Add(
                        new BoxRenderer
                        {
                            Size = bounds.Size,
                            Material = new Material
                            {
                                Colour = PropModels.Pane.WithAlpha(0.4f),
                                Blending = Blending.Transparent,
                            },
                        }
                    );
                MakeBreakable(
                    pane,
                    bounds,
                    Tags.Glass,
                    1,
                    Sounds.HitGlass,
                    Splinters(bounds, 0.18f, PropModels.Pane, Colour.White)
                );
            }
        );

    static void BuildBarrel(SceneObject barrel)
    {
        // The bounds come from the model, so the colliders follow if its shape changes.
        MakeTarget(barrel, PropModels.Barrel.AddTo(barrel).Bounds, Tags.Metal);
        // The barrel carries the bang itself, with the same falloff as other blasts, and so its
        // effect below is the silent one.
        barrel.Add(new AudioSource { Clip = Sounds.Explosion, Falloff = Explosions.Earshot });
        // The inner Add runs first, so the Stats are already on the barrel when the
        // ExplosiveObject that refers to them is added.
        barrel.Add(
            new ExplosiveObject
            {
                stats = barrel.Add(new Stats { maxHealth = 20 }),
                explosionDamage = 160,
                blastForce = 11,
                explosionEffect = Explosions.Silent,
            }
        );
        AddShadow(barrel, 0.75f);
    }

    static void BuildMine(SceneObject mine)
    {
        // Taller than it looks, so that it is fair to hit from afar.
        PropModels.Mine.AddTo(mine);
        MakeTarget(mine, new Bounds(new Vector3(-0.42f, 0, -0.42f), new Vector3(0.42f, 0.4f, 0.42f)), Tags.Metal);
        // No clip is set here, because the mine has two sounds, the beep and the blast, and both
        // are handed to MineExplosion below.
        mine.Add(new AudioSource { Falloff = Explosions.Earshot });
        mine.Add(
            new MineExplosion
            {
                explosionDamage = 70,
                blastForce = 11,
                damageDelay = 0.35f,
                explosionEffect = Explosions.Silent,
                explosionFX = Sounds.Explosion,
                beepFx = Sounds.Beep,
            }
        );
        // Keys are a fraction of the clip and a scale: the lamp swells to 1.6 at 0.15 × 0.9 =
        // 0.135 seconds and shrinks to 0.7 at 0.36. The first and last scales are equal, so the
        // loop has no jump.
        var blink = new ClipBuilder("Blink", 0.9f, WrapMode.Loop).Scale(
            "Lamp",
            (0, 1),
            (0.15f, 1.6f),
            (0.4f, 0.7f),
            (1, 1)
        );
        Loop(mine, blink);

        // A child, because the sensor needs the Volume layer while the mine itself must stay on
        // BlastProp to be hit.
        var sensor = mine.AddChild("Sensor");
        sensor.Layer = Layers.Volume;
        sensor.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        // A second MineExplosion, marked as the sensor's. The damage, force and sounds are set
        // only on the mine's own, so tune them there.
        sensor.Add(new MineExplosion { isRadiusCollider = true });
    }

    static void BuildCrate(SceneObject crate)
    {
        // A unit cube with its base, not its middle, at the origin.
        var bounds = new Bounds(new Vector3(-0.5f, 0, -0.5f), new Vector3(0.5f, 1, 0.5f));
        PropModels.Crate.AddTo(crate);
        MakeBreakable(
            crate,
            bounds,
            Tags.Wood,
            60,
            Sounds.WoodBreak,
            Splinters(bounds, 0.3f, PropModels.Plank, PropModels.Timber)
        );
        AddShadow(crate, 0.85f);
    }

    static void BuildFence(SceneObject fence)
    {
        // Two units long, but only 0.24 thick.
        var bounds = new Bounds(new Vector3(-1, 0, -0.12f), new Vector3(1, 1.25f, 0.12f));
        PropModels.Fence.AddTo(fence);
        MakeBreakable(
            fence,
            bounds,
            Tags.Wood,
            25,
            Sounds.WoodBreak,
            Splinters(bounds, 0.22f, PropModels.Paint, PropModels.Plank)
        );
    }

    /// <summary>
    /// Does not use MakeTarget, so it has no shell and no hit points: it is a solid body that gets
    /// moved, not broken.
    /// </summary>
    static void BuildLooseCrate(SceneObject crate)
    {
        var bounds = PropModels.Box.AddTo(crate).Bounds;
        (crate.Layer, crate.Tag) = (Layers.BlastProp, Tags.Wood);
        crate.Add(new BoxCollider { Centre = bounds.Centre, Size = bounds.Size });
        crate.Add(new RigidBody { Mass = 1.5f, AngularDrag = 0.5f });
        // The crate can tumble, and its origin is at its base, which swings about as it turns. The
        // middle keeps its place, so the shadow hangs from there.
        AddShadow(crate.AddChild("Middle", bounds.Centre), 0.6f);
    }

    static void BuildApple(SceneObject apple)
    {
        PropModels.Apple.AddTo(apple);
        apple.Layer = Layers.SmallProp;
        // No centre is given, so the box surrounds the origin: the apple hangs by its middle where
        // other props stand on their base.
        apple.Add(new BoxCollider { Size = new Vector3(0.36f) });
        apple.Add(
            new RigidBody
            {
                Mass = 0.5f,
                UseGravity = false,
                Bounce = 0.3f,
                Drag = 0.2f,
                AngularDrag = 1,
            }
        );
        apple.Add(new AudioSource { Clip = Sounds.HitWood, Falloff = Falloff.Default });
        apple.Add<AppleFall>();
    }
}
