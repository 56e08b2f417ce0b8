/*
 * Turns two fixed lists of weapon IDs into the pick-up templates that fallen enemies leave. Create
 * walks each list in order and has Pickups make one template an entry. The lists are matched to
 * the enumerations by position alone, so an entry added, removed or moved on one side shifts all
 * that follow unless the other side changes with it.
 */
namespace Tessera.Content;

/// <summary>The pick-ups behind the enemies' two drop enumerations.</summary>
public static class DropTable
{
    /// <summary>In the order of <c>Enemy.DroppableItem</c> after its first value. The one that is no weapon is health.</summary>
    // csharpier-ignore
    static readonly WeaponID?[] Items =
    [
        WeaponID.AK47, WeaponID.BlueSword, WeaponID.Bow, WeaponID.DarkBow, WeaponID.DualBlade,
        WeaponID.EMGun, WeaponID.FireBow, WeaponID.FusionGun, WeaponID.GreenSaber, WeaponID.GrenadeLauncher,
        WeaponID.Handgun9mm, null, WeaponID.HeavyShotgun, WeaponID.HuntingRifle, WeaponID.IceBow,
        WeaponID.Katana, WeaponID.Machete, WeaponID.LugerPistol, WeaponID.M4, WeaponID.M15,
        WeaponID.M1911, WeaponID.MiniUzi, WeaponID.MP5, WeaponID.Musket, WeaponID.AK_47,
        WeaponID.PlasmaBow, WeaponID.PlasmaGun, WeaponID.ProtonRifle, WeaponID.PulseRifle, WeaponID.RailGun,
        WeaponID.RayBlaster, WeaponID.RayPistol, WeaponID.RedSword, WeaponID.RepeatingCrossbow, WeaponID.Saber,
        WeaponID.SCAR, WeaponID.Shotgun, WeaponID.SimpleCrossbow, WeaponID.Sniper, WeaponID.AUG,
        WeaponID.Barrett50, WeaponID.Sword,
    ];

    /// <summary>In the order of <c>Enemy.DroppableAmmoItem</c> after its first value.</summary>
    // csharpier-ignore
    static readonly WeaponID[] Ammunition =
    [
        WeaponID.Handgun9mm, WeaponID.AK_47, WeaponID.AK47, WeaponID.ArmySniper, WeaponID.AUG,
        WeaponID.Barrett50, WeaponID.Bow, WeaponID.Bow, WeaponID.Crossbow, WeaponID.EMGun,
        WeaponID.FireBow, WeaponID.FusionGun, WeaponID.Glock, WeaponID.GrenadeLauncher, WeaponID.HeavyShotgun,
        WeaponID.HuntingRifle, WeaponID.IceBow, WeaponID.LaserCannon, WeaponID.LugerPistol, WeaponID.M4,
        WeaponID.M15, WeaponID.M1911, WeaponID.MiniUzi, WeaponID.MP5, WeaponID.Musket,
        WeaponID.PlasmaGun, WeaponID.PlasmaBow, WeaponID.ProtonRifle, WeaponID.PulseRifle, WeaponID.RailGun,
        WeaponID.RayBlaster, WeaponID.RayPistol, WeaponID.RepeatingCrossbow, WeaponID.SCAR, WeaponID.Shotgun,
        WeaponID.SimpleCrossbow, WeaponID.Sniper, WeaponID.SwatRifle, WeaponID.TommyGun,
    ];

    public static DroppableItems Create()
    {
        var drops = new DroppableItems();
        // The pattern unwraps the nullable ID, and the null entry becomes Pickups.Health, which is
        // one shared template, while Pickups.Weapon makes a new one at each call.
        drops.items.AddRange(Items.Select(item => item is { } weapon ? Pickups.Weapon(weapon) : Pickups.Health));
        // Each ID here needs a row in WeaponTable, which sizes the box: 24 rounds for M1911 (12 *
        // 2), 10 for Bow (the minimum, over 1 * 2).
        drops.ammoItems.AddRange(Ammunition.Select(Pickups.Ammo));
        return drops;
    }
}
