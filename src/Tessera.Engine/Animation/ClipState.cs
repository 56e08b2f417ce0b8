namespace Tessera.Engine;

/// <summary>How one clip stands on one <see cref="ClipPlayer"/>.</summary>
public sealed class ClipState(AnimationClip clip)
{
    /// <summary>How long the last pose of a clip that has ended takes to give way to those still playing.</summary>
    const float TailSeconds = 0.15f;

    float targetWeight;
    float fadeRate;

    public AnimationClip Clip { get; } = clip;
    public string Name => Clip.Name;
    public float Length => Clip.Length;
    public WrapMode Wrap { get; set; } = clip.Wrap;

    /// <summary>Below zero the clip runs backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Starting a clip ends only those of its own layer. A higher layer covers the parts that it moves.</summary>
    public int Layer { get; set; }

    /// <summary>0 at the start and 1 at the end; a looping clip counts on.</summary>
    public float NormalisedTime { get; set; }

    public bool IsPlaying { get; private set; }
    public float Weight { get; private set; }

    /// <summary>The point of the clip that shows.</summary>
    internal float Shown { get; private set; }

    internal void FadeIn(float seconds)
    {
        IsPlaying = true;
        FadeTo(1, seconds);
    }

    internal void FadeTo(float weight, float seconds)
    {
        targetWeight = weight;
        fadeRate = seconds > 0 ? 1 / seconds : 0;
        if (seconds <= 0)
            Weight = weight;
    }

    internal void Stop()
    {
        IsPlaying = false;
        NormalisedTime = 0;
        FadeTo(0, 0);
    }

    internal void Advance(float elapsed, SceneObject receiver)
    {
        Weight = Scalar.MoveTowards(Weight, targetWeight, fadeRate * elapsed);
        if (!IsPlaying)
            return;
        if (Weight == 0 && targetWeight == 0)
        {
            Stop();
            return;
        }

        bool looping = Wrap == WrapMode.Loop;
        float from = NormalisedTime;
        float to = from + Speed * elapsed / Length;
        Shown = looping ? Scalar.Repeat(to, 1) : Scalar.Clamp01(to);
        NormalisedTime = looping ? to : Shown;
        if (Wrap == WrapMode.Once && (Speed < 0 ? to <= 0 : to >= 1))
        {
            IsPlaying = false;
            NormalisedTime = 0;
            FadeTo(0, TailSeconds);
        }
        if (to > from)
            Clip.SendEvents(receiver, from, to, looping);
    }
}
