/*
 * Checks what happens between a press of the trigger and its result: fire modes, recoil, what
 * stops a shot, reloading, aiming, impacts and sounds. Each test builds a FiringRange, takes a
 * weapon with Equip, sets up targets along the line of fire and pulls the trigger through
 * simulated keys. Results are read from the ammunition counters, the dummy's list of damage or the
 * weapon's object pools. Slabs and dummies are placed from where the eye is at that moment, so
 * they are set up before anything turns the view.
 */
namespace Tessera.Game.Tests;

public sealed class FiringTests
{
    [Fact]
    public void TheFireModeKeyStepsThroughSingleBurstAndAutomatic()
    {
        using var range = new FiringRange();
        var rifle = range.Equip(WeaponID.M15);
        var shotsInHalfASecond = new List<int>();
        // The key is tapped before each count, so the first tap already leaves the mode that the
        // rifle starts in. The three pulls take 10 rounds in all.
        for (int press = 0; press < 3; press++)
        {
            range.Game.Tap(Key.B);
            int before = rifle.bulletsLeft;
            range.Pull(0.55f);
            shotsInHalfASecond.Add(before - rifle.bulletsLeft);
        }
        Assert.Equal([1, 3, 6], shotsInHalfASecond);
    }

    [Fact]
    public void TheHardestKickDoesNotSpoilTheShotThatCausesIt()
    {
        using var range = new FiringRange();
        range.Equip(WeaponID.Barrett50);
        // The dummy reaches only 0.25 above the line of fire. A view tilted by 0.02 would pass
        // about 0.8 above it at distance 40, so a kick applied before the shot would miss.
        var hits = range.Dummy(distance: 40, size: 0.5f);
        range.Pull();
        Assert.Single(hits);
        Assert.True(range.Eye.Forward.Y > 0.02f);
    }

    [Fact]
    public void AShotLeavesAlongTheWeaponNotTheView()
    {
        using var range = new FiringRange();
        var pistol = range.Equip(WeaponID.M1911);
        var ahead = range.Dummy(distance: 8, size: 0.5f);
        // Only the weapon is turned; the view still faces the dummy. Read as degrees, 20 puts the
        // shot about 2.9 aside at distance 8, where the dummy reaches 0.25.
        pistol.gunAnglesTarget = new Vector3(0, 20, 0);
        range.Game.Run(1);
        range.Pull();
        Assert.Empty(ahead);
    }

    [Fact]
    public void ShotsGoThroughWaterButNotWalls()
    {
        using var range = new FiringRange();
        range.Equip(WeaponID.M1911);
        var hits = range.Dummy(distance: 8);
        var water = range.Slab(Layers.Water, distance: 4);
        water.Tag = Tags.Water;
        range.Pull(0.3f);
        // The wall joins the water in front of the same dummy, so the single hit must come from
        // the first pull.
        range.Slab(Layers.Level, distance: 6);
        range.Pull(0.3f);
        Assert.Single(hits);
    }

    [Fact]
    public void ADiverCannotFire()
    {
        using var range = new FiringRange();
        var pistol = range.Equip(WeaponID.M1911);
        Volumes.Water(Scenes.Active, new(-9, -1, -9), new(9, 9, 9));
        // The water is added around a player who is already standing there, so the test waits
        // until the walker has noticed it.
        range.Game.RunUntil(() => range.Game.Walker.holdingBreath);
        range.Pull(0.3f);
        Assert.Equal(pistol.bulletsPerClip, pistol.bulletsLeft);
    }

    [Fact]
    public void ShotsReachVehiclesAndProps()
    {
        using var range = new FiringRange();
        var pistol = range.Equip(WeaponID.M1911);
        var vehicle = range.Game.Add().Add<Vehicle>();
        // The collider is on the slab and the target component on its parent, so the hit has to be
        // passed up the hierarchy.
        range.Slab(Layers.Vehicle, distance: 8).SetParent(vehicle.Owner);
        range.Pull(0.3f);
        // The crate is nearer than the vehicle and takes the second shot, which leaves the vehicle
        // with the damage of one.
        var crate = range.Slab(Layers.ShotProp, distance: 4).Add(new BreakableObject { hitPoints = 100 });
        range.Pull(0.3f);
        Assert.Equal((pistol.damage, 100 - pistol.damage), (vehicle.Taken, crate.hitPoints));
    }

