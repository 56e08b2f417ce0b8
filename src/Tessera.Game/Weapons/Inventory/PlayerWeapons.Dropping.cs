/*
 * Locks a dropped weapon in its slot, throws its pick-up out from the camera and, when nothing
 * that counts is left, chooses what to hold next. OnFrame runs ReadDropKey and then NoteDeath,
 * while the hands are free and no switch is under way. What NoteDeath permits therefore reaches
 * the drop key on a later frame.
 */
namespace Tessera.Game;

public sealed partial class PlayerWeapons
{
    const float DropSpin = 7;

    bool deadDropped;

    bool IsDead => FPSPlayerComponent.hitPoints <= 0;

    /// <summary>
    /// Moving forward doubles the standing throw, and death halves both: 8 becomes 4, and 4 becomes
    /// 2. Moving backward gives 2 either way.
    /// </summary>
    float ThrowStrength =>
        FPSWalkerComponent.inputY switch
        {
            > 0 => IsDead ? 4 : 8,
            < 0 => 2,
            _ => IsDead ? 2 : 4,
        };

    /// <summary>Throws a weapon's pick-up. While another weapon counts, the dropped one stays in hand, locked.</summary>
    public void DropWeapon(WeaponID id)
    {
        if (this[id] is not { } dropped)
            return;
        dropped.unlocked = false;
        HandlingSource.Stop();
        // Must follow the lock: only unlocked weapons are counted, and the choice below reads the
        // new total.
        UpdateTotalWeapons();
        if (dropped.weaponDropObj is { } pickUp)
            Throw(pickUp);

        if (IsDead)
            SelectWeapon(0);
        else if (totalWeapons == 0 && currentWeaponID != WeaponID.Unarmed && currentWeaponID != backupWeaponID)
            SelectWeapon(this[backupWeaponID] is { unlocked: true } backup ? weapons.IndexOf(backup) : 0);
    }

    void Throw(Template pickUp)
    {
        var from = mainCamTransform.Position + (playerObj.Forward - Vector3.Up) * 0.25f;
        var thrown = pickUp.Spawn(from, mainCamTransform.Rotation);
        var body = thrown.Require<RigidBody>();
        body.AddForce(playerObj.Forward * ThrowStrength, Push.Impulse);
        // Each axis draws its own sign, so the spin has four possible directions.
        body.AddTorque(thrown.Up * EitherWay(DropSpin) + thrown.Right * EitherWay(DropSpin), Push.VelocityChange);

        static float EitherWay(float amount) => Rng.Value < 0.5f ? amount : -amount;
    }

    void ReadDropKey()
    {
        // A weapon that is locked has been dropped already, and must not make a second pick-up.
        bool mayDrop = activeWeapon is { unarmed: false, droppable: true, dropWillDupe: false, unlocked: true };
        if (
            (InputComponent.dropPress || InputComponent.xboxDpadDownPress)
            && mayDrop
            && !FPSWalkerComponent.sprintActive
        )
            DropWeapon(currentWeaponID);
    }

    /// <summary>
    /// Acts once, as deadDropped latches, and lets the weapon then in hand be dropped even if it
    /// normally could not be.
    /// </summary>
    void NoteDeath()
    {
        if (!IsDead || deadDropped)
            return;
        deadDropped = activeWeapon.droppable = true;
        activeWeapon.HideMuzzleFlash();
    }
}
