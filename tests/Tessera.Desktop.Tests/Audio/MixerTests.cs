/*
 * Plays clips through a test world's sound system and examines the frames the mixer makes of them.
 * The constructor passes each started voice to the mixer, and Hear then pulls frames by hand, so
 * mixing time moves only when a test asks. X is the left channel and Y the right.
 */
namespace Tessera.Desktop.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// A constant 0.5 for a tenth of a second, so a frame's value shows the gain directly and the
    /// count of non-zero frames shows the length.
    /// </summary>
    static readonly AudioClip Hum = Made(
        new("Hum", 0.1f, () => [.. Enumerable.Repeat(0.5f, AudioClip.SampleRate / 10)])
    );

    readonly TestWorld test = new();
    readonly Mixer mixer = new();

    public MixerTests()
    {
        test.World.Sound.Started += mixer.Add;
        test.Add("Ears").Add<AudioListener>();
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void ABarrageDoesNotClipOrPushOutTheMusic()
    {
        test.Add()
            .Add(
                new AudioSource
                {
                    Clip = Hum,
                    Loop = true,
                    Volume = 0.1f,
                }
            )
            .Play();
        // Twice as many voices as the mixer allows, started after the music, so some have to give
        // way.
        for (int i = 0; i < Mixer.MaxVoices * 2; i++)
            Sound.Play(Hum);

        Assert.InRange(Hear(1).Max(frame => MathF.Abs(frame.X)), 0.8f, 1);
        // The hums ended long ago, leaving the music alone: 0.5 times a volume of 0.1 is 0.05.
        Assert.Equal(0.05f, Hear(2)[^1].X, 0.002f);
    }

    [Fact]
    public void ASoundComesFromItsSideAndFadesWithDistance()
    {
        var (near, far, gone) = (HeardAt(5), HeardAt(-30), HeardAt(200));

        Assert.True(near.Y > 2 * near.X && far.X > 2 * far.Y);
        Assert.InRange(far.X, 0.05f, near.Y / 2);
        Assert.Equal(Vector2.Zero, gone);

        Vector2 HeardAt(float x)
        {
            Sound.PlayAt(Hum, new(x, 0, 0));
            // Hearing 0.2 s outlasts the 0.1 s hum, so nothing of it is left to mix into the next
            // position's reading.
            return Hear(0.2f)[1000];
        }
    }

    [Fact]
    public void PitchShortensAndAPauseKeepsThePlace()
    {
        var source = test.Add().Add(new AudioSource { Clip = Hum, Pitch = 2 });
        source.Play();
        source.Pause();
        test.RunFrames();
        Assert.All(Hear(0.2f), frame => Assert.Equal(Vector2.Zero, frame));

        source.Resume();
        test.RunFrames();
        // At pitch 2 the 0.1 s clip lasts 0.05 s. Hearing all of it shows that the silent 0.2 s
        // while paused used up none.
        Assert.Equal(0.05, Hear(0.2f).Count(frame => frame.X > 0) / (double)AudioClip.SampleRate, 0.001);
    }

    [Fact]
    public void AStoppedLoopFadesWithoutAClick()
    {
        var source = test.Add().Add(new AudioSource { Clip = Hum, Loop = true });
        source.Play();
        Hear(0.25f);
        source.Stop();

        var tail = Hear(0.1f);
        // The first frame after the stop is still near 0.5, so the level ramps down from there
        // instead of dropping at once.
        Assert.True(tail[0].X > 0.45f);
        Assert.Equal(Vector2.Zero, tail[^1]);
    }

    [Fact]
    public void AClipLetGoPlaysOnAndIsMadeAgainForTheNextVoice()
    {
        int makings = 0;
        var tune = Made(
            new(
                "Tune",
                0.1f,
                () =>
                {
                    makings++;
                    return [.. Enumerable.Repeat(0.5f, AudioClip.SampleRate / 10)];
                }
            )
        );
        Sound.Play(tune);
        Hear(0.01f);
        tune.LetGo();
        Assert.False(tune.IsSynthesised);
        Assert.All(Hear(0.05f), frame => Assert.Equal(0.5f, frame.X, 0.01f));
        // With the 0.01 s and 0.05 s before, this makes 0.11 s, so the first voice is over before
        // the second starts.
        Hear(0.05f);

        Sound.Play(tune);
        SpinWait.SpinUntil(() => tune.IsSynthesised, TimeSpan.FromSeconds(5));
        // One making came from Made and one from the second play.
        Assert.Equal(2, makings);
        Assert.Equal(0.5f, Hear(0.05f)[^1].X, 0.01f);
    }

    /// <summary>
    /// Reading Samples makes the clip at once, so its sound is ready before the first frames are
    /// mixed.
    /// </summary>
    static AudioClip Made(AudioClip clip)
    {
        _ = clip.Samples;
        return clip;
    }

    /// <summary>
    /// Each call carries on where the last one ended, so the order and length of calls set the
    /// timeline of a test.
    /// </summary>
    Vector2[] Hear(float seconds)
    {
        var frames = new Vector2[(int)(seconds * AudioClip.SampleRate)];
        mixer.Fill(frames);
        return frames;
    }
}
