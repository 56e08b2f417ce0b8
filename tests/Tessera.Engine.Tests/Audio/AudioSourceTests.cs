/*
 * Checks that sounds keep time and end without an audio device, through AudioSource and the
 * world's list of voices.
 */
namespace Tessera.Engine.Tests;

public sealed class AudioSourceTests : IDisposable
{
    /// <summary>
    /// One second long by its stated length; its loader throws, so a test fails if the samples are
    /// asked for.
    /// </summary>
    static readonly AudioClip Second = new("Second", 1, () => throw new InvalidOperationException("Nobody listens."));

    readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 0.5f)]
    [InlineData(1, 0, 1)]
    public void ASoundEndsOnTheRealClockWithoutADevice(float pitch, float timeScale, float seconds)
    {
        Time.Scale = timeScale;
        var source = test.Add().Add(new AudioSource { Clip = Second, Pitch = pitch });
        source.Play();

        // Length divided by pitch: 1 / 2 gives 0.5 s. A time scale of 0 changes nothing.
        Assert.Equal(seconds, test.RunUntil(() => !source.IsPlaying), 0.03f);
    }

    [Fact]
    public void ALoopDiesWithItsObjectAndAOneShotRingsOut()
    {
        var source = test.Add().Add(new AudioSource { Clip = Second, Loop = true });
        source.Play();
        source.PlayOneShot(Second);
        source.Owner.DestroyNow();
        test.Run(0.5f);
        // At 0.5 s the loop is gone with its owner while the one-shot sounds on; at 1.1 s that has
        // ended too.
        Assert.False(Assert.Single(test.World.Sound.Voices).Loop);

        test.Run(0.6f);
        Assert.Empty(test.World.Sound.Voices);
    }
}
