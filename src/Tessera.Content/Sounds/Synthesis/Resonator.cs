/*
 * Splits a signal into low and band parts sample by sample, remembering the last step, so each
 * signal needs its own instance.
 */
namespace Tessera.Content;

/// <summary>A two-pole state-variable filter, stable however fast its frequency sweeps.</summary>
struct Resonator
{
    float band;
    float low;

    public (float Low, float Band) Step(float input, float hertz, float sharpness)
    {
        // The cap keeps the tangent's angle below a quarter turn, where it would blow up.
        float g = MathF.Tan(MathF.PI * MathF.Min(hertz / AudioClip.SampleRate, 0.45f));
        float passed = (band + g * (input - low)) / (1 + g * (g + 1 / sharpness));
        float smoothed = low + g * passed;
        (band, low) = (2 * passed - band, 2 * smoothed - low);
        return (smoothed, passed / sharpness);
    }
}
