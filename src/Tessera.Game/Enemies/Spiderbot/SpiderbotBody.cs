namespace Tessera.Game;

/// <summary>What is seen and heard of a spider-bot: it rattles as it runs, flashes when hit, and bursts when shot down.</summary>
public sealed class SpiderbotBody : Component
{
    const float FlashSeconds = 0.5f;

    public SpiderbotController controller = null!;
    public Stats stats = null!;
    public Renderer renderer = null!;

    /// <summary>Holds the looping rattle.</summary>
    public AudioSource legs = null!;
    public AudioClip? leap;

    readonly Timer flash = new(FlashSeconds);
    SpiderbotController.SpiderState heard;

    protected override void OnStart()
    {
        stats.onDamageTaken += flash.Set;
        stats.onNoMoreHealth += Burst;
    }

    protected override void OnFrame()
    {
        renderer.Tint = flash.Over ? Colour.White : Colour.Red;
        if (heard == controller.spiderState)
            return;
        heard = controller.spiderState;
        legs.Stop();
        if (heard == SpiderbotController.SpiderState.Chase)
            legs.Play();
        else if (heard == SpiderbotController.SpiderState.Attack)
            legs.PlayOneShot(leap);
    }

    void Burst()
    {
        // It dies where it was shot, and not a few steps nearer to the player.
        controller.agent.IsStopped = true;
        Locator.Get<CubePickupManager>()?.SpawnBlocks(Owner.Position, renderer.Material);
    }
}
