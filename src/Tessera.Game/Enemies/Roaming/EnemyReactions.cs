namespace Tessera.Game;

/// <summary>Lets the player see and hear that an enemy has noticed him, or has been hurt.</summary>
public sealed class EnemyReactions : Component
{
    const float MarkSeconds = 1.1f;

    /// <summary>An enemy that loses the player and finds him again this soon does not cry out anew.</summary>
    const float MemorySeconds = 4;
    const float SecondsBetweenGroans = 0.4f;

    public IFootSoldier enemy = null!;
    public AudioSource voice = null!;
    public AudioClip? alert;
    public AudioClip? pain;

    /// <summary>Shown over the head for a moment.</summary>
    public SceneObject mark = null!;

    readonly Timer memory = new(MemorySeconds);
    readonly Timer markTimer = new(MarkSeconds);
    readonly Timer groanTimer = new(SecondsBetweenGroans);

    protected override void OnEnable() => enemy.Hurt += Groan;

    protected override void OnDisable() => enemy.Hurt -= Groan;

    protected override void OnFrame()
    {
        if (enemy.IsAlerted)
        {
            if (memory.Over)
            {
                markTimer.Set();
                voice.PlayOneShot(alert);
            }
            memory.Set();
        }
        mark.SetActive(!markTimer.Over);
    }

    void Groan()
    {
        if (!groanTimer.Over)
            return;
        groanTimer.Set();
        voice.PlayOneShot(pain);
    }
}
