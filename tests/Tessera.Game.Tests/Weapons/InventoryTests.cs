/*
 * Checks which weapons the player holds and how that changes: selecting, dropping, picking up, the
 * carry limit, ammunition and attachments. Most tests act through a FiringRange, by key, by
 * pick-up or by a direct call on its Holder, then let time pass, because taking a weapon in hand
 * is not instant. A weapon that is dropped stays as an object with unlocked set to false, so tests
 * can keep their reference to it and see whether it is given back.
 */
namespace Tessera.Game.Tests;

public sealed class InventoryTests
{
    [Fact]
    public void AMissionStartsWithEmptyHandsAndTheWeaponsWonOnTheNumberKeys()
    {
        // The unlock is stored while the level is being built, since the holder works out its
        // weapons when the level starts.
        using var range = new FiringRange(_ => Data.WeaponUnlocked(WeaponID.M4, true));
        Assert.Equal((WeaponID.Unarmed, 12), (range.Holder.currentWeaponID, range.Holder.maxWeapons));

        // Key 4 comes first, while the hands are empty: it is past the last weapon and must change
        // nothing. The M4 follows the two starting weapons, on key 3.
        foreach (
            var (key, held) in new[]
            {
                (Key.Digit4, WeaponID.Unarmed),
                (Key.Digit3, WeaponID.M4),
                (Key.Digit1, WeaponID.Machete),
            }
        )
        {
            range.Game.Tap(key);
            range.Game.Run(1);
            Assert.Equal(held, range.Holder.currentWeaponID);
            Assert.Single(range.Holder.Weapons, weapon => weapon.Owner.ActiveSelf);
        }
    }

    [Fact]
    public void TheWheelPassesAWeaponWithoutWaitingForIt()
    {
        using var range = new FiringRange();
        // The notches lead from Unarmed over the machete to the M1911. They are 0.3 seconds apart,
        // where Equip allows a full second for a weapon to be ready.
        for (int notch = 0; notch < 2; notch++)
        {
            range.Game.Devices.TurnWheel(-1);
            range.Game.Run(0.3f);
        }
        Assert.Equal(WeaponID.M1911, range.Holder.currentWeaponID);
    }

    [Fact]
    public void ADroppedWeaponIsThrownOnceSkippedAndCanBeTakenBack()
    {
        using var range = new FiringRange();
        var rifle = range.Equip(WeaponID.AK47);
        range.Game.Tap(Key.G);
        range.Game.Run(1);
        // The holder still has the dropped rifle as its active weapon, so this second press tries
        // to throw it again. Only one pick-up may exist afterwards.
        range.Game.Tap(Key.G);
        var thrown = Assert.Single(Scenes.FindAll<WeaponPickup>());
        Assert.Equal(rifle, range.Holder.activeWeapon);

        range.Equip(WeaponID.M1911);
        // The round goes from the pistol straight back to empty hands, past the dropped rifle.
        range.Holder.SwitchToNext();
        range.Game.Run(1);
        Assert.Equal(WeaponID.Unarmed, range.Holder.currentWeaponID);

        // The player stands one step short of the rifle and looks at it before pressing E.
        range.Game.PlacePlayer(thrown.Owner.Position.Flat + Vector3.Back);
        range.Game.Run(0.5f);
        range.Game.LookAt(thrown.Owner.Position);
        range.Game.Run(0.3f);
        range.Game.Hold(Key.E, 0.1f);
        range.Game.Run(1);
        Assert.True(rifle.unlocked && range.Holder.activeWeapon == rifle && !thrown.IsAlive());
    }

    [Fact]
    public void ALevelsPickUpOfADroppedWeaponIsSpentWithoutGivingItBack()
    {
        using var range = new FiringRange();
        var rifle = range.Equip(WeaponID.AK47);
        range.Holder.DropWeapon(WeaponID.AK47);
        var pickUp = range.StepOn(Pickups.Weapon(WeaponID.AK47));
        // Both must be false: the pick-up is used up, yet the rifle stays locked.
        Assert.False(rifle.unlocked || pickUp.ActiveSelf);
    }

    [Fact]
    public void DroppingTheLastGunFallsBackOnTheMachete()
    {
        using var range = new FiringRange();
        range.Equip(WeaponID.M1911);
        range.Game.Tap(Key.G);
        range.Game.Run(1);
        Assert.Equal(WeaponID.Machete, range.Holder.currentWeaponID);
    }

    [Fact]
    public void AtTheCarryLimitANewWeaponReplacesTheOneInHand()
    {
        using var range = new FiringRange();
        var pistol = range.Equip(WeaponID.M1911);
        range.Holder.maxWeapons = 1;
        // Calling PickUpItem directly leaves out the walk and the key. With the limit at 1, the
        // MP5 can only come in if the pistol is given up.
        Pickups.Dropped(WeaponID.MP5).Spawn().Require<WeaponPickup>().PickUpItem();
        range.Game.Run(1);
        Assert.Equal(
            (WeaponID.MP5, 1, false),
            (range.Holder.currentWeaponID, range.Holder.totalWeapons, pistol.unlocked)
        );
    }

