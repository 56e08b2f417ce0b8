/*
 * Describes the drone's shape in blocks, which the model scales to world units by Block, while
 * Clearance and HitBoxes are already in world units. Build draws the hull, then the gun as a part
 * of its own, then one duct four times over. The names of the gun, muzzle and rotors are how other
 * code finds those parts, so they must match what Build creates.
 */
namespace Tessera.Content;

/// <summary>The drone: one great eye between four ducted rotors, with a gun slung beneath. Its origin is amid the hull.</summary>
public static class DroneModel
{
    public const string Gun = "Gun";
    public const string Muzzle = "Muzzle";

    /// <summary>From the feet to the origin.</summary>
    public const float Clearance = 8 * Block;

    const float Block = 0.115f;
    const float Arm = 10.5f;

    /// <summary>
    /// The shell, the colours and Rotors stand above Model because Build and Paint read them, and
    /// statics initialise in order.
    /// </summary>
    static readonly SkinPatch Shell = new(0, 0, 10, 7, 12);
    static readonly Colour Violet = Colour.Hex(0x7436c4);
    static readonly Colour Iron = Colour.Hex(0x2c2b38);
    static readonly Colour Pale = Colour.Hex(0xeceaf4);
    static readonly Colour Amber = Colour.Hex(0xffb21e);
    static readonly Colour Pink = Colour.Hex(0xff3d8b);

    public static IReadOnlyList<string> Rotors { get; } = ["Rotor 1", "Rotor 2", "Rotor 3", "Rotor 4"];

    public static Model Model { get; } = new(Block, Build, new Texture(64, 32, Paint));

    /// <summary>The hull with its gun, and the spread of the rotors.</summary>
    public static Bounds[] HitBoxes =>
        [
            Bounds.Around(Vector3.Down * 0.15f, new(1.4f, 1.5f, 1.8f)),
            Bounds.Around(Vector3.Up * 0.25f, new(3.4f, 0.6f, 3.4f)),
        ];

    static Colour Paint(int x, int y) => (y is 16 or 17 ? Pale : Violet).Speckled(x, y);

    static void Build(ModelBuilder model)
    {
        model.Skinned(-5, -3.5f, -6, Shell).Centred(3.5f, -4, 7, 1.3f, 8, Pale).Centred(-4.5f, -4.5f, 8, 1, 9, Iron);
        model.Centred(-3, 6, 7.6f, 6, 1.2f, Iron).Glow(-2.4f, -2.2f, 7.2f, 4.8f, 4.2f, 0.5f, Pink);
        model.Glow(-0.9f, -1, 7.7f, 1.8f, 1.8f, 0.3f, Colour.White).Centred(2.4f, 6, 8.6f, 1.2f, 2.6f, Violet);
        model.Centred(4.8f, -3.5f, 0.6f, 4, 0.6f, Iron).Glow(-0.8f, 8.8f, -4, 1.6f, 1.6f, 1.6f, Pink);
        model.Pair(4, -8, -4, 0.9f, 0.9f, 8, Iron).Pair(4, -7.1f, -0.5f, 0.9f, 3.6f, 1, Iron);

        // What follows Part belongs to the gun and turns with it, though positions still count
        // from the model's origin. Pivot, barrel and muzzle share the height -5.8 (the barrel
        // starts at -6.5 and is 1.4 thick), so shots leave along the barrel.
        model.Part(Gun, new(0, -5.8f, 1)).Centred(-7.2f, -1.5f, 3.2f, 2.8f, 5.5f, Iron);
        model.Centred(-6.5f, 4, 1.4f, 1.4f, 5, Pale).Centred(-6.9f, 8, 2.2f, 2.2f, 1.4f, Amber);
        model.Point(Muzzle, new(0, -5.8f, 10));

        // Duct ends inside a rotor part, so each pass returns to the root first; otherwise the
        // next duct would hang from a spinning rotor.
        foreach (var (index, rotor) in Rotors.Index())
            model.In(Model.Root).Turned(Vector3.Up * 90 * index, default, corner => Duct(corner, rotor));
    }

    static void Duct(ModelBuilder model, string rotor)
    {
        model.Rod(new(4, 0.5f, 4), new(Arm, 0.5f, Arm), 1.8f, Iron);
        model.Moved(
            new(Arm, 2, Arm),
            duct =>
            {
                for (int yaw = 0; yaw < 360; yaw += 90)
                    duct.Turned(
                        Vector3.Up * yaw,
                        default,
                        side =>
                            side.Centred(-1, 4.4f, 6.8f, 2.4f, 1, Violet).Box(3.4f, -1, 3.4f, 1.5f, 2.4f, 1.5f, Amber)
                    );
                duct.Centred(-2.6f, -1.3f, 2.6f, 2.8f, 2.6f, Iron).Glow(-0.8f, -3.1f, -0.8f, 1.6f, 0.5f, 1.6f, Pink);
                // Only the blades go in the rotor part, so the hub stays still. They reach 4 from
                // the middle, just inside the walls at 4.4.
                duct.Part(rotor).Centred(0.2f, -0.8f, 8, 0.4f, 1.6f, Pale).Centred(0.2f, -4, 1.6f, 0.4f, 8, Pale);
            }
        );
    }
}
