namespace Tessera.Game;

public sealed partial class FlyingObjectStatesController
{
    /// <summary>How long the hovering gun and the figure of eight each last.</summary>
    public float secondsToChangeAttack;
    public int attackType;

    /// <summary>A new burst may start.</summary>
    public bool canShoot = true;

    /// <summary>This attack has opened fire.</summary>
    public bool isShooting;

    bool attackChanged;

    public void AttackController() => StartTask(nameof(WaitToChangeAttack), WaitToChangeAttack());

    void OpenAttack()
    {
        StopTask(nameof(WaitToSearch));
        StopTask(nameof(StopSearching));
        ReturnWaypointsToParent();

        // The search that would have cleared it is cut short, and a drone still searching would never chase again.
        isSearching = false;
        fromAttackToChase = waitToChaseAgain = waitToSearch = true;

        // A search may have cut short the burst that was to re-arm the figure of eight.
        flyingMovementController.SetCanShoot(true);
        AttackController();
        flyingMovementController.StartAttackState(Gun);
    }

    void KeepAttacking()
    {
        if (canShoot)
        {
            canShoot = false;
            StartTask(nameof(StartShooting), StartShooting());
        }
        if (!attackChanged)
            return;
        (attackChanged, waitToSearch) = (false, true);
        flyingMovementController.StartAttackState(attackType);
    }

    IEnumerator<Wait> WaitToChangeAttack()
    {
        while (true)
        {
            yield return Wait.Seconds(secondsToChangeAttack);
            attackChanged = true;
            canShoot |= attackType == FigureOfEight;
            attackType = attackType == Gun ? FigureOfEight : Gun;
        }
    }

    IEnumerator<Wait> StartShooting() => attackType == Gun ? AimedBurst() : StrafingBurst();

    IEnumerator<Wait> AimedBurst()
    {
        for (int i = 0; i < flyingObjectAttack.GetNumberOfBulletsPerFire(); i++)
        {
            flyingObjectAttack.Shoot(PlayerPosition);
            yield return Wait.Seconds(flyingObjectAttack.GetBulletRate());
        }
        yield return Wait.Seconds(flyingObjectAttack.GetFireRate());
        canShoot = true;
    }

    IEnumerator<Wait> StrafingBurst()
    {
        for (int i = 0; i < flyingObjectAttack.GetNumberOfBulletsPerFireEight(); i++)
        {
            flyingObjectAttack.Shoot2();
            yield return Wait.Seconds(flyingObjectAttack.GetBulletRateForEight());
        }
        yield return Wait.Seconds(flyingObjectAttack.GetFireRateForEight());
        flyingMovementController.SetCanShoot(true);
    }
}
