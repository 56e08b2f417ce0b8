/*
 * Describes each gun as a recipe, a chain of GunKit pieces on a ModelBuilder. Rifle joins the
 * recipe to a sound and to the handling that these guns share. GasRifle and Carbine lay down
 * bodies that several guns have in common, and their callers add the stock and whatever else
 * differs. Positions run along the gun from the firing hand at zero towards the muzzle, with
 * stocks at negative values.
 */
using static Tessera.Content.WeaponPaint;

namespace Tessera.Content;

/// <summary>Automatic guns for two hands.</summary>
static class Rifles
{
    /// <summary>
    /// Neighbouring pieces share their end positions: the receiver stops at 10, the handguard
    /// covers 10 to 17 and the barrel goes on to 21. Move one of these and its neighbour must
    /// follow, or a gap opens.
    /// </summary>
    public static WeaponArt MP5 { get; } =
        Rifle(
            Sounds.SubmachineGun,
            m =>
                m.Grip(Black)
                    .Receiver(-3, 10, Gunmetal)
                    .Handguard(10, 17, Black)
                    .Barrel(17, 21, Gunmetal)
                    .Bolt(8)
                    .WireStock(-3)
                    .CurvedMagazine(6, Black, 2)
                    .Sights(-1, 16)
        );

    /// <summary>
    /// The Row gives seven cooling fins, from 11.5 to 18.1, each 0.55 long with an equal gap. The
    /// orange drums overlap to fill 6.1 to 10.4, which hides the standard drum at 6.5 to 9.5 inside
    /// them; their radii differ by 0.1 so that their outer faces don't coincide.
    /// </summary>
    public static WeaponArt TommyGun { get; } =
        Rifle(
            Sounds.SubmachineGun,
            m =>
                m.Grip(Wood)
                    .Receiver(-4, 11, Gunmetal)
                    .Barrel(11, 25, Gunmetal)
                    .Row(11.5f, 19, 1.1f, z => m.Tube(z, z + 0.55f, 2.2f, Black))
                    .Centred(2.4f, 11, 1.4f, 1, 7, Black)
                    .Foregrip(16, Wood)
                    .Bolt(5)
                    .Moved(new(0, -1, 0), stock => stock.SolidStock(-3, Wood))
                    .Magazine(drum => drum.Drum(-1, 6.5f, 4, Black))
                    .Sights(-2, 23.5f)
                    .MuzzleUpgrade(25)
                    .Attachment(
                        WeaponAttachType.Clip,
                        drum => drum.Drum(-2.2f, 6.1f, 5.4f, Orange).Drum(-2.2f, 7.4f, 5.3f, Orange)
                    )
                    .ScopeUpgrade(0)
        );

    public static WeaponArt AK47 { get; } =
        Rifle(Sounds.HeavyRifle, m => GasRifle(m, Gunmetal, Wood, Black).SolidStock(-3, Wood));

    public static WeaponArt GildedAK47 { get; } =
        Rifle(Sounds.HeavyRifle, m => GasRifle(m, Gold, Walnut, Gold).WireStock(-3));

    public static WeaponArt M4 { get; } =
        Rifle(
            Sounds.Rifle,
            m =>
                Carbine(m, Gunmetal, Black, 20).Barrel(20, 27, Black).SlidingStock(-3, Black).Rail(1, 10).Sights(-1, 21)
        );

    /// <summary>
    /// The bar at height 7.2 is a carrying handle, held up by the post at 8 and, at its back end,
    /// by the rear sight. Its top is at 7.9, so the sight line is raised from the usual 7.2 to 9.2
    /// to pass over it.
    /// </summary>
    public static WeaponArt M15 { get; } =
        Rifle(
            Sounds.Rifle,
            m =>
                Carbine(m, Black, Olive, 24)
                    .Barrel(24, 33, Gunmetal)
                    .SolidStock(-3, Olive)
                    .Centred(7.2f, -1, 1.2f, 0.7f, 10, Black)
                    .Centred(6, 8, 1.1f, 1.2f, 0.9f, Black)
                    .Sights(-1.2f, 25, 9.2f)
        );

