/*
 * Checks that FramePacer turns the time between pictures into whole game frames at 60 a second,
 * whatever the drawing rate.
 */
namespace Tessera.Desktop.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(25)]
    [InlineData(59.94)]
    [InlineData(144)]
    [InlineData(500)]
    public void TenSecondsAre600FramesAtAnyDrawingRate(double rate)
    {
        var pacer = new FramePacer();
        // At 25 pictures a second, 250 calls of 0.04 s bring 2.4 frames each on average, 600 in
        // all.
        Assert.InRange(Enumerable.Range(0, (int)(rate * 10)).Sum(_ => pacer.Advance(1 / rate)), 599, 601);
    }

    [Fact]
    public void AJittery60HzDisplayGetsOneFrameEachTime()
    {
        var pacer = new FramePacer();
        // Steps alternate between about 14.7 and 18.7 ms, around the ideal 16.7.
        for (int i = 0; i < 100; i++)
            Assert.Equal(1, pacer.Advance(1 / 60.0 + (i % 2 == 0 ? -0.002 : 0.002)));
    }

    [Fact]
    public void AStallIsNotMadeUpFor()
    {
        var pacer = new FramePacer();
        Assert.Equal(FramePacer.MostFramesAtOnce, pacer.Advance(5));
        // Time beyond the cap is dropped; otherwise this 1 ms step would still yield frames.
        Assert.Equal(0, pacer.Advance(0.001));
    }
}
