namespace Tessera.Content;

public sealed partial class Synth
{
    const string NoteNames = "C.D.EF.G.A.B";

    public Synth Thump(float hertz, float seconds, float gain = 1) =>
        Tone(Waveform.Sine, hertz, hertz / 3, seconds, gain);

    /// <summary>Struck metal: partials that are out of tune with each other.</summary>
    public Synth Ring(float hertz, float seconds, float gain = 1) =>
        Tone(Waveform.Sine, hertz, hertz, seconds, gain * 0.6f)
            .Tone(Waveform.Sine, hertz * 1.59f, hertz * 1.59f, seconds * 0.7f, gain * 0.4f)
            .Tone(Waveform.Sine, hertz * 2.76f, hertz * 2.76f, seconds * 0.4f, gain * 0.25f);

    /// <summary>One piece of a mechanism meeting another.</summary>
    public Synth Clack(float hertz, float gain = 1) =>
        Hiss(hertz * 2.5f, hertz * 1.5f, 0.035f, gain)
            .Ring(hertz, 0.06f, gain * 0.5f)
            .Thump(hertz / 5, 0.04f, gain / 2);

    public Synth Knock(float hertz, float gain = 1) =>
        Tone(Waveform.Triangle, hertz, hertz * 0.8f, 0.09f, gain).Hiss(hertz * 4, hertz * 3, 0.04f, gain * 0.6f);

    /// <summary>A slide or a bolt going back and slamming home.</summary>
    public Synth Rack(float hertz, float at = 0) =>
        At(at)
            .Hiss(hertz, hertz * 2, 0.1f, 0.4f, 0.04f)
            .At(at + 0.06f)
            .Clack(hertz * 1.25f, 0.7f)
            .At(at + 0.19f)
            .Clack(hertz);

    /// <summary>Small pieces coming to rest one after another.</summary>
    public Synth Scatter(int pieces, float seconds, Action<float> pieceOfGain) =>
        Repeat(
            pieces,
            seconds / pieces,
            i =>
            {
                start += (int)(Any(0, seconds / pieces) * Rate);
                pieceOfGain(Any(0.5f, 1) * (1 - (float)i / pieces));
            }
        );

    public Synth Bubbles(int count, float seconds, float gain) =>
        Scatter(
            count,
            seconds,
            share => Tone(Waveform.Sine, Any(300, 600), Any(800, 1500), 0.07f, gain * share, 0.01f)
        );

    /// <summary>Plays notes such as "C4 F#4 - . G4", one to a step. A dash holds the last note and a dot rests.</summary>
    public Synth Melody(Waveform wave, float step, string notes, float gain = 1, float ringSteps = 1)
    {
        string[] steps = notes.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        return Repeat(
            steps.Length,
            step,
            i =>
            {
                if (steps[i] is "-" or ".")
                    return;
                int held = 1 + steps.Skip(i + 1).TakeWhile(next => next == "-").Count();
                float hertz = Pitch(steps[i]);
                Tone(wave, hertz, hertz, step * (held + ringSteps), gain, 0.006f);
            }
        );
    }

    /// <summary>Plays a pattern of k (kick), s (snare), h (hat) and dots, one to a step.</summary>
    public Synth Drums(float step, string pattern, int times, float gain) =>
        Repeat(pattern.Length * times, step, i => Drum(pattern[i % pattern.Length], gain));

    Synth Drum(char letter, float gain) =>
        letter switch
        {
            'k' => Thump(140, 0.18f, gain * 1.6f),
            's' => Hiss(3000, 1800, 0.16f, gain).Thump(260, 0.08f, gain * 0.6f),
            'h' => Hiss(9000, 8000, 0.05f, gain * 0.5f),
            _ => this,
        };

    static float Pitch(string note)
    {
        int fromC = NoteNames.IndexOf(note[0]) + (note.Contains('#') ? 1 : 0);
        return 440 * MathF.Pow(2, note[^1] - '4' + (fromC - 9) / 12f);
    }
}
