/*
 * Puts each weapon except Unarmed through one life cycle on a FiringRange: picked up, used on a
 * dummy, emptied and reloaded, with the expected numbers read from its WeaponTable row. A second
 * test checks the order of the table itself.
 */
namespace Tessera.Game.Tests;

public sealed class EveryWeaponTests
{
    public static TheoryData<WeaponID> Weapons => [.. Enum.GetValues<WeaponID>().Where(id => id != WeaponID.Unarmed)];

    [Theory]
    [MemberData(nameof(Weapons))]
    public void IsPickedUpHitsRunsDryAndReloads(WeaponID id)
    {
        using var range = new FiringRange();
        var row = WeaponTable.Of(id);
        var hits = range.Dummy(distance: 2.5f);

        range.StepOn(Pickups.Weapon(id));
        var weapon = range.Holder.activeWeapon;
        Assert.Equal(id, weapon.id);

        if (row.IsMelee)
        {
            // A swing lands only after meleeSwingDelay, so the list is still empty just after the
            // pull.
            range.Pull();
            Assert.Empty(hits);
            range.Game.Run(weapon.meleeSwingDelay);
            Assert.Equal([row.Damage], hits);
            Assert.Equal(1, weapon.bulletsLeft);
            return;
        }

        int reserve = weapon.ammo;
        range.PullUntil(() => weapon.bulletsLeft == 0);
        // No key is pressed here: the empty weapon has to reload by itself.
        range.Game.RunUntil(() => weapon.bulletsLeft == row.Magazine, limit: 6);

        int hitsAShot = id == WeaponID.Bow ? 2 : row.Pellets;
        Assert.Equal(Enumerable.Repeat<float>(row.Damage, row.Magazine * hitsAShot), hits);
        Assert.Equal(reserve - row.Magazine, weapon.ammo);
    }

    [Fact]
    public void EachRewardBeatsTheLastOfItsFamily()
    {
        var families = WeaponTable
            .Starters.Concat(WeaponTable.Rewards)
            .Select(WeaponTable.Of)
            .GroupBy(row => row.Family);
        // The plain bow is the first of its family, so hitting twice does not upset the order.
        Assert.All(families, family => Assert.Equal(family.OrderBy(row => row.Firepower), family));
    }
}
