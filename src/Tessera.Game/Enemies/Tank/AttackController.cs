namespace Tessera.Game;

/// <summary>A tank's gunner: he lays the turret on the player, fires along a clear line, and knows when he has lost him.</summary>
public sealed partial class AttackController : Component
{
    const float SideClearance = 2;
    const float GiveUpSeconds = 3;

    /// <summary>The turret's turn rate, in radians a second.</summary>
    public float aiming;
    public float fireRange;
    public float attackRange;

    /// <summary>Seconds without a line to the player before the search begins.</summary>
    public float isLostTime = 10;

    /// <summary>A slow motion that the tank brings with it, unless 1.</summary>
    public float timeSpeed = 1;

    public required SceneObject head;
    public required SceneObject barrel;

    /// <summary>The muzzle.</summary>
    public required SceneObject spawnPoint;

    /// <summary>Marks the aim point.</summary>
    public required SceneObject GhostObject;

    /// <summary>Marks where the search goes.</summary>
    public required SceneObject GhostObject2;

    public bool Aiming;
    public Vector3 lastPlayerPos;

    /// <summary>The count towards a search is running, or has run.</summary>
    public bool isPlayerLost;
    public TimedTask? isLostTimer;

    TankStateController tank = null!;
    AudioSource turretSound = null!;

    public float GetFireRange() => fireRange;

    public float GetAttackRange() => attackRange;

    public void StopTurretSound() => turretSound.Stop();

    public void IsAiming(SceneObject player)
    {
        if (tank.myAIState == AIStates._Firing && IsMuzzleHemmedIn())
        {
            Owner.Require<TankIdle>().IsNotAiming();
            return;
        }
        Aiming = true;
        head.YawTowards(player.Position - barrel.Position, aiming);
        if (!turretSound.IsPlaying)
            turretSound.Play();
    }

    public void SetLostFalse()
    {
        isPlayerLost = false;
        StopTask(nameof(IsLostCount));
    }

    public IEnumerator<Wait> IsLostCount()
    {
        yield return Wait.Seconds(isLostTime);
        GhostObject2.Position = lastPlayerPos;
        SetSearching(true);
    }

    public IEnumerator<Wait> ReturnToIdle()
    {
        yield return Wait.Seconds(GiveUpSeconds);
        SetSearching(false);
    }

    protected override void OnCreate()
    {
        tank = Owner.Require<TankStateController>();
        var sounds = Owner.Require<TankAIController>().audioFX;
        turretSound = head.Require<AudioSource>();
        (turretSound.Clip, turretSound.Loop) = (sounds.Turret, true);
        PrepareGun(sounds.Shot);
    }

    protected override void OnFrame()
    {
        // Never over a pause, or over a slow motion of the player's.
        if (timeSpeed != 1 && Time.Scale == 1)
            Time.Scale = timeSpeed;
    }

    void SetSearching(bool searching)
    {
        if (tank.myAIState != AIStates._Death)
            (tank.isSearching, tank.myAIState) = (searching, searching ? AIStates._Searching : AIStates._Idle);
    }

    bool IsMuzzleHemmedIn() => (LookAside(-spawnPoint.Right) ?? LookAside(spawnPoint.Right)) is { Tag: not Tags.Enemy };

    SceneObject? LookAside(Vector3 side) =>
        Physics.CastRay(spawnPoint.Position, side, out var hit, SideClearance, triggers: false) ? hit.Object : null;
}
