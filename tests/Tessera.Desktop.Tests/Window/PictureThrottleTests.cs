/*
 * Checks how PictureThrottle lowers the number of pictures a second as the player's attention
 * fades, and how one call with Playing restores the full rate.
 */
namespace Tessera.Desktop.Tests;

public sealed class PictureThrottleTests
{
    [Theory]
    [InlineData(Attention.Playing, false, 60)]
    [InlineData(Attention.Watching, false, 6)]
    [InlineData(Attention.Watching, true, 10)]
    [InlineData(Attention.Elsewhere, false, 3)]
    [InlineData(Attention.Minimised, false, 0)]
    public void PicturesThinOutWithAttentionAndComeBackAtATouch(Attention attention, bool shaded, int picturesASecond)
    {
        var throttle = new PictureThrottle();
        // The loop also comes round when no frame is due.
        int Second(Attention paid) =>
            Enumerable.Range(0, 120).Count(turn => throttle.WantsPicture(turn % 2, paid, shaded));

        // Five seconds let the throttle settle before the sixth is counted.
        for (int i = 0; i < 5; i++)
            Second(attention);
        Assert.Equal(picturesASecond, Second(attention));
        Assert.Equal(attention != Attention.Playing, throttle.IsIdle);

        throttle.WantsPicture(1, Attention.Playing);
        Assert.False(throttle.IsIdle);
        // Watching alone does not thin the pictures at once: the second after a touch still gets
        // all 60.
        Assert.Equal(60, Second(Attention.Watching));
    }
}
