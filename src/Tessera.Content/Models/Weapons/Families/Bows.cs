/*
 * Builds bows and crossbows with the string pulled back and the shot in place. Upright makes a bow
 * from one limb curve, drawn twice, and Crossways makes a crossbow from a body, two arms and
 * whatever the caller adds. Both end the string and the shot at the same nock, so those numbers
 * must move together. Both also give the loaded model to the weapon as its Projectile, so what
 * flies is what was shown.
 */
using static Tessera.Content.WeaponPaint;

namespace Tessera.Content;

/// <summary>Bows and crossbows, modelled drawn. A string's joint lies between the tips, so that flattening it lets it go.</summary>
static class Bows
{
    /// <summary>
    /// How far behind the hand the nock is held. The string and the arrow both take their place
    /// from it.
    /// </summary>
    const float Draw = 15;

    // Height and depth along one limb, from the hand to the tip.
    static readonly Vector2[] Longbow = [new(2, 0), new(7, -0.8f), new(12, -3), new(16, -6.5f)];
    static readonly Vector2[] Recurve = [new(2, 0), new(6, 0.8f), new(10, -2), new(13, -6), new(16, -5)];
    static readonly Vector2[] Angular = [new(2, 0), new(9, 0.5f), new(13.5f, -7)];

    /// <summary>
    /// Upright reads the tip of the curve at once, not when the recipe runs. Static fields are set
    /// in the order they are written, so the curves must stay above the bows.
    /// </summary>
    public static WeaponArt Bow { get; } =
        Upright(Longbow, Wood, Walnut, null, (m, tip) => m.Tube(tip.Y - 0.9f, tip.Y + 0.9f, 1.6f, Sand, tip.X));

    public static WeaponArt DarkBow { get; } =
        Upright(
            Recurve,
            Plum,
            Black,
            Violet,
            (m, _) => m.Rod(new(0, 6, 0), new(0, 8.5f, 5), 0.9f, Black).Rod(new(0, 10, -2), new(0, 13, 2), 0.8f, Black)
        );

    /// <summary>
    /// The steel square is centred on the tip, at height 13.5 and depth -7, so the string ends in
    /// its middle.
    /// </summary>
    public static WeaponArt CompositeBow { get; } =
        Upright(
            Angular,
            Olive,
            Black,
            null,
            (m, tip) =>
                m.Centred(tip.X - 1.5f, tip.Y - 1.5f, 0.8f, 3, 3, Steel)
                    .Centred(tip.X - 0.5f, tip.Y - 0.5f, 1.8f, 1, 1, Red)
                    .Centred(7, -0.8f, 1.9f, 2.5f, 2.2f, Black)
        );

    public static WeaponArt FireBow { get; } =
        Upright(
            Recurve,
            Red,
            Gold,
            Orange,
            (m, _) =>
                m.Glow(-0.4f, 5, 1.4f, 0.8f, 3, 1.4f, Orange)
                    .Glow(-0.3f, 7, 2.2f, 0.6f, 3, 1, Yellow)
                    .Glow(-0.4f, 10, -1.4f, 0.8f, 3, 1.2f, Orange)
        );

    /// <summary>
    /// The spikes start at heights 5, 8.5 and 12 and step back by 1.4 each time, which keeps their
    /// roots on the limb: the last is at depth -2.8, where the curve has -3.
    /// </summary>
    public static WeaponArt IceBow { get; } =
        Upright(
            Longbow,
            Azure,
            White,
            Cyan,
            (m, _) =>
                m.Row(0, 2, 1, i => m.Rod(new(0, 5 + i * 3.5f, -i * 1.4f), new(0, 7 + i * 4, 4 - i * 2.2f), 1, Cyan))
        );

    public static WeaponArt PlasmaBow { get; } =
        Upright(
            Angular,
            White,
            Black,
            Pink,
            (m, tip) =>
                m.Glow(-0.9f, 4, -0.2f, 1.8f, 4.5f, 0.8f, Pink).GlowingTube(tip.Y - 1, tip.Y + 1, 2, Pink, tip.X)
        );

    public static WeaponArt SimpleCrossbow { get; } = Crossways(Wood, Walnut, 9, m => m.HuntingStock(Wood));

    public static WeaponArt RepeatingCrossbow { get; } =
        Crossways(
            Walnut,
            Red,
            10,
            m => m.HuntingStock(Walnut).Magazine(drum => drum.Drum(0, 7, 3, Gold)).Tube(19, 21, 2.9f, Gold, 3.5f)
        );

    public static WeaponArt Crossbow { get; } =
        Crossways(
            Black,
            Steel,
            11,
            m =>
                m.Grip(Olive)
                    .SlidingStock(-2, Olive)
                    .Centred(2, 10, 2.8f, 1.6f, 8, Olive)
                    .BoxMagazine(6, 2.5f, Gunmetal)
                    .MuzzleUpgrade(22, 2)
                    .ClipUpgrade(-0.5f, 5.8f)
                    .ScopeUpgrade(-3.5f)
        );

