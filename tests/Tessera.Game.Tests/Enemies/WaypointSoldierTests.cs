/*
 * Covers the soldiers who walk between waypoints: sentries, archers and sappers with their
 * patrols, senses, attacks, chases and ambushes. A roster callback places them in an Arena, and
 * Mind finds the AI in the running scene whenever it is read. Tests then move the player, press
 * keys or fire real shots, and watch the AI's alert flags, search times and position. The last
 * ones deal with soldiers who are hidden at the start or may not appear at all.
 */
using static Tessera.Game.Tests.Arena;

namespace Tessera.Game.Tests;

public sealed class WaypointSoldierTests
{
    /// <summary>
    /// Searches the scene at each read, so a test that needs the AI after his death must keep its
    /// own reference.
    /// </summary>
    static AI Mind => Scenes.Find<AI>()!;

    /// <summary>
    /// The place where he starts is waypoint 1. An ordinary patrol turns round at the last point,
    /// 3, while one that runs once stops there.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 2, 3, 2, 1, 2 })]
    [InlineData(true, new[] { 2, 3 })]
    public void APatrolWalksItsChainOverAStep(bool once, int[] expected)
    {
        using var arena = new Arena(
            roster => roster.Patrol(PatrolKind.Sentry, North(60), 0, new(6, 0, 60), new(6, 0, 66)).patrolOnce = once,
            new Bounds(new(2, 0, 55), new(4, 1, 65))
        );
        List<int> visited = [];
        for (int tenth = 0; tenth < 150; tenth++)
        {
            arena.Game.Run(0.1f);
            // An empty list gives 0, a number no waypoint has here, so the first goal is recorded
            // too. Repeats are skipped, which leaves just the changes.
            if (Mind.curWayPoint!.waypointNumber != visited.LastOrDefault())
                visited.Add(Mind.curWayPoint.waypointNumber);
        }
        // The single patrol must yield two entries in the whole 15 seconds, so a later change of
        // goal would fail the test.
        Assert.Equal(expected, visited.Take(5));
    }

    [Theory]
    [InlineData(nameof(PatrolKind.Sentry))]
    [InlineData(nameof(PatrolKind.Archer))]
    [InlineData(nameof(PatrolKind.Sapper))]
    public void EachKindHurtsAPlayerWhoStandsAndFallsToHisShots(string name)
    {
        var kind = PatrolKind.All.Single(each => each.Name == name);
        // The block disposes this arena before the next one is built, because scenes are reached
        // through shared statics.
        using (var arena = new Arena(roster => roster.Patrol(kind, North(20))))
        {
            int cubes = 0;
            arena.Manager.CubeManager!.CubeThrown += (_, _) => cubes++;
            arena.Game.RunUntil(() => arena.DamageTaken > 0, limit: 8);
            arena.Game.Run(0.2f);
            // A sapper goes with his charge, and leaves nothing.
            Assert.Equal((kind.CarriesBomb ? 0 : 1, 0), (arena.Manager.Children, cubes));
        }
        using (var arena = new Arena(roster => roster.Patrol(kind, North(26))))
        {
            var mind = Mind;
            arena.ShootUntil(mind.Owner, () => arena.Manager.Children == 0);
            // The sapper has to fall to the bullets before his charge goes off.
            Assert.False(mind.Exploded);
        }
    }

    [Theory]
    [InlineData(nameof(PatrolKind.Sentry), Key.D)]
    [InlineData(nameof(PatrolKind.Archer), Key.D)]
    [InlineData(nameof(PatrolKind.Sapper), Key.S)]
    public void EachAttackCanBeDodged(string name, Key way)
    {
        using var arena = new Arena(roster =>
            roster.Patrol(PatrolKind.All.Single(each => each.Name == name), North(14))
        );
        arena.Game.RunUntil(() => Mind.IsAiming);
        arena.Game.Run(0.15f);
        arena.Game.Hold(way, 1.4f);
        Assert.Equal(0, arena.DamageTaken);
    }

    [Fact]
    public void HeOverlooksACrouchingPlayerUntilHeHearsAShot()
    {
        using var arena = new Arena(roster => roster.Patrol(PatrolKind.Sentry, North(60)));
        arena.Game.Run(1);
        arena.Game.Tap(Key.C);
        arena.Game.Run(0.5f);
        // At 18 units a standing player would be seen, since a sentry hurts one at 20; crouching
        // is what hides him.
        arena.Game.PlacePlayer(North(42));
        arena.Game.Run(2);
        Assert.False(Mind.sawPlayer);

        var mind = Mind;
        // The target stands far off to the side, so it is the sound and not a hit that alerts him.
        arena.ShootUntil(arena.Game.Add(position: Vector3.Right * 50), () => mind.IsAlerted);
        Assert.Equal(6 * PatrolKind.Sentry.Sight, mind.attackRange);
    }

