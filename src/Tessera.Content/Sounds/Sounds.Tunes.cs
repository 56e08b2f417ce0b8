/*
 * Writes the two looping tunes as note strings over a shared accompaniment. Accompany lays bass
 * and chords first, then come the lead, an echo over all of that, and last the drums, which stay
 * dry because Echo only repeats what is already there. Lead, chords and drums must fill the same
 * number of steps as the loop, since whatever runs past the end is mixed into the start.
 */
using static Tessera.Content.Waveform;

namespace Tessera.Content;

public static partial class Sounds
{
    /// <summary>
    /// At 128 steps the march lasts 30.72 s. Its drums run at half this step, so their 32 letters
    /// cover two bars and play 8 times.
    /// </summary>
    const float MarchStep = 0.24f;
    const float TaleStep = 0.3f;

    const string MarchLead =
        "D5 - A4 D5 F5 - E5 D5 | F5 - - D5 A#4 - D5 F5 | A5 - G5 F5 C5 - F5 A5 | G5 - - - E5 - C5 . | "
        + "D5 - A4 D5 F5 - G5 A5 | A#5 - A5 G5 F5 - D5 F5 | G5 - F5 E5 C5 - E5 G5 | A5 - - - C#5 - E5 . | "
        + "F5 - - G5 A5 - C6 - | G5 - - E5 C5 - . C5 | D5 - F5 - A5 - G5 F5 | D5 - - - . . D5 E5 | "
        + "F5 - - G5 A5 - C6 - | D6 - C6 - G5 - E5 G5 | A5 - G5 - E5 - C#5 - | D5 - - - - - . .";

    /// <summary>
    /// The closing C#5 starts at step 60 and sounds for 4 + 3 steps, so its last three ring over
    /// the first bar.
    /// </summary>
    const string TaleLead =
        "A4 - - - D5 - E5 - | F5 - - E5 D5 - - - | D5 - - F5 A#5 - A5 G5 | A5 - - - E5 - - - | "
        + "F5 - - G5 A5 - D6 - | C6 - - A5 F5 - - - | G5 - - E5 C5 - E5 G5 | E5 - - - C#5 - - -";

    /// <summary>Sixteen bars of a toy march. Loops.</summary>
    public static AudioClip MenuTune { get; } =
        Synth.Loop(
            16 * 8 * MarchStep,
            0.3f,
            s =>
                Accompany(s, MarchStep, "Dm A# F C Dm A# C A F C Dm A# F C A Dm")
                    .Melody(Square, MarchStep, MarchLead, 0.7f, 1.5f)
                    .Echo(MarchStep * 1.5f, 0.25f)
                    .Drums(MarchStep / 2, "k.h.s.h.k.k.s.hhk.h.s.h.k.hks.ss", 8, 0.45f)
        );

    /// <summary>Eight slow bars under the opening story. Loops.</summary>
    public static AudioClip ComicTune { get; } =
        Synth.Loop(
            8 * 8 * TaleStep,
            0.28f,
            s =>
                Accompany(s, TaleStep, "Dm Dm A# A Dm F C A")
                    .Melody(Triangle, TaleStep, TaleLead, 1, 3)
                    .Echo(TaleStep * 1.5f, 0.35f)
                    .Drums(TaleStep, "k..k..h.", 8, 0.35f)
        );

    /// <summary>A bass line and a broken chord for each bar of eight steps.</summary>
    static Synth Accompany(Synth s, float step, string chords)
    {
        string[] bars = chords.Split(' ');
        return s.Repeat(
            bars.Length,
            step * 8,
            bar =>
            {
                // The last arm serves "A" and also catches any name not listed, so a new chord
                // needs its own arm.
                var (root, third, fifth) = bars[bar] switch
                {
                    "Dm" => ("D", "F", "A"),
                    "A#" => ("A#", "D", "F"),
                    "F" => ("F", "A", "C"),
                    "C" => ("C", "E", "G"),
                    _ => ("A", "C#", "E"),
                };
                // Both lines start with the bar, because Melody puts the start back where it found
                // it. For "Dm" the bass is D2 - D3 D2 A2 - D3 A2.
                s.Melody(Triangle, step, $"{root}2 - {root}3 {root}2 {fifth}2 - {root}3 {fifth}2", 0.9f)
                    .Melody(Saw, step, $". {third}4 {fifth}4 {third}4 . {third}4 {root}4 {fifth}4", 0.22f);
            }
        );
    }
}
