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
        if (other.Owner.Get<FPSPlayer>() is not { } player)
            return;

        if (hasALimit)
            HoldToLimit(player);
        if (healTime < Time.Now && !limitReached)
        {
            player.HealPlayer(heal);
            healTime = Time.Now + delay;
        }
    }

    /// <summary>Once the limit is reached, a zone that stays keeps the player there.</summary>
    void HoldToLimit(FPSPlayer player)
    {
        if (!hasEntered)
            (hasEntered, hitPointsAtStart) = (true, player.hitPoints);
        float ceiling = MathF.Min(hitPointsAtStart + limit, player.maximumHitPoints);
        if (!limitReached && player.hitPoints < ceiling)
            return;

        limitReached = true;
        // Through a heal, so that the health shown is the health held.
        player.HealPlayer(ceiling - player.hitPoints);
        if (removeAfterUse)
            Owner.Destroy();
    }
}
