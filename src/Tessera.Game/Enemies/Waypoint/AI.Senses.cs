namespace Tessera.Game;

public sealed partial class AI
{
    const float LookInterval = 0.75f;
    const float ProneShare = 0.75f;
    const float HeardRangeFactor = 6;
    const float SeenRangeFactor = 3;

    /// <summary>He sees past his comrades, and nothing else.</summary>
    static readonly LayerMask SightMask = LayerMask.Default.Without(Layers.Enemy);

    /// <summary>How far he sees. It grows with the first shot that he hears, and with every hit.</summary>
    public float attackRange = 30;
    public float listenRange = 30;

    /// <summary>The share of his range at which he sees a crouching player.</summary>
    public float sneakRangeMod = 0.4f;
    public float eyeHeight = 2;

    /// <summary>The range that the last look had.</summary>
    public float attackRangeAmt = 30;
    public float targetDistance;
    public float lastSearchTime;

    /// <summary>The last look met something other than the player's body, such as his head round a corner.</summary>
    public bool pursueTarget;
    public bool heardPlayer;
    public bool sawPlayer;

    public Vector3 Eye => Owner.Position + Vector3.Up * eyeHeight;

    float StanceFactor =>
        FPSWalker switch
        {
            { crouched: true } => sneakRangeMod,
            { prone: true } => sneakRangeMod * ProneShare,
            _ => 1,
        };

    /// <summary>One look, which is also when he listens.</summary>
    public bool CanSeeTarget()
    {
        if (!target.IsAlive())
            return false;
        attackRangeAmt = attackRange * StanceFactor;
        targetDistance = Vector3.Distance(Owner.Position, target.Position);
        Listen();
        if (sawPlayer)
            attackRangeAmt *= SeenRangeFactor;
        if (targetDistance > attackRangeAmt)
            return false;

        var lean = FPSWalker?.leanObj ?? target;
        if (!Physics.CastRay(Eye, lean.Position - Eye, out var hit, attackRangeAmt, SightMask))
            return false;
        pursueTarget = hit.Object != target;
        bool seen = hit.Object == target || hit.Object == lean;
        sawPlayer |= seen;
        return seen;
    }

    /// <summary>The first unsilenced shot within his hearing widens his range for good, from the next look on.</summary>
    void Listen()
    {
        if (heardPlayer || targetDistance >= listenRange)
            return;
        if (PlayerWeaponsComponent?.activeWeapon is not { shooting: true, silentShots: false })
            return;
        heardPlayer = true;
        attackRange *= HeardRangeFactor;
    }

    /// <summary>Off his guard he looks only now and then.</summary>
    bool LooksRound()
    {
        if (Time.Now - lastSearchTime <= LookInterval)
            return false;
        lastSearchTime = Time.Now;
        return CanSeeTarget();
    }
}
