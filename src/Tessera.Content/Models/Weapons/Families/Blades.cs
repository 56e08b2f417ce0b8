/*
 * Builds the swung weapons, with the grip around the origin and the blade running out along z.
 * Hilt draws the handle and guard, and returns the builder so that a blade can be chained on;
 * Straight supplies the plain blades, while the machete and the katana lay their own. Blade and
 * Light then wrap the recipe with its handling and sound. Blades start at z = 4, just inside the
 * guard, so a change to the guard must keep that overlap.
 */
using static Tessera.Content.WeaponPaint;

namespace Tessera.Content;

/// <summary>Weapons that are swung. They lie along +z with the edge down.</summary>
static class Blades
{
    public static WeaponArt Unarmed { get; } = new(Handling.Fists, Sounds.Swing, m => Arms.Hand(m, thumbSide: 1));

    public static WeaponArt Machete { get; } =
        Blade(
            Sounds.Swing,
            m =>
                Hilt(m, Walnut, Black, 3.2f)
                    .Centred(0, 4, 0.6f, 1.2f, 16, Gunmetal)
                    .Centred(-1.2f, 4, 0.5f, 1.2f, 17.5f, Steel)
                    .Centred(-1.8f, 4.5f, 0.3f, 0.6f, 8, White)
                    .Centred(-2, 11, 0.5f, 0.8f, 9, Steel)
                    .Centred(-2.6f, 12, 0.3f, 0.6f, 7, White)
                    .Centred(-0.8f, 20, 0.3f, 1.4f, 2.6f, White)
        );

    public static WeaponArt Sword { get; } =
        Blade(Sounds.HeavySwing, m => Straight(Hilt(m, Walnut, Gold, 8), 22, 3, Steel));

    /// <summary>
    /// The glowing core is 0.9 thick against the blade's 0.75, so it shows on both faces. The
    /// crossbars fall at z = 6, 10, 14 and 18.
    /// </summary>
    public static WeaponArt RedSword { get; } =
        Blade(
            Sounds.HeavySwing,
            m =>
                Straight(Hilt(m, Black, Black, 7), 22, 3.6f, Red)
                    .Glow(-0.45f, -0.4f, 5, 0.9f, 0.8f, 17, Orange)
                    .Row(6, 19, 4, z => m.Centred(-2.6f, z, 0.4f, 5.2f, 1.2f, Red))
        );

    public static WeaponArt BlueSword { get; } =
        Blade(
            Sounds.HeavySwing,
            m =>
                Straight(Hilt(m, Navy, White, 9), 25, 2.8f, Azure)
                    .Glow(-0.45f, -0.35f, 3.2f, 0.9f, 0.7f, 22, Cyan)
                    .Centred(3.5f, 4, 1.2f, 1, 2.5f, White)
                    .Centred(-4.5f, 4, 1.2f, 1, 2.5f, White)
        );

    /// <summary>
    /// Eight steps follow a square curve that lifts the blade away from its edge: the height goes
    /// from -0.2 at i = 0 to 1.76 at i = 7. Row includes its end value, and there the white edge is
    /// cut to 2 so that it stops short of the steel.
    /// </summary>
    public static WeaponArt Katana { get; } =
        Blade(
            Sounds.Swing,
            m =>
                Hilt(m, Red, Gold, 3.8f)
                    .Tube(-7, -3, 1.55f, Red, 0)
                    .Row(
                        0,
                        7,
                        1,
                        i =>
                            m.Centred(i * i * 0.04f - 0.2f, 4 + i * 3, 0.5f, 1, 3, Steel)
                                .Centred(i * i * 0.04f - 0.8f, 4 + i * 3, 0.3f, 0.6f, i < 7 ? 3 : 2, White)
                    )
        );

    /// <summary>
    /// The second blade is the first one turned half round about y. It brings its own guard, as a
    /// second Hilt would double the grip.
    /// </summary>
    public static WeaponArt DualBlade { get; } =
        Blade(
            Sounds.Swing,
            m =>
                Straight(Hilt(m, Black, Orange, 5), 15, 2.6f, Steel)
                    .Turned(
                        new(0, 180, 0),
                        default,
                        back => Straight(back.Centred(-2.5f, 3, 1.7f, 5, 1.2f, Orange), 15, 2.6f, Steel)
                    )
        );

    public static WeaponArt Saber { get; } = Light(Pink, Steel, 24);

    public static WeaponArt GreenSaber { get; } = Light(Lime, Gold, 26);

    static WeaponArt Blade(AudioClip voice, Action<ModelBuilder> recipe) => new(Handling.Blade, voice, recipe);

    /// <summary>
    /// The white core is thicker than the coloured slab but not as tall, so colour shows above and
    /// below it. The blade ends at length + 4, and the muzzle point sits 4 short of that.
    /// </summary>
    static WeaponArt Light(Colour glow, Colour metal, float length) =>
        new(
            Handling.Blade,
            Sounds.EnergySwing,
            m =>
                Hilt(m, Black, metal, 5)
                    .Glow(-0.3f, -1.5f, 4, 0.6f, 3, length - 2, glow)
                    .Glow(-0.25f, -0.9f, 2 + length, 0.5f, 1.8f, 2, glow)
                    .Glow(-0.4f, -0.45f, 4, 0.8f, 0.9f, length - 1, White)
                    .Point(WeaponParts.Muzzle, new(0, 0, length))
        )
        {
            Glow = glow,
        };

    /// <summary>
    /// The guard's size is its height, in the plane of the blade. A final 0 in Tube puts the axis
    /// at the height of the hand.
    /// </summary>
    static ModelBuilder Hilt(ModelBuilder m, Colour wrap, Colour metal, float guard) =>
        m.Tube(-3.5f, 3, 1.6f, wrap, 0)
            .Row(-2.6f, 2, 1.5f, z => m.Tube(z, z + 0.5f, 1.75f, wrap.Shaded(0.6f), 0))
            .Tube(-4.6f, -3.4f, 2.1f, metal, 0)
            .Centred(-guard / 2, 3, 1.8f, guard, 1.1f, metal);

    /// <summary>
    /// The length is not the full reach: the point ends at length + 4.7, which is 26.7 for the
    /// sword's 22.
    /// </summary>
    static ModelBuilder Straight(ModelBuilder m, float length, float width, Colour colour) =>
        m.Centred(-width / 2, 4, 0.45f, width, length - 2, colour.LerpTo(White, 0.35f))
            .Centred(-width / 4, 4, 0.75f, width / 2, length - 0.5f, colour)
            .Centred(-width / 8, 3.5f + length, 0.45f, width / 4, 1.2f, colour.LerpTo(White, 0.35f));
}
