/*
 * Measures the samples of each listed clip as fractions of full scale: the peak, the average and
 * the step from last sample to first.
 */
namespace Tessera.Content.Tests;

public sealed class SoundsTests
{
    [Fact]
    public void EverySoundIsAudibleUnclippedAndFreeOfClicks() =>
        Assert.All(
            [.. Sounds.All, Sounds.Reload(1.5f), Sounds.Recharge(2), WeaponArt.Of(WeaponID.Shotgun).FireSound],
            clip =>
            {
                float[] samples = Array.ConvertAll(clip.Samples, sample => sample / AudioClip.FullScale);
                Assert.InRange(samples.Max(MathF.Abs), 0.03f, 0.95f);
                // An average away from zero is a constant offset, which wastes headroom.
                Assert.InRange(samples.Average(), -0.02f, 0.02f);
                // Where a loop joins, or a one-shot meets silence.
                Assert.InRange(samples[^1] - samples[0], -0.08f, 0.08f);
            }
        );
}
