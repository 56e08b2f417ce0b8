/*
 * Starts a reload on a key press or once the weapon is empty, and breaks off a running one for a
 * sprint, a hidden weapon or, with shells, a shot. SuperviseReload also refreshes lastReload,
 * which bars Fire while the last shell settles. Breaking off goes through CancelReload, which
 * stops the named task and then either grants the magazine or winds the clip back.
 */
namespace Tessera.Game;

public sealed partial class Weapon
{
    static readonly string[] InterruptedCameraClips =
    [
        WeaponClipNames.CameraReloadMP5,
        WeaponClipNames.CameraReloadAK47,
        WeaponClipNames.CameraReloadPistol,
        WeaponClipNames.CameraReloadSingle,
        WeaponClipNames.CameraSwitch,
    ];

    /// <summary>While set, a sprint does not finish a magazine reload early.</summary>
    bool sprintReloadState;

    void ReadReloadKey()
    {
        bool worthIt = ammo > 0 && bulletsNeeded > 0 && !IronsightsComponent.reloading;
        if (!InputComponent.reloadPress || !worthIt || Time.Now <= shootStartTime + fireRate || InputComponent.fireHold)
            return;
        sprintReloadState = true;
        // Not by name: a reload that the player asked for is seen through.
        StartTask(Reload());
    }

    void SuperviseReload()
    {
        lastReload = Time.Now < reloadLastStartTime + reloadLastTime;
        var body = FPSWalkerComponent;
        bool firing = InputComponent.fireHold;
        bool sprintingOff = body is { sprintActive: true, cancelSprint: false, moving: true } && !firing && !lastReload;
        // Shells already loaded stay usable: at one round a step, holding fire breaks in once two
        // have gone in.
        bool firingShells = firing && !HasMagazine && bulletsReloaded >= 2 * bulletsToReload;

        if (sprintingOff || firingShells || body.hideWeapon)
        {
            if (IronsightsComponent.reloading)
                CancelReload();
        }
        else if (bulletsLeft < 1 && ammo > 0 && Time.Now > shootStartTime + fireRate)
        {
            // Started by name, so that StopReload can end it.
            if (canShoot && IsReady && !IronsightsComponent.reloading && !playerWeapons.switching)
                StartTask(nameof(Reload), Reload());
        }
    }

    void CancelReload()
    {
        AbandonReload();
        foreach (string clip in InterruptedCameraClips)
            if (CameraClips?.Find(clip) is { IsPlaying: true } state)
                state.NormalisedTime = 1;

        // Past half way the new magazine is in, so the player keeps it.
        if (HasMagazine && Time.Now > reloadStartTime + reloadTime / 2 && !sprintReloadState)
        {
            // With a reloadTime of 1.75 this is reached after 0.875 seconds; Load still takes no
            // more than the reserve holds.
            Load(bulletsNeeded);
            heldProjectileMesh?.SetActive(true);
            sprintReloadState = true;
            return;
        }
        otherfx.Clip = null;
        // Shell weapons are left out, as AbandonReload has already put them in their neutral clip.
        if (HasMagazine && MeshClips.Find(WeaponClipNames.Reload) is { } reload)
        {
            reload.Speed = -1.5f * reloadAnimSpeed;
            MeshClips.CrossFade(reload.Name, ClipFade);
        }
    }
}
