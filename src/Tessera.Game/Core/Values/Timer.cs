namespace Tessera.Game;

/// <summary>A delay in game seconds or in frames. A fresh one is over at once.</summary>
public sealed class Timer(float timeDelayed = 0, int frameDelayed = 0)
{
    float _time;
    int _frame;

    /// <summary>Armed, and no test has yet seen the deadline reached.</summary>
    public bool set;
    public float time = timeDelayed;
    public int frame = frameDelayed;

    public bool Over => Disarm(Time.Now >= _time);
    public bool FrameOver => Disarm(Time.FrameCount >= _frame);

    /// <summary>Seconds left; negative once the deadline has passed.</summary>
    public float RealTime => _time - Time.Now;
    public int frames => _frame - Time.FrameCount;
    public int secs => (int)time;

    public void Set()
    {
        set = true;
        _time = Time.Now + time;
    }

    public void Set(float time)
    {
        this.time = time;
        Set();
    }

    public void SetFrame() => _frame = Time.FrameCount + frame;

    public void SetFrame(int frame)
    {
        this.frame = frame;
        set = true;
        SetFrame();
    }

    bool Disarm(bool reached)
    {
        set &= !reached;
        return reached;
    }

    public readonly record struct IntRange(int[] pool)
    {
        public int Get => Rng.Pick(pool);
    }

    public readonly record struct FloatRange(float[] pool)
    {
        public float Get => Rng.Pick(pool);
    }
}
