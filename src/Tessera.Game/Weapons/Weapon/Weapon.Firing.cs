namespace Tessera.Game;

public sealed partial class Weapon
{
    /// <summary>How long after a shot a weapon counts as <see cref="shooting"/>.</summary>
    const float ShootingSeconds = 0.4f;
    const float SwingFade = 0.1f;

    /// <summary>Pellets a shot.</summary>
    public int projectileCount = 1;
    public bool fireableUnderwater = true;

    /// <summary>Waypoint soldiers do not hear it.</summary>
    public bool silentShots;
    public bool oneSided;

    /// <summary>Swung like a blade, but it hits at a distance.</summary>
    public bool ThrowAnim;
    public float fireAnimSpeed = 1;

    /// <summary>A shot was fired a moment ago.</summary>
    public bool shooting;
    public float shootStartTime;

    /// <summary>The next swing is to the right.</summary>
    bool swingSide;

    bool Swings => IsMelee && !ThrowAnim;

    bool IsWaterlogged =>
        FPSWalkerComponent.holdingBreath && (!fireableUnderwater || FPSWalkerComponent.lowerGunForSwim);

    /// <summary>A shell reload gives way to a shot once two steps' worth is loaded.</summary>
    bool ReloadBarsShot =>
        IronsightsComponent.reloading
        && (HasMagazine || bulletsLeft < 2 * bulletsToReload || Time.Now <= reloadEndTime + reloadTime);

    /// <summary>Fires if nothing stands in the way.</summary>
    public void Fire()
    {
        if (bulletsLeft <= 0 || (semiAuto && semiState) || lastReload || Time.Now < shootStartTime + fireRate)
            return;
        if (IsWaterlogged)
        {
            ClickUnderWater();
            return;
        }
        if (ReloadBarsShot || !canShoot || playerWeapons.switching)
            return;
        bulletsReloaded = 0;
        if (Time.Now <= recoveryTime + recoveryTimeAmt || !IsReady)
            return;

        StartTask(nameof(FireOneShot), FireOneShot());
        StopReload();
        otherfx.Clip = null;
        if (!IsMelee)
        {
            MuzzFlash();
            bulletsJustFired++;
        }
        // A little early, so that rounding never costs a whole frame between two shots.
        shootStartTime = Time.Now - Time.Delta / 20;
        shooting = true;
    }

    public IEnumerator<Wait> FireOneShot()
    {
        if (!canShoot)
            yield break;
        if (heldProjectileMesh is not null)
            StartTask(HideProjectile());
        PlayShotSound();
        hitCount = 0;

        if (Swings)
        {
            PlaySwing(toTheRight: swingSide);
            swingSide ^= !oneSided;
            yield return Wait.Seconds(meleeSwingDelay);
            for (int i = 0; i < projectileCount; i++)
                CastBlow(SprayDirection());
            yield break;
        }

        if (ThrowAnim)
            PlaySwing(toTheRight: true);
        else
            MeshClips.Restart(WeaponClipNames.Fire, ClipFade, fireAnimSpeed);
        WeaponKick();
        bulletsLeft--;
        if (burstFire && !semiAuto)
            burstShotsFired++;
        for (int i = 0; i < projectileCount; i++)
            CastPellet(SprayDirection());
    }

    void ClickUnderWater()
    {
        if (!cantFireState)
            return;
        Click();
        cantFireState = false;
        waterFireState = true;
    }

    void PlayShotSound()
    {
        firefx.Clip = fireSnd;
        firefx.Pitch = Rng.Range(0.96f, 1) * Time.Scale;
        firefx.PlayOneShot(fireSnd, 0.9f / firefx.Volume);
    }

    void PlaySwing(bool toTheRight)
    {
        var (camera, cameraSpeed, blade) = toTheRight
            ? (WeaponClipNames.CameraMeleeSwingRight, 1.7f, WeaponClipNames.MeleeSwingRight)
            : (WeaponClipNames.CameraMeleeSwingLeft, 1.6f, WeaponClipNames.MeleeSwingLeft);
        CameraClips?.Restart(camera, ClipFade, cameraSpeed);
        MeshClips.Restart(blade, SwingFade, fireAnimSpeed);
    }
}
