/*
 * StartAttackingMode sets off two things that run side by side until StopAttackingMode. OnFrame
 * turns the helicopter to the player, casts the sight ray and pitches the gun, while StartShooting
 * launches a Shots burst at fixed intervals, whatever OnFrame saw. Shoot therefore tests again,
 * with a ray from the muzzle, before it launches a bullet. Losing the player starts a countdown
 * that ends in the brain's FromAttackToSearch, and seeing him again cancels it.
 */
namespace Tessera.Game;

/// <summary>The helicopter's gun: it hovers low, nose down, and fires bursts while it can see the player.</summary>
public sealed class HelicopterAttack : HelicopterComponent
{
    const float TurnRate = 10;

    public LayerMask layerMask;

    /// <summary>The eye from which every sight ray starts.</summary>
    public SceneObject turretPointTransform = null!;
    public SceneObject turretGunTransform = null!;
    public float minimumTurretRotation;
    public float maximumTurretRotation;
    public float heightOffset;
    public SceneObject bulletInstantiationTransform = null!;
    public SceneObject ghostObject = null!;
    public float inaccuracyDegree;
    /// <summary>
    /// Seconds from one bullet to the next, so 0.2 fires about five a second.
    /// </summary>
    public float rateBetweenBullets;

    /// <summary>Seconds from the start of one burst to the start of the next.</summary>
    public float rateBetweenShots;
    public float numberOfBulletsPerShot;
    public float secondsToStartSearching;
    public bool checkForPlayerInSight;

    /// <summary>The player has been in sight since the last countdown to a search began.</summary>
    bool waitStarted;
    bool playerInSight;

    public bool PlayerInSight => playerInSight;

    public SceneObject GetTurretPointTransform() => turretPointTransform;

    public void StartAttackingMode()
    {
        checkForPlayerInSight = true;
        helicopterStates.HelicopterMovementI.GoDownToAttack();
        helicopterStates.HelicopterAnimationsI.StartFrontTilt();
        StartTask(nameof(StartShooting), StartShooting());
    }

    /// <summary>A countdown to the search runs on.</summary>
    public void StopAttackingMode()
    {
        checkForPlayerInSight = false;
        helicopterStates.HelicopterMovementI.GoUpAgain();
        helicopterStates.HelicopterAnimationsI.StopTilts();
        StopTask(nameof(StartShooting));
        // The burst is a task of its own, and would fire its remaining bullets if only the loop
        // above were stopped.
        StopTask(nameof(Shots));
    }

    /// <summary>Only pitches the gun; the bursts keep their own time.</summary>
    public void RotateTurretAndShoot()
    {
        float dip = AirGunnery.Dip(Owner.Position, PlayerPosition, heightOffset);
        // Within limits of 5 and 30, a dip of 2 is raised to 5 and one of 40 is held at 30.
        float pitch = Math.Clamp(dip, minimumTurretRotation, maximumTurretRotation);
        AirGunnery.Pitch(turretGunTransform, pitch, turretGunTransform.LocalRotation);
    }

    public void Shoot()
    {
        var muzzle = bulletInstantiationTransform;
        AirGunnery.Aim(Owner, muzzle, ghostObject, PlayerPosition, inaccuracyDegree);
        // The ray runs after the aim, along the muzzle's new direction. Cover in front of the
        // player holds the bullet back, though Shots still plays its sound.
        if (Physics.CastRay(muzzle.Position, muzzle.Forward, out var hit, SightRange, layerMask) && hit.IsOnPlayer)
            BulletPooling.Launch(bulletPooling.GetBullet(), muzzle);
    }

    public void SetUpHelicopterAttack()
    {
        ghostObject = HelicopterParts.InScene(HelicopterParts.AimMarker);
        (heightOffset, minimumTurretRotation, maximumTurretRotation, inaccuracyDegree) = (0, 5, 30, 0);
        (secondsToStartSearching, rateBetweenBullets, rateBetweenShots, numberOfBulletsPerShot) = (5, 0.2f, 5, 10);
    }

    protected override void OnFrame()
    {
        if (!checkForPlayerInSight)
            return;
        RotateTowardsPlayer();
        PlayerIsInSight();
    }

    void RotateTowardsPlayer() => AirGunnery.Face(Owner, PlayerPosition, TurnRate);

    void PlayerIsInSight()
    {
        if (!LookForPlayer(layerMask, out var hit))
            return;
        playerInSight = hit.IsOnPlayer;
        if (playerInSight)
            RotateTurretAndShoot();
        // Only a change gets past here. Both flags begin false, so no countdown starts before the
        // player has been seen once. When he then hides, playerInSight is false against a true
        // waitStarted, and the countdown begins.
        if (playerInSight == waitStarted)
            return;
        waitStarted = playerInSight;
        if (playerInSight)
            StopTask(nameof(ChangeToSearchMode));
        else
            StartTask(nameof(ChangeToSearchMode), ChangeToSearchMode());
    }

    IEnumerator<Wait> ChangeToSearchMode()
    {
        yield return Wait.Seconds(secondsToStartSearching);
        helicopterStates.FromAttackToSearch();
    }

    IEnumerator<Wait> StartShooting()
    {
        while (true)
        {
            // Cuts off a burst that outlasts the interval: 30 bullets at 0.2 seconds need 6, and
            // with an interval of 5 the last few aren't fired.
            StopTask(nameof(Shots));
            StartTask(nameof(Shots), Shots());
            yield return Wait.Seconds(rateBetweenShots);
        }
    }

    IEnumerator<Wait> Shots()
    {
        for (int i = 0; i < numberOfBulletsPerShot; i++)
        {
            Shoot();
            helicopterSoundManager.PlayShootingSound();
            yield return Wait.Seconds(rateBetweenBullets);
            helicopterSoundManager.StopFxSound();
        }
    }
}
