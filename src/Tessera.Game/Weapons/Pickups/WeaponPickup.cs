/*
 * Adds the weapon or, if it is already unlocked, a magazine for it, then consumes the pick-up and
 * selects the weapon. Unlock recounts the carried weapons before GiveTo compares the total with
 * the limit, and MakeRoomFor then gives one up. If no weapon can be spawned, nothing is consumed.
 */
namespace Tessera.Game;

/// <summary>A weapon that goes straight into the hand, in exchange for another at the carry limit. An armed player has to ask for it.</summary>
public sealed class WeaponPickup : LoadoutPickup
{
    protected override bool TakenByTouch => Locator.Get<PlayerWeapons>() is { totalWeapons: 0 };

    protected override void GiveTo(PlayerWeapons playerWeapons)
    {
        // Read before Unlock sets the same flag.
        bool carried = playerWeapons[weaponID] is { unlocked: true };
        if (playerWeapons.SpawnWeapon(weaponID) is not { } weapon)
            return;
        if (carried)
            GiveMagazine(weapon);
        else
            Unlock(weapon, playerWeapons);

        // With a limit of 2, the third weapon makes the count 3 and forces an exchange.
        if (playerWeapons.totalWeapons == playerWeapons.maxWeapons + 1 && weapon.addsToTotalWeaps)
            MakeRoomFor(weapon, playerWeapons);
        Consume();
        playerWeapons.SelectWeapon(weaponID);
    }

    void MakeRoomFor(Weapon weapon, PlayerWeapons playerWeapons)
    {
        if (IsSpare(playerWeapons.activeWeapon))
        {
            playerWeapons.DropWeapon(playerWeapons.currentWeaponID);
            return;
        }
        // With nothing else droppable, the player stays one over the limit.
        if (playerWeapons.Weapons.Find(IsSpare) is not { } spare)
            return;
        if (removeOnUse && !weapon.dropWillDupe)
        {
            playerWeapons.DropWeapon(spare.id);
            return;
        }
        // The other weapon is locked without being dropped, so the total has to be counted again.
        spare.unlocked = spare.dropWillDupe = false;
        weapon.dropWillDupe = true;
        playerWeapons.UpdateTotalWeapons();

        bool IsSpare(Weapon other) => other is { droppable: true, unlocked: true } && other != weapon;
    }
}
