/*
 * Builds the one-handed guns. Pistol gives a recipe its handling and sound, and Automatic draws
 * the frame, barrel, magazine and slide for the three that share that shape. The Luger, the Mini
 * Uzi and the ray pistol lay their own parts instead. As in the other families, what is drawn on
 * the builder handed to a Piece belongs to that piece, and the rest stays with the gun.
 */
using static Tessera.Content.WeaponPaint;

namespace Tessera.Content;

/// <summary>Guns for one hand.</summary>
static class Pistols
{
    /// <summary>
    /// Height of the sights on the pistols built by Automatic and on the Luger.
    /// </summary>
    const float SightLine = 6.5f;

    /// <summary>
    /// The black block is the hammer. It is added after the slide and outside its piece, so it
    /// stays put when the slide moves.
    /// </summary>
    public static WeaponArt M1911 { get; } =
        Pistol(
            Sounds.HeavyPistol,
            m => Automatic(m, 10.5f, Steel, Gunmetal, Wood).Centred(4.6f, -3.9f, 0.6f, 1, 1, Black)
        );

    public static WeaponArt Glock { get; } =
        Pistol(
            Sounds.Pistol,
            m =>
                Automatic(m, 8.5f, Black, Sand, Sand)
                    .MuzzleUpgrade(10.3f, 2)
                    .ClipUpgrade(-4.2f, -2.4f, 2.8f)
                    .ScopeUpgrade(-1, 7)
        );

    /// <summary>
    /// The lamp hangs below the frame, its axis at height 1.8, and the glowing lens starts at z = 9
    /// where its body ends.
    /// </summary>
    public static WeaponArt Handgun9mm { get; } =
        Pistol(
            Sounds.Pistol,
            m =>
                Automatic(m, 9.5f, Gunmetal, Black, Black)
                    .Tube(5.5f, 9, 1.5f, Olive, 1.8f)
                    .GlowingTube(9, 9.2f, 0.9f, Ember, 1.8f)
        );

    /// <summary>
    /// Only the grip is drawn on the tilted builder, at 28 degrees about a point near the trigger;
    /// the chain then goes on upright. The toggle on top is the moving Slide piece, and the barrel
    /// is not part of it.
    /// </summary>
    public static WeaponArt Luger { get; } =
        Pistol(
            Sounds.Pistol,
            m =>
                m.Turned(new(28, 0, 0), new(0, 2, 1), grip => grip.Centred(-3.8f, -1, 2.3f, 6.6f, 3, Walnut))
                    .Trigger()
                    .Centred(2.5f, -2.5f, 2, 2.6f, 7.5f, Gunmetal)
                    .Barrel(5, 12.5f, Gunmetal, 1)
                    .Piece(
                        WeaponParts.Slide,
                        default,
                        toggle => toggle.Centred(5, -1.5f, 1.1f, 0.6f, 5, Steel).Centred(4.7f, -1, 2.6f, 1, 1.1f, Gold)
                    )
                    .BoxMagazine(-2.4f, 5.5f, Steel, 1.6f)
                    .Sights(-2.4f, 11.5f, SightLine)
        );

    /// <summary>
    /// The magazine is placed at z = -1.1, within the grip's span of -1.5 to 1.5, because it goes
    /// up through the grip.
    /// </summary>
    public static WeaponArt MiniUzi { get; } =
        Pistol(
            Sounds.MachinePistol,
            m =>
                m.Centred(-3, -1.5f, 2.3f, 5.6f, 3, Black)
                    .Trigger()
                    .Receiver(-5, 8, Gunmetal)
                    .Tube(5.2f, 8.6f, 3, Black, 3.7f)
                    .Barrel(8, 12, Black)
                    .Bolt(3)
                    .BoxMagazine(-1.1f, 10, Steel, 2.2f)
                    .Sights(-4, 7)
        );

    /// <summary>
    /// The glowing tip ends at z = 12.8, and the muzzle is put at the same place, so change both
    /// together.
    /// </summary>
    public static WeaponArt RayPistol { get; } =
        Pistol(
            Sounds.Laser,
            m =>
                m.Grip(Black)
                    .Ring(-2.5f, 4.5f, 1.2f, Red, wall: 0.9f)
                    .Tube(-3.5f, 5.5f, 2.4f, Gold)
                    .Tube(5, 12, 0.9f, Steel)
                    .Ring(6.5f, 7.1f, 0.5f, Gold, wall: 1.5f)
                    .Ring(8.5f, 9.1f, 0.5f, Gold, wall: 1)
                    .GlowingTube(11, 12.8f, 1.8f, Lime)
                    .MuzzleAt(12.8f)
                    .BoxMagazine(-2, 6.5f, Lime, 1.8f)
                    .Reflex(0, Gold, Lime)
        );

    static WeaponArt Pistol(AudioClip voice, Action<ModelBuilder> recipe) => new(Handling.Pistol, voice, recipe);

    /// <summary>
    /// The end is the front of the slide, which runs from -3 to end; the barrel shows 0.4 beyond it
    /// and the frame stops 0.8 short. For the M1911's 10.5 that is 10.9 and 9.7. The rib, grooves,
    /// port and sights are drawn on top, not m, so they travel with the slide. The sights' foot at
    /// 5.4 is below the rib's top at 5.55, which leaves no gap under them.
    /// </summary>
    static ModelBuilder Automatic(ModelBuilder m, float end, Colour slide, Colour frame, Colour grip) =>
        m.Grip(grip)
            .Centred(2.4f, -3.2f, 1.9f, 1.1f, end + 2.4f, frame)
            .Barrel(2, end + 0.4f, Black, 1)
            .BoxMagazine(-1.7f, 6, Black, 1.8f)
            .Piece(
                WeaponParts.Slide,
                default,
                top =>
                    top.Centred(3.5f, -3, 2.1f, 1.7f, end + 3, slide)
                        .Centred(5.2f, -2.9f, 1.5f, 0.35f, end + 2.8f, slide.Shaded(1.15f))
                        .Row(-2.4f, 0, 0.8f, z => top.Centred(3.7f, z, 2.2f, 1.3f, 0.35f, slide.Shaded(0.6f)))
                        .Centred(4.7f, 2, 1.7f, 0.9f, 2.2f, slide.Shaded(0.6f))
                        .Sights(-2.7f, end - 1.2f, SightLine, foot: 5.4f)
            );
}
