/*
 * Builds the two-handed guns that fire heavy shots. PumpAction and BoltAction draw the parts that
 * several guns share and return the builder, so a gun can add its sights or scope after them.
 * Marksman wraps a recipe with its handling and a sound, while the shotguns and the grenade
 * launcher call the constructor themselves. Parts that move are drawn on the builder handed to
 * their Piece; drawn on the outer one, they would stay behind.
 */
using static Tessera.Content.WeaponPaint;

namespace Tessera.Content;

/// <summary>Shotguns, marksman rifles and the launcher: one heavy shot at a time.</summary>
static class LongGuns
{
    public static WeaponArt Shotgun { get; } =
        new(
            Handling.Shotgun,
            Sounds.Shotgun,
            m => PumpAction(m.HuntingStock(Wood).Receiver(0, 10, Gunmetal), 29, Wood).Sights(1, 27, 7)
        );

    /// <summary>
    /// Five spare shells sit on one side only, at z = 1, 2.5, 4, 5.5 and 7, with the gold base on
    /// top of the red case.
    /// </summary>
    public static WeaponArt HeavyShotgun { get; } =
        new(
            Handling.Shotgun,
            Sounds.Shotgun,
            m =>
                PumpAction(m.Grip(Black).Receiver(-3, 11, Black, 3.2f), 26, Red)
                    .SlidingStock(-3, Gunmetal)
                    .Row(12, 23, 2, z => m.Tube(z, z + 1.3f, 2.6f, Steel, 4.8f))
                    .Row(1, 7, 1.5f, z => m.Box(-2.5f, 2.9f, z, 1, 2, 1, Red).Box(-2.5f, 4.9f, z, 1, 0.6f, 1, Gold))
                    .Sights(-1, 24.5f)
        );

    public static WeaponArt Sniper { get; } = Marksman(m => BoltAction(m, Walnut, 35).Scope(0.5f, Black, 13));

    public static WeaponArt HuntingRifle { get; } =
        Marksman(m => BoltAction(m, Wood, 32).Centred(2, 17, 3, 3.4f, 0.8f, Gold).Sights(3, 30, 7.2f));

    /// <summary>
    /// The scope is part of the rifle, so its scope attachment only adds hoods and a sleeve around
    /// the one already there. Move the scope and the sleeve's numbers must follow. The muzzle
    /// upgrade is placed at 36, where the barrel ends.
    /// </summary>
    public static WeaponArt ArmySniper { get; } =
        Marksman(m =>
            m.Grip(Olive)
                .Receiver(-3, 11, Olive)
                .Handguard(11, 22, Olive)
                .SolidStock(-3, Olive)
                .Centred(5, -11, 2, 0.9f, 5, Black)
                .Barrel(22, 36, Black)
                .Bipod(30)
                .Bolt(4)
                .BoxMagazine(6, 3.5f, Black, 4)
                .Scope(0, Black, 12)
                .MuzzleUpgrade(36)
                .ClipUpgrade(-1.5f, 5.9f, 4.2f)
                .Attachment(
                    WeaponAttachType.Scope,
                    sleeve => sleeve.ScopeHood(0.6f, 1).ScopeHood(11, 4).Tube(3, 9, 2.1f, Gunmetal, 8.4f)
                )
        );

    /// <summary>
    /// The brake is two plates with a gap of 0.6 between them, and the front one ends at 39.8 + 1.2
    /// = 41, flush with the barrel.
    /// </summary>
    public static WeaponArt Barrett50 { get; } =
        Marksman(m =>
            m.Grip(Black)
                .Receiver(-13, 13, Gunmetal, 2.85f)
                .Handguard(13, 26, Gunmetal)
                .Centred(-1, -14, 2.6f, 6.4f, 2, Black)
                .Centred(0, -12, 1.4f, 1, 6, Gunmetal)
                .Barrel(26, 41, Black, 1.7f)
                .Centred(3.4f, 38, 4.4f, 2.2f, 1.2f, Steel)
                .Centred(3.4f, 39.8f, 3.6f, 2.2f, 1.2f, Steel)
                .Bipod(33)
                .Rail(10, 24)
                .Bolt(7)
                .BoxMagazine(6, 5, Black, 5.5f)
                .Scope(0, Sand, 14)
        );

