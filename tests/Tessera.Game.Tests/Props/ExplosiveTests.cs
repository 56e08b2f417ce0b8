/*
 * Runs explosives, breakables, the hanging apple and arrows through a bare game, with simple
 * bodies standing in for characters. The constructor lays a floor, and each test then spawns its
 * props, runs frames so that they settle in, sets one off and reads what is left. Solid builds
 * floors and walls, while Dummy builds an enemy with two separate health records, so that a test
 * can tell which of them a weapon reached.
 */
namespace Tessera.Game.Tests;

public sealed class ExplosiveTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();

    /// <summary>
    /// The box is 1 high and centred half a unit down, so its top lies at height 0, where props and
    /// dummies stand.
    /// </summary>
    public ExplosiveTests() => Solid(Vector3.Down / 2, new Vector3(80, 1, 80));

    public void Dispose() => game.Dispose();

    [Fact]
    public void BarrelsGoOffInAChainAndLeaveNothingBehind()
    {
        int before = Scenes.Active.Roots.Count;
        // Three barrels stand 4 apart, near enough to set each other off; the last is 12 beyond
        // them and must survive.
        var barrels = new[] { 0, 4, 8, 20 }
            .Select(x => Props.Barrel.Spawn(Vector3.Right * x).Require<ExplosiveObject>())
            .ToList();
        game.RunFrames();
        barrels[0].Damage(100);
        Assert.Equal(0.4f, game.RunUntil(() => barrels[2].detonated), 0.04f);
        game.Run(6);
        Assert.Equal([false, false, false, true], barrels.Select(barrel => barrel.IsAlive()));
        // The count was taken before the four barrels were spawned, so one more root means that
        // the survivor is there and the three blasts left no debris or effects.
        Assert.Equal(before + 1, Scenes.Active.Roots.Count);
    }

    [Fact]
    public void ABarrelThatGoesOffWhileTheGameIsStoppedIsGoneOnceItResumes()
    {
        // As when the blast before it downs the player and the save-me popup stops the game.
        var barrel = Props.Barrel.Spawn().Require<ExplosiveObject>();
        // With no delay the barrel goes off while Time.Scale is 0, which leaves its removal to be
        // finished after the game resumes.
        barrel.damageDelay = 0;
        game.RunFrames();
        Time.Scale = 0;
        barrel.Damage(100);
        game.RunFrames();
        Time.Scale = 1;
        game.Run(6);
        Assert.False(barrel.IsAlive());
    }

    [Fact]
    public void ABlastFadesWithDistanceAndAWallStopsAllButThePush()
    {
        var barrel = Props.Barrel.Spawn().Require<ExplosiveObject>();
        barrel.explosionDamage = 200;
        var (open, covered, far) = (
            Dummy(Vector3.Right * 3.5f),
            Dummy(Vector3.Left * 3.5f),
            Dummy(Vector3.Forward * 7.2f)
        );
        var loose = Props.LooseCrate.Spawn(new Vector3(-3, 0, 2));
        // The wall spans x from -2.25 to -1.75 and z from -4 to 4, so it stands between the barrel
        // and both the covered dummy and the loose crate.
        Solid(new Vector3(-2, 2, 0), new Vector3(0.5f, 4, 8));
        game.RunFrames();
        barrel.Explode();
        game.Run(0.5f);
        // At 3.5 the open dummy loses half of the 200; the covered one is shielded, and the one at
        // 7.2 is out of reach.
        Assert.Equal([400, 500, 500], new[] { open, covered, far }.Select(dummy => dummy.Health));
        // A waypoint soldier's record is not the barrel's to reach.
        Assert.Equal(500, open.Owner.Require<CharacterDamage>().hitPoints);
        // The crate is behind the same wall, yet the push must still lift it.
        Assert.True(loose.Position.Y > 0.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMineHurtsOnceWhetherSteppedOnOrShot(bool steppedOn)
    {
        // The mine starts 1 above the floor, so the checks below also prove that it drops to the
        // ground without going off from the landing.
        var mine = Props.Mine.Spawn(Vector3.Up).Require<MineExplosion>();
        var (near, far) = (Dummy(Vector3.Right * 3), Dummy(Vector3.Left * 4));
        game.Run(1);
        Assert.Equal(0, mine.Owner.Position.Y, 0.01f);
        Assert.False(mine.detonated);

        if (steppedOn)
            near.Owner.Position = Vector3.Right * 2;
        else
            mine.ApplyDamage(1);
        game.RunUntil(() => !mine.IsAlive());
        // A mine reaches only a waypoint soldier's record, and not a navigating enemy's.
        var soldiers = new[] { near, far }.Select(dummy => dummy.Owner.Require<CharacterDamage>().hitPoints);
        // The near soldier loses the full damage at either distance, 2 when stepping on it or 3
        // when it is shot, and loses it once; the one at 4 loses nothing.
        Assert.Equal([500 - mine.explosionDamage, 500], soldiers);
        Assert.Equal(500, near.Health);
    }

    [Fact]
    public void ACrateStopsBlockingOnceItsHitPointsAreGone()
    {
        var crate = Props.Crate.Spawn().Require<BreakableObject>();
        // One hit point is left, so the crate must still block; the next hit takes the last one.
        crate.ApplyDamage(crate.hitPoints - 1);
        Assert.True(Physics.AnyInSphere(Vector3.Up, 0.2f));
        crate.ApplyDamage(1);
        Assert.False(Physics.AnyInSphere(Vector3.Up, 0.2f));
    }

    [Fact]
    public void AnAppleHangsUntilItIsHit()
    {
        var apple = Props.Apple.Spawn(Vector3.Up * 3);
        game.Run(2);
        // The height is compared exactly, because an apple that hangs must not drift at all.
        Assert.Equal(3, apple.Position.Y);
        apple.Require<AppleFall>().ApplyDamage(1);
        game.RunUntil(() => apple.Position.Y < 0.3f, limit: 2);
    }

    [Fact]
    public void APooledArrowHurtsEachThingInItsWayOnceEveryFlight()
    {
        var (first, second) = (Dummy(Vector3.Forward * 5), Dummy(Vector3.Forward * 9));
        var crate = Props.Crate.Spawn(Vector3.Forward * 12).Require<BreakableObject>();
        crate.hitPoints = 500;
        var arrow = Arrows.Player.Spawn();
        for (int flight = 0; flight < 2; flight++)
        {
            // Each flight starts again from the origin, and the arrow must be active before the
            // wait below, which would otherwise end at once on the second flight.
            arrow.Position = Vector3.Up * 0.7f;
            arrow.Require<RigidBody>().AddLocalForce(Vector3.Forward * 70, Push.Impulse);
            arrow.SetActive(true);
            Assert.Equal(5, game.RunUntil(() => !arrow.IsActive), 0.05f);
        }
        // Two flights at 100 each take 500 down to 300 for all three, so the arrow goes through
        // its targets and hurts none twice in a flight.
        Assert.Equal([300, 300, 300], new[] { first.Health, second.Health, crate.hitPoints });
    }

    [Fact]
    public void AnEnemyArrowPassesAComradeAndSticksInAThinWall()
    {
        Dummy(Vector3.Forward * 5);
        // The wall is only 0.2 thick, while an arrow at 60 covers 1 in a sixtieth of a second and
        // could step right over it.
        Solid(Vector3.Forward * 20, new Vector3(9, 9, 0.2f));
        var arrow = Arrows.Enemy.Spawn(Vector3.Up).Require<ArrowProjectile>();
        arrow.Body.Velocity = Vector3.Forward * 60;
        game.RunUntil(() => arrow.Hit, limit: 1);
        game.Run(0.5f);
        // The near face is at 20 - 0.1 = 19.9; a stop at the comrade would have left the arrow
        // near 5.
        Assert.Equal(19.9f, arrow.Owner.Position.Z, 0.05f);
        game.RunUntil(() => !arrow.IsAlive(), limit: 0.3f);
    }

    void Solid(Vector3 centre, Vector3 size) => game.Add("Solid", centre).Add(new BoxCollider { Size = size });

    /// <summary>
    /// The position is that of the feet, so the capsule is centred 1 above it. Stats and
    /// CharacterDamage both start at 500 and are read separately.
    /// </summary>
    Stats Dummy(Vector3 feet)
    {
        var dummy = game.Add("Dummy", feet);
        (dummy.Layer, dummy.Tag) = (Layers.Enemy, Tags.Enemy);
        dummy.Add(new CapsuleCollider { Centre = Vector3.Up });
        dummy.Add(new RigidBody { IsKinematic = true });
        dummy.Add(new CharacterDamage { hitPoints = 500 });
        return dummy.Add(new Stats { maxHealth = 500 });
    }
}
