/*
 * Synthesises the sounds of hits, breakages and explosions, once each, in static initialisers.
 * Most hits are a short chain of layers handed to Synth.Clip, with Scatter strewing fragments
 * after the first blow. The three explosions share Blast, which scales its layers to the length
 * and body pitch it is given.
 */
using System.Runtime.CompilerServices;
using static Tessera.Content.Waveform;

namespace Tessera.Content;

public static partial class Sounds
{
    public static AudioClip HitFlesh { get; } =
        Synth.Clip(0.16f, 0.42f, s => s.Thump(260, 0.12f, 1.5f).Hiss(1500, 500, 0.1f).Drive(2));

    /// <summary>
    /// Scatter hands each fragment its own gain, halved here to keep the chips below the first
    /// crack.
    /// </summary>
    public static AudioClip HitStone { get; } =
        Synth.Clip(
            0.25f,
            0.28f,
            s => s.Hiss(3200, 1500, 0.07f, 1.5f).Scatter(4, 0.18f, gain => s.Hiss(4200, 3000, 0.025f, gain / 2))
        );

    public static AudioClip HitWood { get; } =
        Synth.Clip(0.15f, 0.32f, s => s.Knock(310).Hiss(2200, 1200, 0.07f, 0.5f));

    public static AudioClip HitMetal { get; } = Synth.Clip(0.35f, 0.32f, s => s.Clack(1100).Ring(1480, 0.33f));
    public static AudioClip HitGlass { get; } =
        Synth.Clip(
            0.5f,
            0.3f,
            s => s.Hiss(6000, 4000, 0.12f).Scatter(9, 0.35f, gain => s.Ring(s.Any(2500, 5200), 0.12f, gain))
        );

    /// <summary>
    /// The shaft quivers in seven knocks 0.035 seconds apart, fading from 0.5 to 0.14. With more
    /// than nine the gain would turn negative: 0.5 - 9 * 0.06 = -0.04.
    /// </summary>
    public static AudioClip ArrowHit { get; } =
        Synth.Clip(0.35f, 0.35f, s => s.Knock(260, 1.5f).Repeat(7, 0.035f, i => s.Knock(190, 0.5f - i * 0.06f)));

    public static AudioClip Punch { get; } =
        Synth.Clip(0.22f, 0.5f, s => s.Thump(180, 0.2f, 2).Rumble(3000, 300, 0.12f).Drive(2.5f));

    public static AudioClip WoodBreak { get; } =
        Synth.Clip(
            0.65f,
            0.5f,
            s =>
                s.Thump(160, 0.15f).Hiss(2400, 700, 0.2f, 1.4f).Scatter(9, 0.5f, gain => s.Knock(s.Any(200, 520), gain))
        );

    /// <summary>Something bursting into cubes.</summary>
    public static AudioClip CubeBurst { get; } =
        Synth.Clip(
            0.7f,
            0.45f,
            s =>
                s.Thump(380, 0.14f, 1.8f)
                    .Hiss(1800, 900, 0.1f)
                    .At(0.06f)
                    .Scatter(14, 0.52f, gain => s.Knock(s.Any(520, 1250), gain * 0.7f))
        );

    /// <summary>
    /// In Blast the times are fractions of the length. Here the thump lasts 0.72 seconds, the first
    /// rumble 0.4 and the deep one all 1.6, falling from 990 to 77. Debris starts at 0.24 and is
    /// strewn over 0.96, so it is over by 1.2. A lower body makes the blast sound larger.
    /// </summary>
    public static AudioClip Explosion { get; } = Blast(1.6f, 0.85f, body: 110);
    public static AudioClip SmallExplosion { get; } = Blast(0.9f, 0.65f, body: 160);
    public static AudioClip BigExplosion { get; } = Blast(2.6f, 0.9f, body: 80);

    static AudioClip Blast(float seconds, float peak, float body, [CallerMemberName] string name = "") =>
        Synth.Clip(
            seconds,
            peak,
            s =>
                s.Thump(body, seconds * 0.45f, 2.2f)
                    .Rumble(5000, 300, seconds * 0.25f, 1.5f)
                    .Rumble(body * 9, body * 0.7f, seconds, 1.2f, 0.02f)
                    .Drive(3)
                    .At(seconds * 0.15f)
                    .Scatter(14, seconds * 0.6f, gain => s.Knock(s.Any(250, 900), gain * 0.14f)),
            name
        );
}
