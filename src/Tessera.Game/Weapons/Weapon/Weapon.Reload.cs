namespace Tessera.Game;

public sealed partial class Weapon
{
    /// <summary>The reserve, outside the magazine.</summary>
    public int ammo = 150;
    public int maxAmmo = 999;
    public int bulletsLeft;
    public int bulletsPerClip = 30;

    /// <summary>Rounds a reload step; fewer than <see cref="bulletsPerClip"/> makes a shell weapon.</summary>
    public int bulletsToReload = 50;

    /// <summary>Seconds for a magazine, or for one step of a shell reload.</summary>
    public float reloadTime = 1.75f;
    public float reloadAnimSpeed = 1.15f;
    public float shellRldAnimSpeed = 0.7f;

    /// <summary>Locked for <see cref="reloadLastTime"/> after the last shell went in.</summary>
    public bool lastReload;
    public float reloadLastTime = 1.2f;
    public float reloadLastStartTime = float.NegativeInfinity;

    /// <summary>Shells put in by the running reload.</summary>
    int bulletsReloaded;
    float reloadStartTime;
    float reloadEndTime;

    public bool HasMagazine => bulletsPerClip == bulletsToReload;

    int bulletsNeeded => bulletsPerClip - bulletsLeft;

    bool MayReload
    {
        get
        {
            var body = FPSWalkerComponent;
            bool fullTilt = MathF.Abs(body.inputX) > 0.75f || MathF.Abs(body.inputY) > 0.75f;
            bool sprinting = body.sprintActive && !body.cancelSprint && fullTilt;
            return PlayerWeapons.LevelIsUnderWay && !sprinting && !body.hideWeapon && ammo > 0;
        }
    }

    string MagazineCameraClip =>
        PistolSprintAnim ? WeaponClipNames.CameraReloadPistol
        : type is WeaponType.Pistols or WeaponType.Revolvers ? WeaponClipNames.CameraReloadAK47
        : WeaponClipNames.CameraReloadMP5;

    /// <summary>Adds to the reserve, up to its cap.</summary>
    /// <returns>False when it was full already.</returns>
    public bool AddAmmo(int rounds)
    {
        if (ammo >= maxAmmo)
            return false;
        ammo = Math.Min(maxAmmo, ammo + rounds);
        return true;
    }

    /// <summary>Changes the magazine, or puts in one group of shells and starts the next step.</summary>
    public IEnumerator<Wait> Reload()
    {
        if (!MayReload)
            yield break;
        player.zoomed = false;
        if (HasMagazine)
            PlayMagazineChange();
        IronsightsComponent.reloading = true;
        reloadStartTime = Time.Now;
        EndBurst();

        if (HasMagazine || bulletsReloaded > 0)
        {
            yield return Wait.Seconds(reloadTime);
            heldProjectileMesh?.SetActive(true);
        }

        if (HasMagazine || bulletsNeeded <= 0)
        {
            Load(bulletsNeeded);
            IronsightsComponent.reloading = false;
            bulletsReloaded = 0;
        }
        else
        {
            LoadShells();
        }
    }

    /// <summary>Gives up a running reload, for a switch of weapons.</summary>
    internal void AbandonReload()
    {
        if (!HasMagazine && IronsightsComponent.reloading)
            CloseBreech();
        StopReload();
    }

    void StopReload()
    {
        StopTask(nameof(Reload));
        IronsightsComponent.reloading = false;
    }

    void Load(int wanted)
    {
        int rounds = Math.Min(wanted, ammo);
        bulletsLeft += rounds;
        ammo -= rounds;
    }

    void PlayMagazineChange()
    {
        (otherfx.Volume, otherfx.Pitch) = (1, Time.Scale);
        otherfx.Clip = reloadSnd;
        otherfx.Play();
        CameraClips?.Restart(MagazineCameraClip, ClipFade);
        MeshClips.Restart(WeaponClipNames.Reload, ClipFade, reloadAnimSpeed);
    }

    void LoadShells()
    {
        int group = Math.Min(bulletsNeeded, bulletsToReload);
        // The last cartridges of the reserve are not a step taken, so the next reload starts without a wait.
        if (ammo >= group)
            bulletsReloaded += bulletsToReload;
        Load(group);
        StartTask(nameof(Reload), Reload());

        bool lastStep = bulletsNeeded <= 0 || ammo <= 0;
        if (lastStep)
        {
            reloadLastStartTime = Time.Now;
            IronsightsComponent.reloading = false;
        }
        PlayHandling(reloadSnd, Rng.Range(0.95f, 1) * Time.Scale);
        MeshClips.Restart(WeaponClipNames.Reload, ClipFade, lastStep ? 1 : shellRldAnimSpeed);
        CameraClips?.Restart(WeaponClipNames.CameraReloadSingle, ClipFade);
        reloadEndTime = Time.Now;
    }

    void CloseBreech()
    {
        bulletsReloaded = 0;
        MeshClips.Restart(WeaponClipNames.Neutral, fadeSeconds: 0, speed: 1.5f);
    }
}
