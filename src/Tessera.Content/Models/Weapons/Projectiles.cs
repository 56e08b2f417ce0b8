/*
 * Builds projectile models from parts laid along z, measured in blocks of WeaponArt.BlockSize.
 * Bolt and Grenade are built once and shared, while Arrow, Beam and Orb make a new model at each
 * call. Bolt and Arrow both come from Shaft and differ in length, colours and head.
 */
using static Tessera.Content.WeaponPaint;

namespace Tessera.Content;

/// <summary>What weapons send flying. Each flies along +z, with its tip at the origin.</summary>
public static class Projectiles
{
    internal const float ArrowLength = 24;
    internal const float BoltLength = 19;

    public static Model Bolt { get; } = Shaft(BoltLength, Gunmetal, Orange, null);

    public static Model Grenade { get; } =
        new(
            WeaponArt.BlockSize,
            m => m.Tube(-6, -1, 4, Olive, 0).Tube(-1, 0, 2.5f, Gold, 0).Tube(-7, -5, 4.4f, Gold, 0)
        );

    /// <param name="glow">The light of an enchanted head; none for plain steel.</param>
    public static Model Arrow(Colour? glow = null) => Shaft(ArrowLength, Sand, glow ?? Red, glow);

    /// <summary>
    /// The thin, whitened core runs from -34 to 0 and the thicker halo from -22 to -1, so the core
    /// shows at both ends.
    /// </summary>
    public static Model Beam(Colour glow) =>
        new(
            WeaponArt.BlockSize,
            m => m.GlowingTube(-22, -1, 2.4f, glow, 0).GlowingTube(-34, 0, 1.2f, glow.LerpTo(White, 0.7f), 0)
        );

    public static Model Orb(Colour glow) =>
        new(
            WeaponArt.BlockSize,
            m =>
                m.GlowingTube(-6, 0, 6, glow, 0)
                    .GlowingTube(-11, -7.5f, 3.5f, glow, 0)
                    .GlowingTube(-15, -13, 2, White, 0)
        );

    static Model Shaft(float length, Colour wood, Colour feathers, Colour? glow) =>
        new(
            WeaponArt.BlockSize,
            m =>
            {
                // The two vanes cross on the shaft's axis: the upright one starts at -0.9 and is
                // 1.8 high, so it reaches 0.9.
                m.Tube(-length, -1, 0.5f, wood, 0)
                    .Centred(-0.08f, 0.8f - length, 1.8f, 0.16f, 2.8f, feathers)
                    .Centred(-0.9f, 0.8f - length, 0.16f, 1.8f, 2.8f, feathers);
                if (glow is { } light)
                    m.GlowingTube(-3, -1, 1.3f, light, 0).GlowingTube(-1, 0, 0.6f, light, 0);
                else
                    m.Tube(-2.4f, -1, 1.1f, Steel, 0).Tube(-1, 0, 0.55f, White, 0);
            }
        );
}
