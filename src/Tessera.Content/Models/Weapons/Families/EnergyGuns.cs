/*
 * Builds the energy weapons around one common body. Gun lays the grip, receiver, stripe, vents and
 * power cell, adds a reflex sight unless told not to, and then runs the caller's recipe for the
 * rest. The receiver spans z = -4 to 11, so fronts are drawn from about 11 onwards and stocks from
 * about -4 back. One glow colour goes to the stripe, the cell, the sight and the beam, but a
 * recipe names its own glowing parts, so a new colour must be changed there too.
 */
using static Tessera.Content.WeaponPaint;

namespace Tessera.Content;

/// <summary>Guns that fire light. Each has one glowing colour, which its shots share.</summary>
static class EnergyGuns
{
    public static WeaponArt LaserCannon { get; } =
        Gun(
            Sounds.Laser,
            White,
            Ember,
            m =>
                m.Ring(10, 19, 1.7f, White, wall: 0.8f)
                    .GlowingTube(10, 24, 2, Ember)
                    .Ring(20, 21, 1.2f, Red, wall: 1)
                    .Ring(22.5f, 24.5f, 1.2f, Black, wall: 0.8f)
                    .MuzzleAt(24.5f)
                    .Foregrip(15, Black)
                    .SolidStock(-4, Red, 7)
                    .Sights(-2.5f, 18, 8.2f)
                    .MuzzleUpgrade(26, 3.4f)
                    .ClipUpgrade(-2.5f, 5.8f)
                    .ScopeUpgrade(0),
            reflex: false
        );

    /// <summary>
    /// The horseshoe is built end to end: the bridge runs from z = 19 to 20.6, the red arms to 24.1
    /// and the white ends to 25.7. The glowing tube lies between the arms.
    /// </summary>
    public static WeaponArt EMGun { get; } =
        Gun(
            Sounds.Plasma,
            Navy,
            Cyan,
            m =>
                m.Tube(11, 21, 1.6f, Steel)
                    .Row(11.5f, 18, 1.3f, z => m.Ring(z, z + 0.8f, 0.8f, Orange, wall: 1.1f))
                    .Centred(3.5f, 19, 6, 2, 1.6f, Red)
                    .Pair(1.6f, 3.5f, 20.6f, 1.4f, 2, 3.5f, Red)
                    .Pair(1.6f, 3.5f, 24.1f, 1.4f, 2, 1.6f, White)
                    .GlowingTube(22, 24, 1.4f, Cyan)
                    .MuzzleAt(25)
                    .Foregrip(14, Black)
                    .WireStock(-4)
        );

    public static WeaponArt PulseRifle { get; } =
        Gun(
            Sounds.Laser,
            Gunmetal,
            Azure,
            m => m.Handguard(11, 21, White).Coils(21.3f, 26, 2.2f, Azure).Barrel(21, 28, Black).SlidingStock(-4, White)
        );

    /// <summary>
    /// The rings are 0.9 long and set 2.6 apart, which leaves 1.7 of the glowing tube bare between
    /// them.
    /// </summary>
    public static WeaponArt PlasmaGun { get; } =
        Gun(
            Sounds.Plasma,
            Black,
            Lime,
            m =>
                m.GlowingTube(11, 19, 3.4f, Lime)
                    .Row(11, 19, 2.6f, z => m.Ring(z, z + 0.9f, 1.9f, Gunmetal, wall: 0.6f))
                    .Barrel(19, 23, Steel, 2.4f)
                    .Foregrip(14, Black)
                    .SolidStock(-4, Gunmetal, 6)
        );

    /// <summary>
    /// One barrel is drawn above the bore and turned about it in steps of 60 degrees. The row stops
    /// at 300, as 360 would draw the first barrel again. The barrels go on the rotor rather than on
    /// m, and its joint is on the bore too, so they keep their circle when the piece turns.
    /// </summary>
    public static WeaponArt FusionGun { get; } =
        Gun(
            Sounds.Plasma,
            Orange,
            Yellow,
            m =>
                m.Ring(11, 15, 1.5f, Black, wall: 1.1f)
                    .GlowingTube(11, 22, 1.2f, Yellow)
                    .Piece(
                        WeaponParts.Rotor,
                        new(0, GunKit.Bore, 0),
                        rotor =>
                            rotor
                                .Ring(22, 23, 0.6f, Orange, wall: 1.8f)
                                .Row(
                                    0,
                                    300,
                                    60,
                                    angle =>
                                        rotor.Turned(
                                            new(0, 0, angle),
                                            new(0, GunKit.Bore, 0),
                                            barrel => barrel.Tube(15, 25, 0.9f, Steel, 6.1f)
                                        )
                                )
                    )
                    .MuzzleAt(25)
                    .Foregrip(13, Black)
                    .SolidStock(-4, Black, 8)
        );

