namespace Tessera.Game;

public sealed partial class FPSPlayer
{
    const float TimeScaleRamp = 3;

    public bool allowBulletTime = true;
    public bool bulletTimeActive;
    public float bulletTimeSpeed = 0.35f;
    public AudioClip? enterBulletTimeFx;
    public AudioClip? exitBulletTimeFx;
    public bool restarting;

    /// <summary>With <see cref="m_CurrentSeconds"/>, how long the mission has taken.</summary>
    public int m_CurrentMinutes;
    public int m_CurrentSeconds;

    /// <summary>With <see cref="countingDownSeconds"/>, what is left of the time to beat.</summary>
    public int countingDownMinutes;
    public int countingDownSeconds;

    /// <summary>The time scale that the pause key took away; 0 while a pause is not its own.</summary>
    float pausedTime;

    public int CountingDownMinutes => countingDownMinutes;
    public int CountingDownSeconds => countingDownSeconds;

    public int GetMinutes() => m_CurrentMinutes;

    public int GetSeconds() => m_CurrentSeconds;

    /// <summary>Also stops a shield's countdown, which leaves the shield up: the mission is over.</summary>
    public void StopClock() => StopAllTasks();

    /// <summary>Slow motion ends with its player, or the menus would crawl.</summary>
    protected override void OnDestroy()
    {
        if (Time.Scale > 0)
            Time.Scale = 1;
    }

    IEnumerator<Wait> StartClock()
    {
        int index = SceneManagement.GetLevelNumber - 1;
        if (TimeManager.instance is not { } times || index is < 0 or >= TimeManager.Missions)
            yield break;

        times.m_LevelIndex = index;
        int toBeat = times.m_MinutesToBeat[index] * 60 + times.m_SecondsToBeat[index];
        var label = UIInformationManager.instance?.m_TimerText;
        (countingDownMinutes, countingDownSeconds) = (times.m_MinutesToBeat[index], times.m_SecondsToBeat[index]);
        label?.Colour = Colour.White;
        // The text waits for the first tick.
        for (int elapsed = 1; ; elapsed++)
        {
            yield return Wait.Seconds(1);
            (m_CurrentMinutes, m_CurrentSeconds) = Math.DivRem(elapsed, 60);
            (countingDownMinutes, countingDownSeconds) = Math.DivRem(Math.Max(toBeat - elapsed, 0), 60);
            label?.Text = TimeManager.FormatTime(countingDownMinutes, countingDownSeconds);
            if (elapsed > toBeat)
                label?.Colour = Colour.Red;
        }
    }

    void ReadPauseKey()
    {
        if (Time.Scale > 0)
            pausedTime = 0;
        if (InputComponent.pausePress)
            (Time.Scale, pausedTime) = (pausedTime, Time.Scale);
    }

    void UpdateBulletTime()
    {
        if (!allowBulletTime)
            return;

        var speaker = Owner.Get<AudioSource>();
        if (InputComponent.bulletTimePress)
        {
            bulletTimeActive = !bulletTimeActive;
            speaker?.PlayOneShot(bulletTimeActive ? enterBulletTimeFx : exitBulletTimeFx);
        }
        speaker?.Pitch = Time.Scale;
        if (Time.Scale <= 0)
            return;

        float target = bulletTimeActive ? bulletTimeSpeed : 1;
        bool nearlyBack = !bulletTimeActive && Time.Scale >= 0.95f;
        Time.Scale = nearlyBack ? 1 : Scalar.MoveTowards(Time.Scale, target, TimeScaleRamp * Time.Delta);
    }

    void ReadRestartKey()
    {
        if (!InputComponent.restartHold)
            return;

        Time.Scale = 1;
        // One fade is enough: the first reload ends every later one anyway.
        if (!restarting)
            Fade(fadeIn: false);
        restarting = true;
        foreach (var component in children.SelectMany(child => child.GetAllInChildren<Component>()))
            component.Enabled = false;
    }
}
