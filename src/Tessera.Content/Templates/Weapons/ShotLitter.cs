/*
 * Builds the templates for spent casings and for the marks that shots and blades leave.
 * WeaponTemplates gives both casing templates to guns that shoot no arrows and whose art has no
 * glow, and WeaponRig lists the two marks in WeaponEffects.
 */
namespace Tessera.Content;

/// <summary>Casings and bullet marks. Weapons carry them ready, though no shot leaves any.</summary>
public static class ShotLitter
{
    static readonly Vector3 CasingSize = new(0.02f, 0.02f, 0.05f);

    public static Template CasingModel { get; } =
        new("Casing", casing => casing.Add(new BoxRenderer { Size = CasingSize, Tint = Colour.Hex(0xF2B632) }));

    public static Template CasingBody { get; } =
        new(
            "Casing body",
            casing =>
            {
                casing.Layer = Layers.Debris;
                casing.Add(new RigidBody { Mass = 0.1f, Bounce = 0.3f });
                casing.Add(new BoxCollider { Size = CasingSize });
                casing.Add(new ShellEjection { shellSounds = [Sounds.Casing] });
            }
        );

    public static Template BulletHole { get; } = Mark("Bullet hole", new Vector3(0.12f, 0, 0.12f));
    public static Template Gash { get; } = Mark("Gash", new Vector3(0.4f, 0, 0.05f));

    static Template Mark(string name, Vector3 size)
    {
        // Made once per template, outside the lambda, so that the marks built from it share one
        // mesh and material. Whatever height the caller passes is replaced by 0.002, which keeps
        // the mark a thin slab.
        var mesh = new MeshBuilder()
            .AddBox(Bounds.Around(default, size with { Y = 0.002f }), Colour.Hex(0x26221E))
            .Build();
        var material = new Material { Blending = Blending.Transparent, IsDecal = true };
        return new Template(
            name,
            mark =>
            {
                mark.Add(new MeshRenderer { Mesh = mesh, Material = material });
                mark.Add<FadeOutDecals>();
            }
        );
    }
}
