namespace Tessera.Game;

/// <summary>The drone's gun: its ranges and rates, its sight and its shots.</summary>
public sealed class FlyingObjectAttack : Component
{
    /// <summary>Within this range a player in sight is chased.</summary>
    public float listenerRange;
    public float attackRange;

    /// <summary>A player this near to the point beneath the drone is not attacked.</summary>
    public float rangeToSearch;
    public SceneObject turrenGunTransform = null!;
    public SceneObject bulletInstantiationTransform = null!;
    public float heightOffset;
    public LayerMask layerMask;
    public float minmumTurretRotation;
    public float maximumTurretRotation;
    public float numberOfBulletsPerFire;

    /// <summary>The pause after a burst, in seconds.</summary>
    public float fireRate;

    /// <summary>The seconds between the shots of a burst.</summary>
    public float bulletRate;
    public float inaccuracyDegree;
    public SceneObject ghostObject = null!;
    public float numberOfBulletsPerFireForEight;
    public float fireRateForEight;
    public float bulletRateForEight;

    /// <summary>The gun's fixed pitch on the figure of eight.</summary>
    public float turretAngles;
    public AudioSource? shotSound;

    /// <summary>The body's, as it was at the last aim.</summary>
    public float frontTiltDegrees;

    FlyingObjectAnimations flyingObjectAnimations = null!;
    BulletPooling bulletPooling = null!;

    public float GetListenerRange() => listenerRange;

    public float GetAttackRange() => attackRange;

    public float GetRangeToSearch() => rangeToSearch;

    public float GetNumberOfBulletsPerFire() => numberOfBulletsPerFire;

    public float GetFireRate() => fireRate;

    public float GetBulletRate() => bulletRate;

    public float GetNumberOfBulletsPerFireEight() => numberOfBulletsPerFireForEight;

    public float GetFireRateForEight() => fireRateForEight;

    public float GetBulletRateForEight() => bulletRateForEight;

    public bool IsInSight(Vector3 playerPosition) =>
        AirGunnery.Look(turrenGunTransform, playerPosition, listenerRange, layerMask, out var hit) && hit.IsOnPlayer;

    /// <returns>Whether the line of fire is clear.</returns>
    public bool AimToPlayer(Vector3 playerPosition)
    {
        frontTiltDegrees = flyingObjectAnimations.frontTiltDegrees;
        float dip = AirGunnery.Dip(Owner.Position, playerPosition, heightOffset) - frontTiltDegrees;
        float pitch = Math.Clamp(dip, minmumTurretRotation, maximumTurretRotation);
        AirGunnery.Pitch(turrenGunTransform, pitch, turrenGunTransform.LocalRotation);

        var gun = turrenGunTransform.Position;
        if (!Physics.CastRay(gun, playerPosition - gun, out var hit, attackRange, layerMask))
            return false;
        Log.Info($"RAYCAST TAG: {hit.Object.Tag}", this);
        return hit.IsOnPlayer;
    }

    public void Shoot(Vector3 playerPosition)
    {
        AirGunnery.Aim(Owner, bulletInstantiationTransform, ghostObject, playerPosition, inaccuracyDegree);
        Fire();
    }

    /// <summary>A shot wherever the muzzle points along the figure, not at the player.</summary>
    public void Shoot2()
    {
        AirGunnery.Pitch(turrenGunTransform, turretAngles, turrenGunTransform.Rotation);
        Fire();
    }

    protected override void OnStart()
    {
        flyingObjectAnimations = Owner.Require<FlyingObjectAnimations>();
        bulletPooling = Owner.Require<BulletPooling>();
    }

    void Fire()
    {
        BulletPooling.Launch(bulletPooling.GetBullet(), bulletInstantiationTransform);
        shotSound?.Play();
    }
}
