namespace Tessera.Game;

public sealed partial class Weapon
{
    public bool semiAuto;
    public bool burstFire;
    public int burstShots = 3;
    public bool fireModeSelectable;

    /// <summary>The fire-mode key steps through single shots, bursts and automatic fire, not just two of them.</summary>
    public bool burstAndAuto;

    /// <summary>A second trigger, for code.</summary>
    public bool aiFire;

    /// <summary>The trigger has been held since a single shot.</summary>
    bool semiState;

    /// <summary>A burst is running.</summary>
    bool burstState;

    /// <summary>The trigger has been held since a burst began.</summary>
    bool burstHold;
    int burstShotsFired;

    /// <summary>The fire-mode key has been released since the last change.</summary>
    bool fireModeState;

    /// <summary>The trigger has been released since the last dry click.</summary>
    bool cantFireState;

    /// <summary>It has clicked under water since the trigger was released.</summary>
    bool waterFireState;

    bool TriggerPulled => InputComponent.fireHold || Input.Held(Key.F) || (aiFire && !waterFireState);

    void ReadTrigger()
    {
        if (!TriggerPulled)
        {
            semiState = burstHold = false;
        }
        else if (semiAuto)
        {
            if (!semiState)
                Fire();
            semiState = true;
        }
        else if (!burstFire)
        {
            Fire();
        }
        else if (!burstState && !burstHold)
        {
            burstState = true;
            burstHold = burstShotsFired < burstShots;
        }
    }

    void RunBurst()
    {
        if (!burstState)
            return;
        bool interrupted =
            !canShoot
            || IronsightsComponent.reloading
            || playerWeapons.switching
            || PoseClips[WeaponClipNames.RifleSprinting].NormalisedTime > RaisedPose
            || !IsReady;
        if (interrupted)
            EndBurst();

        if (burstShotsFired < burstShots)
            Fire();
        else if (!TriggerPulled)
            EndBurst();
    }

    void EndBurst()
    {
        burstState = false;
        burstShotsFired = 0;
    }

    /// <summary>Reads the trigger button alone: the F key fires, but does not click.</summary>
    void ClickIfEmpty()
    {
        if (!InputComponent.fireHold)
        {
            cantFireState = true;
            waterFireState = false;
        }
        else if (cantFireState && canShoot && IsOutOfAmmo && SprintPose < RaisedPose)
        {
            Click();
            shooting = cantFireState = false;
        }
    }

    void Click() => PlayHandling(noammoSnd, pitch: 1);

    void ReadFireModeKey()
    {
        if (!InputComponent.fireModePress && !InputComponent.xboxDpadUpPress)
        {
            fireModeState = true;
            return;
        }
        if (!fireModeState || !canShoot || IronsightsComponent.reloading || SprintPose >= RaisedPose)
            return;
        EndBurst();
        if (!fireModeSelectable)
            return;

        bool pellets = projectileCount >= 2;
        if (semiAuto)
        {
            (semiAuto, burstFire) = (false, burstFire || burstAndAuto);
            muzzleFlashReduction = pellets ? 2 : 6.5f;
        }
        else
        {
            if (burstAndAuto && burstFire)
                burstFire = false;
            else
                semiAuto = true;
            muzzleFlashReduction = pellets ? 2 : 3.5f;
        }
        fireModeState = false;
        Click();
    }
}
