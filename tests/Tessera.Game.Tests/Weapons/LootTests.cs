/*
 * Checks what is left behind or gained: enemy drop lists, a fallen soldier's ammunition, casings
 * and bullet marks, and guns for sale. The drop lists are compared with their enumerations by
 * position, because the number of an item is what finds its template. The other tests play the
 * event out and look at the scene or at Prefs.
 */
namespace Tessera.Game.Tests;

public sealed class LootTests
{
    [Fact]
    public void TheDropListsKeepStepWithTheirEnumerations()
    {
        using var game = TestGame.Bare();
        var drops = Resources.Load<DroppableItems>(DroppableItems.ResourceName)!;
        // The first value of each enumeration has no template, so the lists are one shorter and
        // value n is found at index n - 1.
        Assert.Equal(Enum.GetValues<Enemy.DroppableItem>().Length - 1, drops.items.Count);
        Assert.Equal(Enum.GetValues<Enemy.DroppableAmmoItem>().Length - 1, drops.ammoItems.Count);
        Assert.NotNull(drops.items[(int)Enemy.DroppableItem.Health - 1]!.Build().Get<HealthPickup>());
        AssertInStep<Enemy.DroppableItem>(drops.items);
        AssertInStep<Enemy.DroppableAmmoItem>(drops.ammoItems);

        // Most names are their weapon's, spelt a little differently.
        static void AssertInStep<T>(List<Template?> list)
            where T : struct, Enum
        {
            // Zip stops at the shorter side, which hides nothing because the counts were compared
            // first. Names that match no WeaponID, with or without underscores, are passed over.
            foreach (var (name, pickUp) in Enum.GetNames<T>().Skip(1).Zip(list))
                if (
                    Enum.TryParse<WeaponID>(name, true, out var id)
                    || Enum.TryParse(name.Replace("_", ""), true, out id)
                )
                    Assert.Equal(id, pickUp!.Build().Require<LoadoutPickup>().weaponID);
        }
    }

    [Fact]
    public void ASoldierShotDownLeavesAmmunitionUprightOnTheGround()
    {
        Enemy soldier = null!;
        // The range runs this while it builds the level, so soldier is set before the first use
        // below.
        using var range = new FiringRange(scene =>
            soldier = EnemyRoster.AddTo(scene).Soldier(SoldierKind.Recruit, new Vector3(0, 0, 8), 180, Orders.HoldFire)
        );
        var pistol = range.Equip(WeaponID.M1911);
        // The condition is asked before each pull, so it also serves to aim anew at the soldier
        // for every shot.
        range.PullUntil(() =>
        {
            if (soldier.IsAlive())
                range.Game.LookAt(soldier.Owner.Require<Collider>().Bounds.Centre);
            return !soldier.IsAlive();
        });
        range.Game.Run(1);

        var drop = Scenes.Find<AmmoPickupC17>()!;
        Assert.Equal(0, drop.Owner.Position.Y, tolerance: 0.01);
        Assert.Equal(1, drop.Owner.Up.Y, tolerance: 0.01);
        int reserve = pistol.ammo;
        range.Game.PlacePlayer(drop.Owner.Position);
        range.Game.RunUntil(() => pistol.ammo == reserve + drop.ammoToAdd, limit: 1);
    }

    [Fact]
    public void CasingsAndMarksClearThemselvesAway()
    {
        using var range = new FiringRange();
        var pistol = range.Equip(WeaponID.M1911);
        var wall = range.Slab(Layers.Level, distance: 4);
        // BulletMarks needs a real hit on the wall, and a ray gives one without a shot.
        Assert.True(
            Physics.CastRay(range.Eye.Position, Vector3.Forward, out var hit, mask: LayerMask.Of(Layers.Level))
        );
        range.Sights.Owner.Require<WeaponEffects>().BulletMarks(hit);
        pistol.StartTask(pistol.SpawnShell());
        range.Game.Run(2);
        Assert.NotNull(wall.GetInChildren<FadeOutDecals>());
        Assert.InRange(Scenes.Find<ShellEjection>()!.Owner.Position.Y, -0.05f, 0.2f);

        // After 31 seconds in all, the mark is still a child of the wall but inactive, and the
        // search of the children no longer finds it.
        range.Game.Run(29);
        Assert.False(Assert.Single(wall.Children).ActiveSelf);
        Assert.Null(wall.GetInChildren<FadeOutDecals>());
        Assert.Null(Scenes.Find<ShellEjection>());
    }

    /// <summary>
    /// A gun costs 150: 100 buys nothing, and 400 leaves 250 because the second press is free.
    /// </summary>
    [Theory]
    [InlineData(100, false, 100)]
    [InlineData(400, true, 250)]
    public void AGunOnDisplayIsPaidForOnce(int gold, bool bought, int goldLeft)
    {
        using var game = TestGame.Bare();
        Prefs.SetInt("Currency", gold);
        var gun = game.Add("Musket on display").Add(new BuyGun { gunCost = 150 });
        game.RunFrames();
        gun.OnPointerDown(default!);
        gun.OnPointerDown(default!);
        Assert.Equal((bought, goldLeft), (Prefs.GetInt(gun.gunName) == 1, Prefs.GetInt("Currency")));
    }
}
