/*
 * Synthesises the sounds of bodies: footsteps by surface, jumps and falls, water, and voices in
 * pain. The clips are made once, by static initialisers that do not depend on one another, so
 * their order is free. Footsteps go through Steps, which lays a soft thump and then adds the
 * surface's own sound; the others call Synth.Clip directly with a length, a peak and a chain of
 * layers.
 */
using System.Runtime.CompilerServices;

namespace Tessera.Content;

public static partial class Sounds
{
    /// <summary>
    /// Steps calls this once for each of its pitches. At 0.88 the thump drops from 130 to 114.4 and
    /// the hiss from 2600 to 2288, so both change together. The compiler fills in the property's
    /// name, which all four clips receive.
    /// </summary>
    public static AudioClip[] StepsOnGrass { get; } =
        Steps((s, pitch) => s.Hiss(2600 * pitch, 1400, 0.16f, 0.6f, 0.025f));

    public static AudioClip[] StepsOnSand { get; } = Steps((s, pitch) => s.Hiss(1500 * pitch, 3200, 0.2f, 0.6f, 0.05f));

    /// <summary>
    /// The second, fainter hiss is placed 0.04 seconds in and ignores the pitch.
    /// </summary>
    public static AudioClip[] StepsOnStone { get; } =
        Steps((s, pitch) => s.Hiss(1900 * pitch, 1300, 0.05f).At(0.04f).Hiss(3000, 2400, 0.04f, 0.3f));

    public static AudioClip[] StepsOnWood { get; } = Steps((s, pitch) => s.Knock(190 * pitch, 1.5f));
    public static AudioClip[] StepsOnMetal { get; } =
        Steps((s, pitch) => s.Ring(430 * pitch, 0.2f, 0.7f).Hiss(3000, 2000, 0.04f, 0.6f));

    public static AudioClip[] StepsInWater { get; } =
        Steps((s, pitch) => s.Hiss(900 * pitch, 2600, 0.22f, 1, 0.04f).Bubbles(3, 0.15f, 0.6f));

    public static AudioClip[] StepsOnLadder { get; } =
        Steps((s, pitch) => s.Knock(330 * pitch).Ring(760 * pitch, 0.12f, 0.4f));

    public static AudioClip Jump { get; } =
        Synth.Clip(0.22f, 0.2f, s => s.Hiss(600, 1600, 0.2f, 0.6f, 0.04f).Vowel(140, 175, 0.16f, (520, 1150)));

    public static AudioClip Land { get; } =
        Synth.Clip(0.25f, 0.36f, s => s.Thump(130, 0.2f, 1.5f).Rumble(1300, 250, 0.18f).At(0.05f).Clack(900, 0.2f));

    public static AudioClip Splash { get; } =
        Synth.Clip(
            0.9f,
            0.45f,
            s => s.Thump(180, 0.2f).Hiss(900, 3800, 0.8f, 1, 0.04f).At(0.1f).Bubbles(10, 0.65f, 0.5f)
        );

    public static AudioClip Gasp { get; } =
        Synth.Clip(0.6f, 0.25f, s => s.Hiss(900, 1500, 0.55f, 1, 0.25f).Hiss(2300, 2700, 0.55f, 0.4f, 0.25f));

    public static AudioClip Drown { get; } =
        Synth.Clip(0.7f, 0.35f, s => s.Vowel(130, 95, 0.4f, (320, 700), 0.6f).Bubbles(12, 0.6f, 1));

    public static AudioClip Pain { get; } =
        Synth.Clip(0.28f, 0.42f, s => s.Thump(150, 0.12f).Vowel(175, 120, 0.27f, (600, 1100)));

    public static AudioClip HeavyPain { get; } =
        Synth.Clip(0.5f, 0.5f, s => s.Thump(120, 0.2f).Vowel(210, 115, 0.5f, (740, 1200)).Drive(1.5f));

    /// <summary>
    /// The voice sinks from 200 to 70 over a second, and the body hits the ground at 0.7, before it
    /// has died away. The thump ends by 1.05, inside the clip's 1.2 seconds.
    /// </summary>
    public static AudioClip Death { get; } =
        Synth.Clip(
            1.2f,
            0.5f,
            s => s.Vowel(200, 70, 1, (700, 1100)).At(0.7f).Thump(110, 0.35f).Rumble(700, 150, 0.3f, 0.6f)
        );

    /// <summary>
    /// The alert rises in pitch, from 190 to 270, while the pain and death cries fall, which tells
    /// them apart by ear.
    /// </summary>
    public static AudioClip EnemyAlert { get; } = Synth.Clip(0.35f, 0.35f, s => s.Vowel(190, 270, 0.3f, (560, 1850)));
    public static AudioClip EnemyPain { get; } = Synth.Clip(0.22f, 0.35f, s => s.Vowel(260, 180, 0.22f, (480, 950)));
    public static AudioClip EnemyDeath { get; } = Synth.Clip(0.6f, 0.42f, s => s.Vowel(280, 110, 0.58f, (680, 1150)));

    /// <summary>Four steps of slightly different pitch, so that a walk does not sound like a clock.</summary>
    static AudioClip[] Steps(Action<Synth, float> surface, [CallerMemberName] string name = "") =>
        Array.ConvertAll(
            [1, 0.88f, 1.1f, 0.95f],
            pitch => Synth.Clip(0.24f, 0.15f, s => surface(s.Thump(130 * pitch, 0.08f, 0.8f), pitch), name)
        );
}
