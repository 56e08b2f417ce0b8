/*
 * Synthesises engines, motors, fire, wind and other loops, with a few single mechanical sounds,
 * once each in static initialisers. The loops use Synth.Loop and are made of Repeat layers whose
 * count times interval equals the loop's length, so the rhythm carries on evenly when the clip
 * starts again. A change to a length, count or interval must keep that product. The single sounds
 * use Synth.Clip and need only fit their length.
 */
using static Tessera.Content.Waveform;

namespace Tessera.Content;

public static partial class Sounds
{
    /// <summary>
    /// Two rhythms fill the same 2 seconds: 44 strokes and 14 clacks. Every fourth stroke is
    /// louder, and 44 divides by 4, so the accent also falls right across the seam. The 2f matters,
    /// as 2 / 44 in integers would be 0. Strokes of 0.11 seconds start about 0.045 apart and so
    /// merge into a growl.
    /// </summary>
    public static AudioClip TankEngineLoop { get; } =
        Synth.Loop(
            2,
            0.4f,
            s =>
                s.Repeat(
                        44,
                        2f / 44,
                        i =>
                            s.Tone(Saw, 70, 52, 0.11f, i % 4 == 0 ? 1.4f : 1, 0.008f)
                                .Rumble(420, 200, 0.09f, 0.5f, 0.008f)
                    )
                    .Repeat(14, 2f / 14, _ => s.Clack(s.Any(500, 700), 0.16f))
        );

    /// <summary>
    /// Slower than the driving engine, with 24 strokes in the same time, and every second one
    /// louder.
    /// </summary>
    public static AudioClip TankIdleLoop { get; } =
        Synth.Loop(
            2,
            0.3f,
            s =>
                s.Repeat(
                    24,
                    2f / 24,
                    i => s.Tone(Saw, 58, 44, 0.16f, i % 2 == 0 ? 1.3f : 1, 0.01f).Rumble(320, 160, 0.13f, 0.5f, 0.01f)
                )
        );

    public static AudioClip RotorLoop { get; } =
        Synth.Loop(
            2,
            0.5f,
            s =>
                s.Repeat(
                    24,
                    2f / 24,
                    _ =>
                        s.Rumble(900, 160, 0.11f, 1, 0.008f)
                            .Thump(105, 0.08f, 1.2f)
                            .Hiss(3100, 3100, 0.3f, 0.07f, 0.08f)
                )
        );

    /// <summary>
    /// Tones of one second start every quarter second, so about four sound at once and the separate
    /// onsets blend into a steady hum.
    /// </summary>
    public static AudioClip DroneLoop { get; } =
        Synth.Loop(
            2,
            0.2f,
            s =>
                s.Repeat(
                    8,
                    0.25f,
                    _ =>
                        s.Tone(Saw, 184, 184, 1, 1, 0.25f)
                            .Tone(Saw, 280, 280, 1, 0.5f, 0.25f)
                            .Hiss(2400, 2400, 1, 0.25f, 0.25f)
                )
        );

    /// <summary>A lift, a moving platform or a turning turret.</summary>
    public static AudioClip MotorLoop { get; } =
        Synth.Loop(
            1,
            0.2f,
            s =>
                s.Repeat(4, 0.25f, _ => s.Tone(Saw, 88, 88, 1, 1, 0.25f).Rumble(350, 350, 1, 0.4f, 0.25f))
                    .Repeat(8, 0.125f, _ => s.Clack(620, 0.2f))
        );

    /// <summary>
    /// Six long rumbles overlap to form the bed, and each brings five crackles strewn over its half
    /// second.
    /// </summary>
    public static AudioClip FireLoop { get; } =
        Synth.Loop(
            3,
            0.25f,
            s =>
                s.Repeat(
                    6,
                    0.5f,
                    _ => s.Rumble(420, 420, 2, 0.4f, 0.5f).Scatter(5, 0.5f, gain => s.Hiss(3500, 2200, 0.02f, gain))
                )
        );

    /// <summary>
    /// A gust begins each second and lasts 5, so several overlap. Any is called within the repeat,
    /// so each gust draws its own pitch and strength and the wind does not pulse.
    /// </summary>
    public static AudioClip WindLoop { get; } =
        Synth.Loop(
            8,
            0.07f,
            s => s.Repeat(8, 1, _ => s.Hiss(s.Any(250, 500), s.Any(300, 750), 5, s.Any(0.5f, 1), 1.4f))
        );

    public static AudioClip UnderwaterLoop { get; } =
        Synth.Loop(4, 0.22f, s => s.Repeat(4, 1, _ => s.Rumble(190, 150, 4, 1, 1).Bubbles(3, 1, 0.25f)));

    /// <summary>
    /// Eight clicks at 0.1 seconds fill the 0.8; they alternate between loud and soft, so the count
    /// should stay even.
    /// </summary>
    public static AudioClip SpiderLoop { get; } =
        Synth.Loop(
            0.8f,
            0.2f,
            s =>
                s.Repeat(
                    8,
                    0.1f,
                    i => s.Clack(s.Any(1500, 2300), i % 2 == 0 ? 1 : 0.6f).Tone(Saw, 420, 640, 0.07f, 0.15f, 0.02f)
                )
        );

    public static AudioClip SpiderAttack { get; } =
        Synth.Clip(
            0.35f,
            0.38f,
            s => s.Tone(Saw, 500, 1900, 0.2f, 0.7f, 0.06f).At(0.14f).Clack(1200).At(0.2f).Clack(900)
        );

    public static AudioClip PowerDown { get; } =
        Synth.Clip(
            0.8f,
            0.35f,
            s => s.Tone(Square, 900, 50, 0.8f).Scatter(6, 0.5f, gain => s.Hiss(5000, 3000, 0.04f, gain))
        );

    /// <summary>A mine or a fuse about to go off.</summary>
    public static AudioClip Beep { get; } =
        Synth.Clip(0.2f, 0.3f, s => s.Melody(Square, 0.07f, "A6 A6", ringSteps: 0.3f));

    /// <summary>
    /// The third sweep starts at 0.8 and lasts 0.5, ending exactly with the clip at 1.3.
    /// </summary>
    public static AudioClip Alarm { get; } =
        Synth.Clip(1.3f, 0.3f, s => s.Repeat(3, 0.4f, _ => s.Tone(Saw, 480, 900, 0.5f, 1, 0.22f)));

    /// <summary>
    /// Five ratchet clicks climb from 700 to 940 within the first 0.2 seconds, then a lower clack
    /// and a thump at 0.3 mark the stop.
    /// </summary>
    public static AudioClip Lever { get; } =
        Synth.Clip(
            0.5f,
            0.42f,
            s => s.Repeat(5, 0.05f, i => s.Clack(700 + i * 60, 0.4f)).At(0.3f).Clack(420).Thump(130, 0.18f)
        );
}