    [Fact]
    public void AmmunitionIsBankedUntilItsWeaponIsFoundAndLeftWhenFull()
    {
        using var range = new FiringRange();
        var row = WeaponTable.Of(WeaponID.AK47);
        // The box is taken before there is a rifle to load it into. Its rounds wait in Prefs under
        // the weapon's name, and the pick-up adds them to the starting reserve and sets the entry
        // back to 0.
        range.StepOn(Pickups.Ammo(row.Id));
        range.StepOn(Pickups.Weapon(row.Id));
        var rifle = range.Holder.activeWeapon;
        Assert.Equal((row.StartingReserve + row.AmmoBox, 0), (rifle.ammo, Prefs.GetInt("AK47")));

        // With room for a single round the first box is still used up and the reserve stops at
        // maxAmmo. The second finds no room and stays on the ground.
        rifle.ammo = rifle.maxAmmo - 1;
        Assert.False(range.StepOn(Pickups.Ammo(row.Id)).ActiveSelf);
        Assert.True(range.StepOn(Pickups.Ammo(row.Id)).ActiveSelf);
        Assert.Equal(rifle.maxAmmo, rifle.ammo);
    }

    [Fact]
    public void ASpawnerPutsItsWeaponBack()
    {
        using var range = new FiringRange();
        range
            .Game.Add("Spawner", range.Game.Feet)
            .Add(new WeaponSpawn { gunPrefab = Pickups.Weapon(WeaponID.MP5), spawnTime = 3 });
        // The first MP5 is taken at once. The reserve is read at 2.5 seconds, before the spawnTime
        // of 3 is up, and the next second brings another MP5, which adds one magazine to the
        // reserve.
        range.Game.Run(2.5f);
        var gun = range.Holder.activeWeapon;
        int reserve = gun.ammo;
        range.Game.Run(1);
        Assert.Equal(reserve + gun.bulletsPerClip, gun.ammo);
    }

    [Theory]
    [InlineData(EarnAmmoScript.AcceptKey)]
    [InlineData(EarnAmmoScript.AcceptButton)]
    public void AnEmptyWeaponOffersAmmunitionThatAKeyAccepts(Key key)
    {
        using var range = new FiringRange();
        var offer = Locator.Get<UIManager>()!.m_EarnAmmoButton.Owner;
        Assert.False(offer.IsActive);
        var pistol = range.Equip(WeaponID.M1911);
        (pistol.bulletsLeft, pistol.ammo) = (1, 0);
        // This fires the last round with nothing in reserve, which is what brings up the offer.
        range.Pull();
        Assert.True(offer.IsActive);
        Assert.Equal("弹药: 0/0", UIInformationManager.instance!.m_AmmoText.Text);

        range.Game.Tap(key);
        range.Game.RunUntil(() => pistol.bulletsLeft == pistol.bulletsPerClip);
        Assert.False(offer.IsActive);
    }

    [Fact]
    public void OnlyAttachmentsThatAreBoughtAndOnCountAndShow()
    {
        var row = WeaponTable.Of(WeaponID.SwatRifle);
        using var range = new FiringRange(_ =>
        {
            var shop = new WeaponAttachmentManager(
                new(WeaponUpgrade.ID.Upgrade1, WeaponAttachType.Muzzle),
                new(WeaponUpgrade.ID.Upgrade3, WeaponAttachType.Scope)
            )
            {
                id = row.Id,
            };
            // The muzzle is bought but switched off, the scope bought and on. Both are stored
            // before the rifle exists, so it has to read them when it is made.
            shop.SetAttachment(WeaponUpgrade.ID.Upgrade1, unlocked: true, on: false);
            shop.SetAttachment(WeaponUpgrade.ID.Upgrade3, unlocked: true, on: true);
        });
        var rifle = range.Equip(row.Id);
        var scope = rifle.Stats!.GetUpgrade(WeaponUpgrade.ID.Upgrade3)!.values;
        // Damage and interval come unchanged from the row. The scope adds its range to the
        // family's and supplies the field of view; the muzzle adds nothing.
        Assert.Equal(
            new Weapon.Values(row.Damage, row.Interval, row.Family.Range + scope.range, scope.fov),
            rifle.values
        );
        Assert.Equal(
            WeaponAttachType.Scope,
            Assert.Single(rifle.AttachmentManager.Attachment, each => each.activeSelf).type
        );
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheHighestAttachmentOfASlotHidesTheLowerOnes(bool higherOn, bool lowerShows)
    {
        using var game = TestGame.Bare();
        WeaponAttachment lower = new(WeaponUpgrade.ID.Upgrade1, WeaponAttachType.Scope, game.Add());
        WeaponAttachment higher = new(WeaponUpgrade.ID.Upgrade2, WeaponAttachType.Scope, game.Add());
        // The higher one is passed first but set last, and the lower is on in both cases, so only
        // the state of the higher decides which shows.
        var manager = new WeaponAttachmentManager(higher, lower);
        manager.SetAttachment(lower.upgradeID, unlocked: true, on: true);
        manager.SetAttachment(higher.upgradeID, unlocked: true, on: higherOn);
        Assert.Equal((higherOn, lowerShows), (higher.activeSelf, lower.activeSelf));
    }
}