    /// <summary>
    /// The clip upgrade's numbers follow from Carbine's magazine, whose box ends at 2.5 - 7.5 = -5
    /// and whose floor plate starts at 6 - 0.2 = 5.8. Change that magazine and these must change
    /// too.
    /// </summary>
    public static WeaponArt SwatRifle { get; } =
        Rifle(
            Sounds.Rifle,
            m =>
                Carbine(m, Navy, Black, 19)
                    .Barrel(19, 23, Gunmetal)
                    .SlidingStock(-3, Navy)
                    .Rail(1, 18)
                    .Centred(3, -1.5f, 2.9f, 0.6f, 3.5f, White)
                    .Box(-2.9f, 3.6f, 15, 1.3f, 1.3f, 4, Steel)
                    .Sights(-1.5f, 18)
                    .MuzzleUpgrade(23)
                    .ClipUpgrade(-5, 5.8f)
                    .ScopeUpgrade(0)
        );

    public static WeaponArt SCAR { get; } =
        Rifle(
            Sounds.HeavyRifle,
            m =>
                m.Grip(Black)
                    .Receiver(-3, 21, Sand, 2.85f)
                    .Centred(1, 5.2f, 2.4f, 1.6f, 4.6f, Sand.Shaded(0.8f))
                    .Row(13, 19, 2, z => m.Centred(3.7f, z, 3, 0.7f, 1.3f, Black))
                    .Foregrip(16, Black)
                    .Barrel(21, 28, Black)
                    .Rail(4, 20)
                    .Centred(3.9f, 5, 2.95f, 1, 4, Black)
                    .Bolt(8)
                    .SolidStock(-3, Sand.Shaded(0.85f), 9)
                    .BoxMagazine(5.7f, 6, Sand, 3.8f)
                    .Reflex(1.5f, Black, Ember)
        );

    /// <summary>
    /// The magazine sits behind the grip, at -8.5, inside a body that reaches back to -14 and so
    /// needs no separate stock. Scope marks an Eyepiece point here, where the open sights of other
    /// rifles mark a Sight point.
    /// </summary>
    public static WeaponArt AUG { get; } =
        Rifle(
            Sounds.Rifle,
            m =>
                m.Grip(Olive)
                    .Centred(1.8f, -14, 2.9f, 3.6f, 21, Olive)
                    .Centred(-1, -14.5f, 2.6f, 6, 3.5f, Olive.Shaded(0.85f))
                    .Rod(new(0, -3.2f, 0), new(0, 2, 6.5f), 0.9f, Olive)
                    .Tube(2, 13, 2.6f, Gunmetal)
                    .Foregrip(11, Olive)
                    .Barrel(13, 22, Black)
                    .Bolt(8)
                    .BoxMagazine(-8.5f, 7, Walnut)
                    .Scope(-2, Olive, 10)
        );

    static WeaponArt Rifle(AudioClip voice, Action<ModelBuilder> recipe) => new(Handling.Rifle, voice, recipe);

    /// <summary>
    /// Leaves out the stock, which callers attach at -3, where the receiver begins. The two tubes
    /// at height 5.7 lie 1.2 above the barrel's axis, and the barrel starts at 19, half a unit
    /// inside the handguard, so no seam shows.
    /// </summary>
    static ModelBuilder GasRifle(ModelBuilder m, Colour metal, Colour wood, Colour magazine) =>
        m.Grip(wood)
            .Receiver(-3, 12, metal)
            .Handguard(12, 19.5f, wood)
            .Tube(12, 18, 1.7f, wood, 5.7f)
            .Tube(18, 23, 0.9f, metal, 5.7f)
            .Barrel(19, 29, metal, 1.1f)
            .Bolt(7)
            .CurvedMagazine(6, magazine)
            .Sights(2, 26.5f);

    /// <summary>
    /// Leaves out barrel, stock and sights. A caller must start its barrel at the same guardEnd
    /// that it passes in, as M4 does with 20.
    /// </summary>
    static ModelBuilder Carbine(ModelBuilder m, Colour body, Colour furniture, float guardEnd) =>
        m.Grip(furniture)
            .Receiver(-3, 11, body)
            .Centred(0.5f, 5.5f, 2.4f, 2.1f, 4.2f, body)
            .Handguard(11, guardEnd, furniture)
            .Bolt(6)
            .BoxMagazine(6, 7.5f, Steel.Shaded(0.7f));
}
