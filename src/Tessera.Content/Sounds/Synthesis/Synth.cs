using System.Runtime.CompilerServices;

namespace Tessera.Content;

/// <summary>
/// Builds a sound from layers, each of which swells, glides from one frequency to another and dies away. Times are
/// seconds and frequencies hertz. In a loop, what passes the end comes in at the start, so there is no seam.
/// </summary>
public sealed partial class Synth
{
    const int Rate = AudioClip.SampleRate;
    const float SharpAttack = 0.001f;
    const float FadeOutSeconds = 0.02f;

    readonly float[] samples;
    readonly bool loops;
    readonly Random noise = new(1);
    int start;

    Synth(float seconds, bool loops) => (samples, this.loops) = (new float[(int)(seconds * Rate)], loops);

    /// <summary>A clip whose loudest sample is <paramref name="peak"/>. The recipe runs when it is first heard.</summary>
    public static AudioClip Clip(
        float seconds,
        float peak,
        Action<Synth> recipe,
        [CallerMemberName] string name = ""
    ) => new(name, seconds, () => new Synth(seconds, loops: false).Render(recipe, peak));

    public static AudioClip Loop(
        float seconds,
        float peak,
        Action<Synth> recipe,
        [CallerMemberName] string name = ""
    ) => new(name, seconds, () => new Synth(seconds, loops: true).Render(recipe, peak));

    /// <summary>Sets when the layers that follow begin.</summary>
    public Synth At(float seconds)
    {
        start = (int)(seconds * Rate);
        return this;
    }

    /// <summary>Adds the same layers several times, from the current start; they are told which turn it is.</summary>
    public Synth Repeat(int times, float interval, Action<int> layers)
    {
        float first = (float)start / Rate;
        for (int i = 0; i < times; i++)
        {
            At(first + i * interval);
            layers(i);
        }
        return At(first);
    }

    /// <summary>A number between two others, the same in every run.</summary>
    public float Any(float min, float max) => Scalar.Lerp(min, max, noise.NextSingle());

    public Synth Tone(Waveform wave, float from, float to, float seconds, float gain = 1, float attack = SharpAttack)
    {
        float phase = 0;
        var softener = new Resonator();
        return Layer(
            (from, to),
            (attack, seconds),
            gain,
            hertz => softener.Step(Oscillate(wave, ref phase, hertz), 6000, 0.7f).Low
        );
    }

    /// <summary>Noise below a frequency: blasts, thuds and wind.</summary>
    public Synth Rumble(float from, float to, float seconds, float gain = 1, float attack = SharpAttack)
    {
        var filter = new Resonator();
        return Layer((from, to), (attack, seconds), gain, hertz => filter.Step(White(hertz), hertz, 0.7f).Low);
    }

    /// <summary>Noise around a frequency: cracks, swishes and scrapes.</summary>
    public Synth Hiss(float from, float to, float seconds, float gain = 1, float attack = SharpAttack)
    {
        var filter = new Resonator();
        return Layer((from, to), (attack, seconds), gain, hertz => filter.Step(White(hertz), hertz, 1.6f).Band);
    }

    /// <summary>A voice, whose vowel is set by its two lowest resonances.</summary>
    public Synth Vowel(float from, float to, float seconds, (float Throat, float Mouth) vowel, float gain = 1)
    {
        float phase = 0;
        var (throat, mouth) = (new Resonator(), new Resonator());
        return Layer(
            (from, to),
            (seconds * 0.15f, seconds),
            gain,
            hertz =>
            {
                float cords = Oscillate(Waveform.Saw, ref phase, hertz) + Any(-0.35f, 0.35f);
                return 3 * throat.Step(cords, vowel.Throat, 5).Band + 2 * mouth.Step(cords, vowel.Mouth, 7).Band;
            }
        );
    }

    /// <summary>Adds a finished sound as a layer.</summary>
    public Synth Play(AudioClip clip)
    {
        short[] layer = clip.Samples;
        for (int i = 0; i < layer.Length && (loops || start + i < samples.Length); i++)
            samples[(start + i) % samples.Length] += layer[i] / AudioClip.FullScale;
        return this;
    }

    /// <summary>Overdrives everything so far, which makes it dense and loud.</summary>
    public Synth Drive(float amount)
    {
        float scale = amount / Peak();
        for (int i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i] * scale);
        return this;
    }

    /// <summary>Adds duller and duller repeats of everything so far.</summary>
    public Synth Echo(float delay, float feedback)
    {
        int gap = (int)(delay * Rate);
        float[] dry = [.. samples];
        float dull = 0;
        // A loop goes round twice, so that its start has the echoes of its end.
        for (int i = gap; i < samples.Length * (loops ? 2 : 1); i++)
        {
            dull += (samples[(i - gap) % samples.Length] - dull) * 0.2f;
            samples[i % samples.Length] = dry[i % samples.Length] + dull * feedback;
        }
        return this;
    }

    static float Oscillate(Waveform wave, ref float phase, float hertz)
    {
        phase = (phase + hertz / Rate) % 1;
        return wave switch
        {
            Waveform.Sine => MathF.Sin(phase * MathF.Tau),
            Waveform.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
            Waveform.Square => phase < 0.5f ? 0.6f : -0.6f,
            _ => 1.4f * phase - 0.7f,
        };
    }

    // A narrow filter lets little through; this keeps low noise about as loud as high noise.
    float White(float hertz) => Any(-1, 1) * MathF.Sqrt(9000 / hertz);

    Synth Layer((float From, float To) glide, (float Attack, float Whole) time, float gain, Func<float, float> source)
    {
        int count = (int)(time.Whole * Rate);
        float rise = time.Attack * Rate;
        double hertz = glide.From;
        double step = Math.Pow(glide.To / glide.From, 1.0 / count);
        for (int i = 0; i < count && (loops || start + i < samples.Length); i++, hertz *= step)
        {
            float left = (count - i) / (count - rise);
            float level = i < rise ? i / rise : left * left * left;
            samples[(start + i) % samples.Length] += source((float)hertz) * level * gain;
        }
        return this;
    }

    float Peak() => samples.Max(MathF.Abs);

    float[] Render(Action<Synth> recipe, float peak)
    {
        recipe(this);
        float scale = peak / Peak();
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= loops ? scale : scale * Scalar.Clamp01((samples.Length - 1 - i) / (FadeOutSeconds * Rate));
        return samples;
    }
}
