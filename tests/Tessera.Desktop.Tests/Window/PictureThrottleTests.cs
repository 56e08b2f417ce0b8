namespace Tessera.Desktop.Tests;

public sealed class PictureThrottleTests
{
    [Theory]
    [InlineData(Attention.Playing, 180)]
    [InlineData(Attention.Watching, 20)]
    [InlineData(Attention.Elsewhere, 9)]
    [InlineData(Attention.Minimised, 0)]
    public void PicturesThinOutWithAttentionAndComeBackAtATouch(Attention attention, int picturesInThreeSeconds)
    {
        var throttle = new PictureThrottle();
        // The loop also comes round when no frame is due.
        int ThreeSeconds(Attention paid) =>
            Enumerable.Range(0, 360).Count(turn => throttle.WantsPicture(turn % 2, paid));

        for (int i = 0; i < 2; i++)
            ThreeSeconds(attention);
        Assert.Equal(picturesInThreeSeconds, ThreeSeconds(attention));
        Assert.Equal(attention != Attention.Playing, throttle.IsIdle);

        throttle.WantsPicture(1, Attention.Playing);
        Assert.False(throttle.IsIdle);
        Assert.Equal(180, ThreeSeconds(Attention.Watching));
    }
}
