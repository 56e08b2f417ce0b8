/*
 * Holds the particle settings that the tank's emitters share. The two effects of a shot are single
 * bursts, while the rest are endless streams that start from Plume and replace only what differs.
 */
namespace Tessera.Content;

/// <summary>The smoke, dust and fire of a tank and its shells.</summary>
static class TankEffects
{
    /// <summary>
    /// The palettes must stay above the effects, because static initialisers run from top to bottom
    /// and an effect placed earlier would read a null array.
    /// </summary>
    static readonly Colour[] Flame = [Colour.Hex(0xfff6c8), Colour.Hex(0xffb62e), Colour.Hex(0xf2621b)];
    static readonly Colour[] Soot = [Colour.Hex(0x33302f), Colour.Hex(0x6a6664), Colour.Hex(0x9e9a98)];
    static readonly Colour[] Sand = [Colour.Hex(0xe6d8ba), Colour.Hex(0xb8ac98)];

    public static ParticleEffect MuzzleFire { get; } =
        new()
        {
            Burst = 22,
            Direction = Vector3.Forward,
            Spread = 55,
            Speed = (3, 12),
            Drag = 7,
            Size = (0.35f, 0.8f),
            Lifetime = (0.12f, 0.35f),
            Colours = Flame,
            Shading = Shading.Unlit,
        };

    public static ParticleEffect BlastDust { get; } =
        new()
        {
            Burst = 30,
            Volume = new(4.5f, 0.1f, 5.5f),
            Spread = 80,
            Speed = (1.5f, 4),
            Drag = 3,
            Size = (0.25f, 0.55f),
            Lifetime = (0.5f, 1),
            Colours = Sand,
        };

    /// <summary>
    /// As wide as both tracks together, which measure 3.68 from edge to edge.
    /// </summary>
    public static ParticleEffect TrackDust { get; } = Plume(Sand, rate: 26) with { Volume = new(3.6f, 0.1f, 0.6f) };
    /// <summary>
    /// A flat line with no height or depth, wide enough to take in both exhaust pipes.
    /// </summary>
    public static ParticleEffect Exhaust { get; } =
        Plume(Soot, rate: 7) with
        {
            Volume = new(1.7f, 0, 0),
            Size = (0.15f, 0.3f),
        };

    /// <summary>
    /// Negative gravity makes the smoke rise, and the longer lifetime lets it climb higher than the
    /// exhaust.
    /// </summary>
    public static ParticleEffect Smoke { get; } =
        Plume(Soot, rate: 16) with
        {
            Size = (0.4f, 0.8f),
            Lifetime = (1.2f, 2),
            Gravity = -2,
        };

    public static ParticleEffect Fire { get; } =
        Plume(Flame, rate: 34) with
        {
            Size = (0.4f, 0.8f),
            Gravity = -5,
            Shading = Shading.Unlit,
        };

    /// <summary>
    /// Six colours, the flames first and then the soot.
    /// </summary>
    public static ParticleEffect ShellTrail { get; } =
        Plume([.. Flame, .. Soot], rate: 60) with
        {
            Volume = new(0.3f),
            Speed = (0.2f, 0.8f),
            Lifetime = (0.35f, 0.5f),
            Shading = Shading.Unlit,
        };

    /// <summary>
    /// A change here reaches each stream that does not replace the value: a new Lifetime alters the
    /// track dust, exhaust and fire, but not the smoke or shell trail.
    /// </summary>
    static ParticleEffect Plume(Colour[] colours, float rate) =>
        new()
        {
            Rate = rate,
            Duration = 1,
            Loop = true,
            Volume = new(1.2f, 0.2f, 0.6f),
            Spread = 30,
            Speed = (0.6f, 1.8f),
            Size = (0.2f, 0.45f),
            Lifetime = (0.5f, 0.9f),
            Colours = colours,
        };
}