    /// <summary>
    /// The ornament is drawn with each limb, so it appears above and below. A null glow leaves the
    /// sight dot lime and the string white.
    /// </summary>
    static WeaponArt Upright(
        Vector2[] limb,
        Colour colour,
        Colour handle,
        Colour? glow,
        Action<ModelBuilder, Vector2> ornament
    )
    {
        var arrow = Projectiles.Arrow(glow);
        var tip = limb[^1];
        // A height of 2.6 just clears the handle, which ends at 2.5. The string and arrow use this
        // point moved to x = -1, past the handle's side at -0.9.
        var nock = new Vector3(0, 2.6f, -Draw);
        return new(
            Handling.Bow,
            Sounds.Bow,
            m =>
            {
                Limb(m);
                // Half a turn about z sends the limb downwards and keeps its depth, so the lower
                // tip is at -tip.X with the same tip.Y, as the string expects.
                m.Turned(new(0, 0, 180), default, Limb)
                    .Centred(-2.5f, -1, 1.8f, 5, 2, handle)
                    .Centred(3.6f, -0.3f, 1.7f, 0.5f, 0.6f, handle)
                    .Box(-4, 5.7f, -0.3f, 3.6f, 0.2f, 0.2f, Black)
                    .Glow(-4.2f, 5.6f, -0.4f, 0.4f, 0.4f, 0.4f, glow ?? Lime)
                    .Point(WeaponParts.Sight, new(-4, 5.8f, 0))
                    .Point(WeaponParts.Muzzle, new(-1, nock.Y, 6))
                    .Point(WeaponParts.Support, default)
                    .Piece(
                        WeaponParts.Projectile,
                        nock,
                        part => part.Include(arrow, new(-1, nock.Y, Projectiles.ArrowLength - Draw))
                    );
                String(m, new(0, tip.X, tip.Y), new(0, -tip.X, tip.Y), nock with { X = -1 }, glow ?? White);
            }
        )
        {
            Glow = glow,
            Projectile = arrow,
        };

        void Limb(ModelBuilder m)
        {
            // Sections start 0.2 low to overlap the one before, and thin from 1.5 by 0.2 at a
            // time. A curve of more than nine points would bring the thickness below zero.
            for (int i = 1; i < limb.Length; i++)
                m.Rod(
                    new(0, limb[i - 1].X - 0.2f, limb[i - 1].Y),
                    new(0, limb[i].X, limb[i].Y),
                    1.7f - i * 0.2f,
                    colour
                );
            ornament(m, tip);
        }
    }

    static WeaponArt Crossways(Colour body, Colour prod, float span, Action<ModelBuilder> rest) =>
        new(
            Handling.Crossbow,
            Sounds.Crossbow,
            m =>
            {
                const float Groove = 5.2f;
                m.Centred(GunKit.Belly, -2, 2.4f, 2.2f, 24, body)
                    .Centred(4.7f, -1, 1.9f, 1.2f, 5, Gunmetal)
                    .SupportAt(13)
                    .MuzzleAt(22)
                    .Sights(0, 21, 7.8f, 5.8f)
                    .Pair(0.5f, 4.7f, 21, 0.4f, 1.3f, 0.9f, Black);
                // An arm is two rods, and the outer starts at 0.55 of the span while the inner
                // ends at 0.6, which closes the bend. The tips end at the groove's height and z =
                // 15, where the string is tied.
                foreach (int side in new[] { -1, 1 })
                    m.Rod(new(0, 4, 20.5f), new(side * span * 0.6f, 4.6f, 19), 1.4f, prod)
                        .Rod(new(side * span * 0.55f, 4.6f, 19.2f), new(side * span, Groove, 15), 1.1f, prod);
                String(m, new(-span, Groove, 15), new(span, Groove, 15), new(0, Groove, 4.5f), White);
                rest(
                    m.Piece(
                        WeaponParts.Projectile,
                        default,
                        part => part.Include(Projectiles.Bolt, new(0, Groove, 4.5f + Projectiles.BoltLength))
                    )
                );
            }
        )
        {
            Projectile = Projectiles.Bolt,
        };

    /// <summary>
    /// Both tips must have the same depth for the flattening to leave a straight string. On the
    /// longbow the joint is at z = -6.5 and the nock 8.5 behind it; flattened along z, the nock
    /// comes level with the tips.
    /// </summary>
    static void String(ModelBuilder m, Vector3 tip, Vector3 otherTip, Vector3 nock, Colour colour) =>
        m.Piece(
            WeaponParts.Bowstring,
            (tip + otherTip) / 2,
            cord => cord.Rod(tip, nock, 0.2f, colour).Rod(otherTip, nock, 0.2f, colour)
        );
}
