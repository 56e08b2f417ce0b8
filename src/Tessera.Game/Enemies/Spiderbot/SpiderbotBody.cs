namespace Tessera.Game;

/// <summary>What is seen and heard of a spider-bot: it rattles as it runs, and flashes when hit.</summary>
public sealed class SpiderbotBody : Component
{
    public SpiderbotController controller = null!;
    public Stats stats = null!;
    public Renderer renderer = null!;

    /// <summary>Holds the looping rattle.</summary>
    public AudioSource legs = null!;
    public AudioClip? leap;

    TimedTask? flash;
    SpiderbotController.SpiderState heard;

    protected override void OnStart() => stats.onDamageTaken += Flash;

    protected override void OnFrame()
    {
        if (heard == controller.spiderState)
            return;
        heard = controller.spiderState;
        legs.Stop();
        if (heard == SpiderbotController.SpiderState.Chase)
            legs.Play();
        else if (heard == SpiderbotController.SpiderState.Attack)
            legs.PlayOneShot(leap);
    }

    void Flash()
    {
        flash?.Stop();
        flash = StartTask(HitFlash.Show(renderer, Colour.White));
    }
}