    [Fact]
    public void AHullThatIsBothTankAndHelicopterIsHurtAsATank()
    {
        using var range = new FiringRange();
        var pistol = range.Equip(WeaponID.M1911);
        var hull = range.Slab(Layers.Vehicle, distance: 8);
        var paint = hull.Add<MeshRenderer>();
        var helicopter = hull.Add(
            new HelicopterDamage
            {
                health = 100,
                helicopterSkinnedRenderer = paint,
                turretSkinnedRenderer = paint,
            }
        );
        var tank = hull.Add(
            new TankDamaged
            {
                health = 100,
                tankRenderer = paint,
                cannonRenderer = paint,
                barrelRenderer = paint,
            }
        );
        // Both components share the one collider. Only the tank may lose health, and only once.
        range.Pull(0.3f);
        Assert.Equal((100, 100 - pistol.damage), (helicopter.health, tank.health));
    }

    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(1.1f, 30)]
    public void ASprintKeepsAnAutomaticReloadOnlyPastHalfWay(float secondsIn, int loaded)
    {
        using var range = new FiringRange();
        var rifle = range.Equip(WeaponID.AK47);
        // Emptying the magazine is enough to start the reload; no key is tapped. A sprint 0.4
        // seconds in throws it away, and one at 1.1 seconds still gets the full 30.
        rifle.bulletsLeft = 0;
        range.Game.Run(secondsIn);
        // Both keys stay down to the end of the test, so the later checks see a sprint that is
        // still going on.
        range.Game.Devices.Set(Key.W, true);
        range.Game.Devices.Set(Key.LeftShift, true);
        range.Game.Run(0.4f);
        Assert.Equal((loaded, false, false), (rifle.bulletsLeft, range.Sights.reloading, rifle.canShoot));
        // The view and the pose move gradually, so they get another second to arrive.
        range.Game.Run(1);
        Assert.Equal(85, Camera.Main!.FieldOfView, tolerance: 0.5);
        Assert.Equal(1, rifle.SprintPose);
    }

    [Fact]
    public void ShellsGoInOneByOneAndAShotInterruptsThem()
    {
        using var range = new FiringRange();
        var shotgun = range.Equip(WeaponID.Shotgun);
        (shotgun.bulletsLeft, shotgun.ammo) = (1, 10);
        // Each shell moves one round: 1 and 10 become 2 and 9 on the tap, then 3 and 8 after
        // reloadTime. The one shot leaves 2 and 8, and the last two seconds show that loading does
        // not resume.
        range.Game.Tap(Key.R);
        Assert.Equal(2, shotgun.bulletsLeft);
        range.Game.Run(shotgun.reloadTime);
        Assert.Equal(3, shotgun.bulletsLeft);

        // The press stops the reload, and is spent; the next one fires.
        range.Pull();
        Assert.False(range.Sights.reloading);
        range.Pull();
        range.Game.Run(2);
        Assert.Equal((2, 8), (shotgun.bulletsLeft, shotgun.ammo));
    }

    [Fact]
    public void AShortReserveFillsPartOfTheMagazine()
    {
        using var range = new FiringRange();
        var rifle = range.Equip(WeaponID.AK47);
        (rifle.bulletsLeft, rifle.ammo) = (4, 10);
        range.Game.Tap(Key.R);
        // The trigger is held for most of the reload and must neither interrupt it nor fire
        // afterwards. The 0.3 seconds that follow carry it past reloadTime, and 4 plus the 10 in
        // reserve gives 14.
        range.Pull(rifle.reloadTime - 0.2f);
        range.Game.Run(0.3f);
        Assert.Equal((14, 0), (rifle.bulletsLeft, rifle.ammo));
    }

    [Theory]
    [InlineData(WeaponID.AK47, 52)]
    [InlineData(WeaponID.Machete, 75)]
    public void OnlyARangedWeaponNarrowsTheView(WeaponID id, float fieldOfView)
    {
        using var range = new FiringRange();
        range.Equip(id);
        range.Game.Hold(Key.MouseRight, 1);
        Assert.Equal(fieldOfView, Camera.Main!.FieldOfView, tolerance: 0.5);
    }

    [Fact]
    public void ASwitchLeavesNoShotHangingInTheAir()
    {
        using var range = new FiringRange();
        var wand = range.Equip(WeaponID.WandWind);
        range.Pull();
        range.Equip(WeaponID.M1911);
        // The pool outlives the switch, so a shot still in flight would be found here as an active
        // object.
        Assert.DoesNotContain(wand.projectilePool, shot => shot!.ActiveSelf);
    }

    [Fact]
    public void AShotShowsWhereItEndedHitOrMiss()
    {
        using var range = new FiringRange();
        var pistol = range.Equip(WeaponID.M1911);
        range.Pull();
        range.Game.RunUntil(() => pistol.impactObjectPool.Any(impact => impact!.ActiveSelf), limit: 1);
        var impact = pistol.impactObjectPool.Single(impact => impact!.ActiveSelf)!;
        // Nothing was hit, so the impact has to appear at the full range of the pistol.
        Assert.Equal(pistol.range, Vector3.Distance(range.Eye.Position, impact.Position), tolerance: 1);

        var slab = range.Slab(Layers.Level, distance: 6);
        // The first impact must have gone before the next shot, or Single would find two active
        // ones and throw.
        range.Game.Run(pistol.impactDuration);
        range.Pull();
        range.Game.RunUntil(() => pistol.impactObjectPool.Any(impact => impact!.ActiveSelf), limit: 1);
        var atTheSlab = pistol.impactObjectPool.Single(impact => impact!.ActiveSelf)!;
        // The slab is 0.2 thick, so its near face lies 0.1 in front of its centre.
        Assert.Equal(slab.Position.Z - 0.1f, atTheSlab.Position.Z, 0.05f);
    }

    [Fact]
    public void ASinglePressRefusedForBeingEarlyIsNotFiredLater()
    {
        using var range = new FiringRange();
        var pistol = range.Equip(WeaponID.M1911);
        range.Pull(0.05f);
        // A second press within the interval, held well past it.
        range.Game.Hold(Key.MouseLeft, pistol.fireRate * 3);
        // One round is gone although the second press lasted three intervals: a refused press
        // stays refused until it is let go.
        Assert.Equal(pistol.bulletsPerClip - 1, pistol.bulletsLeft);
    }

    [Fact]
    public void TheFKeyFiresButOnlyTheTriggerClicksWhenEmpty()
    {
        using var range = new FiringRange();
        var pistol = range.Equip(WeaponID.M1911);
        range.Game.Hold(Key.F, 0.05f);
        Assert.Equal(pistol.bulletsPerClip - 1, pistol.bulletsLeft);

        (pistol.bulletsLeft, pistol.ammo) = (0, 0);
        range.Game.Run(1);
        var handling = range.Holder.aSources[1];
        foreach (var (key, clicks) in new[] { (Key.F, false), (Key.MouseLeft, true) })
        {
            // Silences whatever the source was playing, so that IsPlaying answers for this key
            // alone.
            handling.Stop();
            range.Game.Press(key);
            range.Game.Run(0.05f);
            Assert.Equal(clicks, handling.IsPlaying);
            range.Game.Release(key);
            // The release needs frames of its own, or the next key would not count as a new press.
            range.Game.RunFrames(2);
        }
    }

    /// <summary>
    /// Adds up the damage that arrives through IVehicleTarget, so the test can read it without a
    /// real vehicle.
    /// </summary>
    sealed class Vehicle : Component, IVehicleTarget
    {
        public float Taken { get; private set; }

        public void ApplyDamage(float damage) => Taken += damage;
    }
}