    [Fact]
    public void HeHearsOnlyWhenHeLooksRoundSoAShotJustAfterALookPassesHim()
    {
        using var arena = new Arena(roster => roster.Patrol(PatrolKind.Sentry, North(20)));
        var mind = Mind;
        arena.Game.Tap(Key.C);
        Pickups.Weapon(WeaponID.M1911).Spawn(arena.Game.Feet);
        arena.Game.Run(2);
        arena.Game.Face(180, pitch: -30);

        float look = mind.lastSearchTime;
        // A change of lastSearchTime marks a look that has just been made, which fixes the moment
        // of the shot against his rhythm.
        arena.Game.RunUntil(() => mind.lastSearchTime != look);
        arena.Game.Hold(Key.MouseLeft, 0.05f);
        // Proves that the gun did fire, so the silence below is a matter of timing.
        Assert.True(Locator.Get<PlayerWeapons>()!.activeWeapon!.shooting);
        arena.Game.Run(1);
        Assert.False(mind.heardPlayer);

        look = mind.lastSearchTime;
        arena.Game.RunUntil(() => mind.lastSearchTime != look);
        // Twenty frames bring the shot close enough to the next look for the gun to count as
        // shooting when it comes.
        arena.Game.RunFrames(20);
        arena.Game.Hold(Key.MouseLeft, 0.05f);
        arena.Game.Run(0.5f);
        Assert.True(mind.heardPlayer);
    }

    [Fact]
    public void AChaseGoesOverAnEdgeAndEndsInWaitWhereHeLastSawThePlayer()
    {
        var roof = new Bounds(new(-4, 0, 19), new(4, 3, 30));
        // The short range makes him come down after the player instead of firing from the roof.
        // The wall at -20 later hides the player.
        using var arena = new Arena(
            roster => roster.Patrol(PatrolKind.Sentry with { Range = 5 }, new(0, 3, 21), 0, new Vector3(0, 3, 28)),
            roof,
            Wall(-20, halfWidth: 30)
        );
        arena.Game.RunUntil(() => Mind.IsAlerted);
        arena.Game.Run(3);
        Assert.InRange(Mind.Owner.Position.Y, -0.1f, 0.1f);
        Assert.InRange(Mind.Owner.Position.Z, 0, 18);

        arena.Game.PlacePlayer(North(-22));
        arena.Game.Run(6);
        Assert.True(Mind.IsAlerted);
        // He stands where he last saw the player, not where the player is now, and stays alerted.
        Assert.InRange(Vector3.Distance(Mind.Owner.Position, Mind.lastVisiblePlayerPosition.Flat), 0, 0.6f);
    }

    [Fact]
    public void ASearchThatGetsNowhereEndsAndHeWalksOnToTheWaypointHeHadLeft()
    {
        var roof = new Bounds(new(-4, 0, 10), new(4, 3, 16));
        using var arena = new Arena(
            roster => roster.Patrol(PatrolKind.Sentry with { Range = 5 }, North(30), 180, North(40)),
            roof,
            Wall(-20, halfWidth: 30)
        );
        // On top of the block the player can be seen but not reached, so the sentry is held at its
        // foot, just beyond z = 16.
        arena.Game.PlacePlayer(new(0, 3, 13));
        arena.Game.RunUntil(() => Mind.IsAlerted);
        arena.Game.Run(3);
        Assert.InRange(Mind.Owner.Position.Z, 16, 19);

        arena.Game.PlacePlayer(North(-22));
        // With the player out of sight and no way forward, the search ends after about three
        // seconds.
        Assert.InRange(arena.Game.RunUntil(() => !Mind.IsAlerted), 2.9f, 3.3f);
        arena.Game.RunUntil(() => Mind.Owner.Position.Z > 29.5f, limit: 15);
    }

    /// <summary>
    /// The first row puts the player on the trap, the second four units from the hiding place.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(46, 0)]
    public void AnAmbushCountsFromTheStartAndSpringsAtItsTrapOrItsHidingPlace(float x, float z)
    {
        SceneObject hidden = null!;
        using var arena = new Arena(roster =>
        {
            hidden = roster.Patrol(PatrolKind.Sentry, new(50, 0, 0)).Owner;
            Ambushes.AddTo(roster.Root.Scene!, North(20), radius: 3, hidden);
        });
        arena.Game.Run(1);
        Assert.False(hidden.IsActive);
        // He is inactive but already counted, so the enemies can't be taken for beaten while he
        // waits.
        Assert.Equal(1, arena.Manager.Children);

        arena.Game.PlacePlayer(new(x, 0, z));
        arena.Game.Run(0.2f);
        Assert.True(hidden.IsActive);
        Assert.Null(Scenes.Find<MonsterTrigger>());
    }

    [Fact]
    public void UsingABaitReleasesThoseWhoAreStillThere()
    {
        using var arena = new Arena(roster =>
            Ambushes.Bait(
                roster.Root.Scene!.Add("Bait"),
                roster.Tank(North(60)),
                roster.Patrol(PatrolKind.Sapper, North(80)).Owner
            )
        );
        arena.Game.RunFrames(2);
        // The search finds no AI while the sapper is held back inactive.
        Assert.Null(Scenes.Find<AI>());

        // The tank is destroyed before the bait is used, so the release has to pass over it and
        // still wake the sapper.
        arena.Manager.Item(0).DestroyNow();
        Scenes.FindByName("Bait")!.SendUpwards(nameof(MonsterItemTrap.ActivateObject));
        Assert.NotNull(Scenes.Find<AI>());
    }

    [Fact]
    public void ASpawnChanceOfNothingRemovesHim()
    {
        // The chance is set in the callback, before his first frame, so that it holds when he
        // starts.
        using var arena = new Arena(roster => roster.Patrol(PatrolKind.Sentry, North(20)).randomSpawnChance = 0);
        arena.Game.RunFrames(2);
        Assert.Equal(0, arena.Manager.Children);
    }
}