    /// <summary>
    /// Three rings of 1.5 follow one another from z = 15 to 19.5, and their openings grow from 0.9
    /// to 2.1 to form a bell.
    /// </summary>
    public static WeaponArt RayBlaster { get; } =
        Gun(
            Sounds.Laser,
            Plum,
            Pink,
            m =>
                m.Tube(11, 16, 2.4f, Steel)
                    .Row(0, 2, 1, i => m.Ring(15 + i * 1.5f, 16.5f + i * 1.5f, 0.9f + i * 0.6f, Gold, wall: 0.7f))
                    .GlowingTube(16, 22, 0.9f, Pink)
                    .GlowingTube(21, 22.8f, 1.8f, Pink)
                    .MuzzleAt(23)
                    .Foregrip(13, Plum)
                    .Centred(3.6f, -8, 6, 0.6f, 5, Gold)
                    .Tube(-9, -4, 2, Plum)
        );

    /// <summary>
    /// The two shrouds leave a slot between heights 3.6 and 5.2, where the beam tube shows. The
    /// braces at z = 13, 17.5 and 22 reach from 3.5 to 5.3, so they bite 0.1 into both.
    /// </summary>
    public static WeaponArt ProtonRifle { get; } =
        Gun(
            Sounds.Plasma,
            White,
            Violet,
            m =>
                m.Centred(5.2f, 11, 2.2f, 0.9f, 17, Plum)
                    .Centred(2.2f, 11, 2.6f, 1.4f, 13, Plum)
                    .GlowingTube(11, 26, 0.9f, Violet)
                    .Row(13, 22, 4.5f, z => m.Centred(3.5f, z, 2, 1.8f, 1, White))
                    .MuzzleAt(27)
                    .SupportAt(16)
                    .SolidStock(-4, White, 9)
        );

    /// <summary>
    /// The rails run from 11 to 11 + 25 = 36, which is where the muzzle is put. The gold clamps
    /// land at 11, 20.6 and 30.2. It carries a scope, so the reflex sight is turned off.
    /// </summary>
    public static WeaponArt RailGun { get; } =
        Gun(
            Sounds.Rail,
            Black,
            Cyan,
            m =>
                m.Pair(0.8f, 3.2f, 11, 0.9f, 2.4f, 25, Steel)
                    .Coils(12, 29, 2.9f, Cyan)
                    .Row(11, 31, 9.6f, z => m.Tube(z - 0.6f, z + 0.9f, 4, Gold))
                    .MuzzleAt(36)
                    .SupportAt(16)
                    .SolidStock(-4, Gunmetal)
                    .Scope(-1, Gunmetal, 12),
            reflex: false
        );

    /// <summary>The body and the power cell that all of them share, with the front and the stock left to each.</summary>
    static WeaponArt Gun(AudioClip voice, Colour body, Colour glow, Action<ModelBuilder> rest, bool reflex = true) =>
        new(
            Handling.Rifle with
            {
                ReloadSound = Sounds.Recharge,
            },
            voice,
            m =>
            {
                // The glowing block in the cell is 2.4 wide against the black case's 2.2, so it
                // shows 0.1 proud on both sides. Both are drawn inside Magazine, which keeps them
                // together as one part.
                m.Grip(Black)
                    .Receiver(-4, 11, body, 3.4f)
                    .Stripe(-2, 9, 3.5f, glow)
                    .Row(5, 9, 1.2f, z => m.Centred(GunKit.Top, z, 1.8f, 0.3f, 0.6f, Black))
                    .Magazine(cell =>
                        cell.Centred(-2.5f, 6, 2.2f, 5, 3.2f, Black).Glow(-1.2f, -1.7f, 6.7f, 2.4f, 3.2f, 1.8f, glow)
                    );
                // The sight goes on before the caller's parts. Pass false for reflex when the
                // recipe brings sights or a scope of its own.
                rest(reflex ? m.Reflex(1, Black, glow, 8.8f) : m);
            }
        )
        {
            // The beam takes the same colour as the gun, so the two cannot drift apart.
            Glow = glow,
            Projectile = Projectiles.Beam(glow),
        };
}
