namespace Tessera.Content;

/// <summary>What is seen of a shot: its flash, its flight and its impact.</summary>
public static class ShotEffects
{
    static readonly Colour Powder = Colour.Hex(0xFFB347);
    static readonly Material Unlit = new() { Shading = Shading.Unlit };

    // A weapon shows its flash at less than half opacity, so the colour is strong enough to make up for that.
    static readonly Material Flame = Unlit with
    {
        Blending = Blending.Transparent,
        TwoSided = true,
        Colour = new Colour(1, 1, 1, 2.4f),
    };

    static readonly ParticleEffect Flare = new()
    {
        Burst = 7,
        Direction = Vector3.Forward,
        Spread = 85,
        Speed = (3, 8),
        Size = (0.14f, 0.32f),
        Lifetime = (0.14f, 0.3f),
        Gravity = 3,
        Drag = 4,
        Spin = 500,
        Shading = Shading.Unlit,
    };

    // Paler than any ground, so that it shows on all of them.
    static readonly ParticleEffect Dust = new()
    {
        Burst = 6,
        Spread = 60,
        Speed = (1.5f, 3.5f),
        Size = (0.2f, 0.36f),
        Lifetime = (0.25f, 0.45f),
        Drag = 5,
        Gravity = -1.5f,
        Spin = 120,
        Colours = [Colour.Hex(0xF4EEE0), Colour.Hex(0xC4BCAC)],
    };

    static readonly ParticleEffect Glint = Flare with
    {
        Burst = 2,
        Speed = (0, 1),
        Size = (0.3f, 0.42f),
        Lifetime = (0.1f, 0.14f),
    };

    /// <summary>Where a shot ended, hit or miss: a puff of dust, with a glint or a flare.</summary>
    public static Template Impact(WeaponArt art, bool arrow) =>
        new(
            "Impact",
            root =>
            {
                var colour = art.Glow ?? Powder;
                var flash = art.Glow is null ? Glint : Flare;
                root.Add(new ParticleEmitter { Effect = flash with { Colours = [Colour.White, colour, colour] } });
                root.AddChild("Dust").Add(new ParticleEmitter { Effect = Dust });
                if (arrow)
                    root.Add(
                        new AudioSource
                        {
                            Clip = Sounds.ArrowHit,
                            Volume = 0.7f,
                            PlayOnEnable = true,
                            Falloff = Falloff.Default,
                        }
                    );
            }
        );

    public static Template Projectile(WeaponRow row, WeaponArt art) =>
        new(
            "Projectile",
            root =>
            {
                if (art.Projectile is { } model)
                    model.AddTo(root);
                else
                    AddStreak(root, row);
                if (row.Family == WeaponFamily.Wand || row.Family == WeaponFamily.Launcher)
                    root.Add(new KunaiRotation { zSpeed = 720 });
            }
        );

    public static void AddMuzzleFlash(Weapon weapon, SceneObject muzzle, WeaponRow row)
    {
        var colour = WeaponArt.Of(row.Id).Glow ?? Powder;
        var flash = muzzle.AddChild("Flash mount").AddChild("Muzzle flash");
        // In step with the barrel's length, so that a rifle's flash looks no smaller than a pistol's.
        float size = muzzle.Position.Z * (0.11f + row.Family.Kick * 0.006f);
        flash.Add(
            new MuzzleFX
            {
                scaleParam = 0.5f,
                scaleVector = new Vector3(size),
                rotationSpeed = 1,
            }
        );
        weapon.muzzleFlash = flash.Add(
            new MeshRenderer
            {
                Mesh = Star(colour),
                Material = Flame,
                Enabled = false,
            }
        );
        weapon.muzzleLightObj = muzzle
            .AddChild("Muzzle light", Vector3.Forward * 0.6f)
            .Add(
                new Light
                {
                    Colour = colour.Shaded(0.6f),
                    Range = 6,
                    Enabled = false,
                }
            );
        (weapon.muzzleLightDelay, weapon.muzzleLightReduction) = (0.02f, 160);
    }

    /// <summary>A bullet's tracer, or a fatter bolt of energy. It reaches forward, so that it never shows behind the muzzle.</summary>
    static void AddStreak(SceneObject root, WeaponRow row)
    {
        float width = WeaponArt.Of(row.Id).Glow is null ? 0.016f : 0.045f;
        var box = new Bounds(new Vector3(-width, -width, 1), new Vector3(width, width, 1 + row.Family.ShotSpeed / 2));
        var mesh = new MeshBuilder().AddBox(box, WeaponArt.Of(row.Id).Glow ?? Colour.Hex(0xFFE9A0)).Build();
        root.Add(new MeshRenderer { Mesh = mesh, Material = Unlit });
    }

    /// <summary>A blocky star with a white heart, and a tongue of flame along the barrel's line.</summary>
    static Mesh Star(Colour colour)
    {
        var pale = colour.LerpTo(Colour.White, 0.55f);
        return new MeshBuilder()
            .AddBox(Bounds.Around(new(0, 0, 1), new(0.4f, 0.4f, 1.8f)), colour)
            .AddBox(Bounds.Around(new(0, 0, 0.3f), new(2, 0.3f, 0.05f)), colour)
            .AddBox(Bounds.Around(new(0, 0, 0.3f), new(0.3f, 2, 0.05f)), colour)
            .AddBox(Bounds.Around(new(0, 0, 0.2f), new(0.95f, 0.95f, 0.05f)), pale)
            .AddBox(Bounds.Around(new(0, 0, 0.1f), new(0.55f, 0.55f, 0.05f)), Colour.White)
            .Build();
    }
}
