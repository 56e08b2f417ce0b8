/*
 * Builds the short cues for menus, pickups and results, each as a recipe that Synth runs when the
 * clip is first heard. Simple tunes go through Jingle, while the others stack their own layers.
 * All finds clips by reflection over public properties, so a new public property here joins the
 * library by itself and must hold an AudioClip or an array of them.
 */
using System.Runtime.CompilerServices;
using static Tessera.Content.Waveform;

namespace Tessera.Content;

public static partial class Sounds
{
    public static AudioClip Button { get; } =
        Synth.Clip(0.12f, 0.28f, s => s.Knock(520, 0.6f).Melody(Triangle, 0.035f, "G5 D6"));

    public static AudioClip Denied { get; } = Jingle(0.28f, 0.09f, "D#3 C3");

    /// <summary>One step of a number that counts up.</summary>
    public static AudioClip Tick { get; } = Synth.Clip(0.05f, 0.14f, s => s.Melody(Square, 0.02f, "E6"));
    public static AudioClip Whoosh { get; } = Synth.Clip(0.35f, 0.18f, s => s.Hiss(400, 3000, 0.35f, 1, 0.14f));

    /// <summary>A medal or a result landing on the screen.</summary>
    public static AudioClip Stamp { get; } =
        Synth.Clip(0.6f, 0.42f, s => s.Thump(190, 0.18f, 1.5f).Hiss(2000, 800, 0.08f).Ring(1320, 0.55f, 0.5f));

    public static AudioClip CubePickUp { get; } = Jingle(0.2f, 0.045f, "B5 E6 -");
    public static AudioClip HealthPickUp { get; } = Jingle(0.3f, 0.06f, "C5 E5 G5 C6 -");
    /// <summary>
    /// Three clacks climb through 1100, 1400 and 1700 Hz, the last at 0.11 s, just before the note
    /// at 0.14 s.
    /// </summary>
    public static AudioClip AmmoPickUp { get; } =
        Synth.Clip(
            0.35f,
            0.36f,
            s => s.Repeat(3, 0.055f, i => s.Clack(1100 + i * 300)).At(0.14f).Melody(Triangle, 0.08f, "A5", 0.6f)
        );

    /// <summary>
    /// The opening rest keeps the tune clear of the first clack, which Rack puts at 0.06 s.
    /// </summary>
    public static AudioClip WeaponPickUp { get; } =
        Synth.Clip(0.6f, 0.4f, s => s.Melody(Triangle, 0.09f, ". D5 A5 D6 -", 0.5f).Rack(950));

    public static AudioClip PowerUp { get; } = Jingle(0.32f, 0.045f, "G4 B4 D5 G5 A4 C#5 E5 A5 D6 - -");
    public static AudioClip Purchase { get; } = Jingle(0.32f, 0.06f, "E6 C6 G6 C7 - -");
    public static AudioClip Reward { get; } = Jingle(0.35f, 0.08f, "G4 C5 E5 D5 - G5 B5 C6 - - -");
    public static AudioClip Objective { get; } = Jingle(0.3f, 0.09f, "G5 C6 - -");
    /// <summary>
    /// The final C6 and the last kick both fall on step 11, at 1.32 s. The chord then rings until
    /// 2.52 s, inside the 2.8 s clip.
    /// </summary>
    public static AudioClip Victory { get; } =
        Synth.Clip(
            2.8f,
            0.45f,
            s =>
                s.Melody(Square, 0.12f, "G4 C5 E5 G5 - E5 F5 A5 - B5 - C6 - - - - - - - -")
                    .Melody(Triangle, 0.12f, "E4 G4 C5 E5 - C5 C5 F5 - G5 - E5 - - - - - - - -", 0.7f)
                    .Melody(Triangle, 0.12f, "C3 - - C3 - - F3 - - G3 - C3 - - - - - - - -")
                    .Drums(0.12f, "k..s..k.sssk", 1, 0.6f)
                    .Echo(0.18f, 0.25f)
        );

    /// <summary>
    /// Three spare steps leave room for the last note's two ringing steps and some echo: "D#3 C3"
    /// lasts 5 * 0.09 = 0.45 s. The name is passed on because Synth.Clip would otherwise record
    /// "Jingle" as its caller.
    /// </summary>
    static AudioClip Jingle(float peak, float step, string notes, [CallerMemberName] string name = "") =>
        Synth.Clip(
            step * (notes.Split(' ').Length + 3),
            peak,
            s => s.Melody(Triangle, step, notes, 1, 2).Melody(Square, step, notes, 0.4f).Echo(step * 1.5f, 0.2f),
            name
        );
}
