/*
 * Builds every wand from one staff, made by Wand, and a head that the caller draws around its own
 * zero. Wand moves that head to the end of the shaft, then adds the floating mote, the sight and
 * muzzle points, and an orb projectile in the same glow colour. Gem and Around are shared by
 * several heads: a tilted glowing block, and copies of a shape spaced evenly about the shaft.
 * Tubes pass a height of 0 because the default is the barrel height of a gun, which would lift
 * them off the shaft.
 */
using static Tessera.Content.WeaponPaint;

namespace Tessera.Content;

/// <summary>One staff with eight heads, each written around its own middle.</summary>
static class Wands
{
    /// <summary>
    /// Shaft, collar, mote and muzzle are all measured from this, so changing it lengthens the
    /// staff and carries the head along.
    /// </summary>
    const float Head = 15;

    /// <summary>A mote that floats beyond the head and serves as the sight.</summary>
    const float Spark = Head + 8;

    /// <summary>
    /// Three bars form a zigzag: a high one, an upright one from 0.6 to 1.9, and a low one. The
    /// upright is 0.1 wider, which keeps its sides from coinciding with the first bar where they
    /// overlap.
    /// </summary>
    public static WeaponArt Lightning { get; } =
        Wand(
            Navy,
            Yellow,
            m =>
                m.Glow(-0.5f, -0.5f, -2, 1, 1.4f, 3, Yellow)
                    .Glow(-0.55f, -1.8f, 0.6f, 1.1f, 3.6f, 1.3f, Yellow)
                    .Glow(-0.5f, -1.8f, 1.9f, 1, 1.3f, 3.4f, Yellow)
        );

    /// <summary>
    /// The orange bars are 4 across and the stone 3.8, so they show as veins standing out by 0.1 on
    /// each side.
    /// </summary>
    public static WeaponArt Earth { get; } =
        Wand(
            Walnut,
            Orange,
            m =>
                m.Tube(-2, 2, 3.8f, Gunmetal, 0)
                    .Tube(2, 3.2f, 2.6f, Olive, 0)
                    .Glow(-2, -0.5f, -0.8f, 4, 1, 1.6f, Orange)
                    .Glow(-0.5f, -2, -0.7f, 1, 4, 1.4f, Orange)
        );

    public static WeaponArt Arcane { get; } =
        Wand(
            Plum,
            Pink,
            m => Gem(m, Pink).Turned(new(0, 90, 0), default, halo => halo.Ring(-0.3f, 0.3f, 2.6f, Gold, 0, 0.5f))
        );

    public static WeaponArt Shadow { get; } =
        Wand(
            Black,
            Violet,
            m =>
                Around(
                    Gem(m, Violet),
                    4,
                    claw =>
                        claw.Rod(new(0, 0, -3), new(0, 2.6f, 0), 0.7f, Black)
                            .Rod(new(0, 2.6f, -0.2f), new(0, 1, 4), 0.6f, Black)
                )
        );

    /// <summary>
    /// Steps 0, 1 and 2 place feathers at -1.5, -0.2 and 1.1 with heights of 1.2, 2.2 and 3.2. They
    /// start at 0.6, the surface of the core.
    /// </summary>
    public static WeaponArt Wind { get; } =
        Wand(
            Steel,
            White,
            m =>
                Around(
                    m.GlowingTube(-2, 3, 1.2f, Cyan, 0),
                    4,
                    vane => vane.Row(0, 2, 1, i => vane.Centred(0.6f, i * 1.3f - 1.5f, 0.4f, 1.2f + i, 1.1f, White))
                )
        );

    public static WeaponArt Water { get; } =
        Wand(
            Sand,
            Azure,
            m =>
                m.GlowingTube(-2, 1, 3.2f, Azure, 0)
                    .GlowingTube(1, 2.5f, 2, Cyan, 0)
                    .GlowingTube(2.5f, 4, 0.9f, White, 0)
        );

    /// <summary>
    /// Row includes its end, so stopping at 315 gives eight rays; 360 would draw the first one
    /// twice. Rays begin at 2, just clear of the gem's corners at about 1.7.
    /// </summary>
    public static WeaponArt Light { get; } =
        Wand(
            White,
            Yellow,
            m =>
                Gem(m, White)
                    .Row(
                        0,
                        315,
                        45,
                        angle => m.Turned(new(angle, 0, 0), default, ray => ray.GlowingTube(2, 3.8f, 0.7f, Yellow, 0))
                    )
        );

    public static WeaponArt Life { get; } =
        Wand(
            Wood,
            Lime,
            m =>
                Around(
                    Gem(m, Lime),
                    3,
                    leaf =>
                        leaf.Rod(new(0, 0, -3.5f), new(0, 3, -0.5f), 1.2f, Olive).Tube(-0.8f, 0.4f, 1.1f, Pink, 3.2f)
                )
        );

    static WeaponArt Wand(Colour shaft, Colour glow, Action<ModelBuilder> head) =>
        new(
            Handling.Wand,
            Sounds.Spell,
            m =>
                m.Tube(-5, Head - 2, 1.1f, shaft, 0)
                    .Tube(-3, 3, 1.5f, Walnut, 0)
                    .Tube(3, 3.8f, 1.9f, Gold, 0)
                    .Tube(-5.8f, -4.8f, 1.7f, Gold, 0)
                    .Tube(Head - 3.6f, Head - 2.1f, 1.9f, Gold, 0)
                    .Moved(new(0, 0, Head), head)
                    .GlowingTube(Spark - 0.25f, Spark + 0.25f, 0.5f, glow, 0)
                    .Point(WeaponParts.Sight, new(0, 0, Spark))
                    .Point(WeaponParts.Muzzle, new(0, 0, Head + 1))
        )
        {
            Glow = glow,
            Projectile = Projectiles.Orb(glow),
        };

    static ModelBuilder Gem(ModelBuilder m, Colour glow) =>
        m.Turned(new(45, 0, 0), default, gem => gem.GlowingTube(-1.2f, 1.2f, 2.4f, glow, 0));

    /// <summary>
    /// Counts from 1, so four copies stand at 90, 180, 270 and 360 degrees. Because i is a float,
    /// the division keeps its fraction for counts that don't divide 360.
    /// </summary>
    static ModelBuilder Around(ModelBuilder m, int count, Action<ModelBuilder> boxes) =>
        m.Row(1, count, 1, i => m.Turned(new(0, 0, i * 360 / count), default, boxes));
}