    /// <summary>
    /// It passes the shotgun's sound in place of the usual marksman one. The cock is drawn as the
    /// Slide piece, so it moves apart from the stock. The gold bands fall at z = 11, 19 and 27.
    /// </summary>
    public static WeaponArt Musket { get; } =
        Marksman(
            m =>
                m.HuntingStock(Walnut)
                    .Centred(2.4f, 0, 2.2f, 2, 31, Walnut)
                    .Barrel(1, 36, Steel, 1.4f)
                    .Ring(34, 36.5f, 0.8f, Gold, wall: 0.6f)
                    .Row(11, 29, 8, z => m.Centred(2.3f, z, 2.4f, 3.1f, 0.8f, Gold))
                    .Centred(2.9f, 1, 2.4f, 1.1f, 5, Gold)
                    .Piece(
                        WeaponParts.Slide,
                        default,
                        cock =>
                            cock.Box(-1.7f, 4, 3, 0.6f, 2.4f, 0.8f, Steel)
                                .Box(-1.75f, 5.9f, 3.3f, 0.7f, 0.8f, 1.4f, Black)
                    )
                    .SupportAt(15)
                    .Sights(2, 32, 7.2f),
            Sounds.Shotgun
        );

    /// <summary>
    /// The drum fills the gap between the receiver, which ends at 5.5, and the barrel, which starts
    /// at 13; the strap above it, from 5 to 14, bridges the two. Six rounds are turned about height
    /// 2, the same axis as the drum's joint, and show a little at both ends of it.
    /// </summary>
    public static WeaponArt GrenadeLauncher { get; } =
        new(
            Handling.Rifle,
            Sounds.Launcher,
            m =>
                m.Grip(Black)
                    .Receiver(-3, 5.5f, Olive)
                    .SlidingStock(-3, Olive)
                    .Centred(5.4f, 5, 1.6f, 1, 9, Black)
                    .Ring(13, 23, 1.5f, Olive, wall: 0.6f)
                    .Ring(20, 21, 1.6f, Yellow, wall: 0.6f)
                    .MuzzleAt(23)
                    .Foregrip(17, Black)
                    .Piece(
                        WeaponParts.Rotor,
                        new(0, 2, 0),
                        drum =>
                            drum.Ring(5.8f, 12.6f, 1, Gunmetal, 2, 2.4f)
                                .Row(
                                    0,
                                    300,
                                    60,
                                    angle =>
                                        drum.Turned(
                                            new(0, 0, angle),
                                            new(0, 2, 0),
                                            round => round.Tube(5.5f, 13, 1.6f, Gold, 4.2f)
                                        )
                                )
                    )
                    .Reflex(1, Black, Ember, 9)
        )
        {
            Projectile = Projectiles.Grenade,
        };

    /// <summary>
    /// A default argument must be a constant, so null stands for the sniper sound.
    /// </summary>
    static WeaponArt Marksman(Action<ModelBuilder> recipe, AudioClip? voice = null) =>
        new(Handling.Marksman, voice ?? Sounds.Sniper, recipe);

    /// <summary>
    /// Expects a builder that already has its receiver, ending near z = 10 where the barrel begins.
    /// The tube under the barrel stops 3 short of the muzzle, at 26 for an end of 29. The grooves
    /// and the support point are put on the slide, so the pump takes them along when it moves.
    /// </summary>
    static ModelBuilder PumpAction(ModelBuilder m, float end, Colour pump) =>
        m.Barrel(10, end, Gunmetal, 1.6f)
            .Tube(10, end - 3, 1.4f, Black, 2.8f)
            .Piece(
                WeaponParts.Pump,
                default,
                slide =>
                    slide
                        .Centred(1.4f, 14, 2.8f, 2.6f, 8, pump)
                        .Row(14.8f, 21, 1.3f, z => slide.Centred(1.3f, z, 2.95f, 2.4f, 0.4f, pump.Shaded(0.65f)))
                        .SupportAt(17, 0.4f)
            );

    /// <summary>
    /// Adds neither sights nor a scope, so the caller must. Only the barrel depends on the end
    /// given; the wood stops at z = 22 whatever its length.
    /// </summary>
    static ModelBuilder BoltAction(ModelBuilder m, Colour wood, float end) =>
        m.HuntingStock(wood)
            .Centred(2.2f, 0, 2.7f, 2, 22, wood)
            .Tube(0.5f, 10, 2.2f, Gunmetal, 4.8f)
            .Barrel(10, end, Gunmetal, 1.2f)
            .Bolt(4)
            .BoxMagazine(6, 1.6f, Black)
            .SupportAt(15);
}
