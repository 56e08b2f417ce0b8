namespace Tessera.Game;

/// <summary>A volume that heals the player bit by bit, by default up to a limit, after which it is gone.</summary>
public sealed class HealZone : Component
{
    public float heal = 1;
    public float delay = 0.175f;
    public bool hasALimit = true;

    /// <summary>The most that it adds to the hit points with which the player first came in.</summary>
    public float limit = 50;
    public bool removeAfterUse = true;

    float healTime;
    float hitPointsAtStart;
    bool hasEntered;
    bool limitReached;

    protected override void OnOverlapStay(Collider other)
    {
        if (limitReached || other.Owner.Get<FPSPlayer>() is not { } player)
            return;

        if (!hasEntered)
            (hasEntered, hitPointsAtStart) = (true, player.hitPoints);
        float ceiling = MathF.Min(hitPointsAtStart + limit, player.maximumHitPoints);
        if (hasALimit && player.hitPoints >= ceiling)
        {
            limitReached = true;
            player.HealPlayer(ceiling - player.hitPoints);
            if (removeAfterUse)
                Owner.Destroy();
        }
        else if (healTime < Time.Now)
        {
            player.HealPlayer(heal);
            healTime = Time.Now + delay;
        }
    }
}
