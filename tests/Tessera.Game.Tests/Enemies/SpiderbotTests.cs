/*
 * Tests the spiderbot, which chases the player, leaps and blows itself up. Each arena holds one or
 * two of them, and a bot that has exploded or been shot leaves the manager's count of children.
 * Tests therefore wait on that count or on the bot's state, and then read the damage and whether
 * the explosive was detonated.
 */
using static Tessera.Game.Tests.Arena;

namespace Tessera.Game.Tests;

public sealed class SpiderbotTests
{
    [Fact]
    public void ItRunsRoundAWallAndBlowsUpBesideThePlayerWhileAFarOneSleeps()
    {
        using var arena = new Arena(
            roster =>
            {
                roster.Spiderbot(North(30));
                roster.Spiderbot(North(12));
            },
            Wall(6, 5)
        );
        arena.Game.RunUntil(() => arena.Manager.Children == 1, limit: 12);

        Assert.InRange(arena.DamageTaken, 15, 40);
        // Exact equality shows that the far bot has not moved at all.
        Assert.Equal(30, arena.Manager.Item(0).Position.Z);
    }

    [Fact]
    public void APlayerWhoBacksAwayFromTheLeapEscapesTheBlast()
    {
        using var arena = new Arena(roster => roster.Spiderbot(North(12)));
        // The controller is fetched beforehand, since the bot leaves the manager when it blows up.
        var spider = arena.Manager.Item(0).Require<SpiderbotController>();
        arena.Game.RunUntil(() => spider.spiderState == SpiderbotController.SpiderState.Attack);

        arena.Game.Hold(Key.S, 1);

        // The charge must have gone off, so the low damage comes from distance and not from a leap
        // that failed.
        Assert.True(spider.explosiveObject.detonated);
        Assert.InRange(arena.DamageTaken, 0, 8);
    }

    [Fact]
    public void ShotDownItPaysNothingAndGoes()
    {
        using var arena = new Arena(roster => roster.Spiderbot(North(12)));
        Hit(arena.Manager.Item(0), 1000);
        arena.Game.RunUntil(() => arena.Manager.Children == 0, limit: 3);

        Assert.Equal(0, arena.Manager.CubeManager!.pool.Count(cube => cube.Owner.IsActive));
        Assert.Equal(0, arena.DamageTaken);
    }

    [Fact]
    public void OnceTheMissionIsWonItLeapsWithoutExplodingAndThenChasesAgain()
    {
        using var arena = new Arena(roster => roster.Spiderbot(North(6)));
        // The manager is disabled so that it supplies the won flag without running its own logic.
        arena.Game.Add().Add(new PointSystemManager { Enabled = false, levelEndTriggered = true });
        var spider = arena.Manager.Item(0).Require<SpiderbotController>();
        arena.Game.Run(4);

        Assert.False(spider.explosiveObject.detonated);
        Assert.Equal(0, arena.DamageTaken);

        // The player is moved out of reach, so another chase has to come before the second leap.
        arena.Game.PlacePlayer(spider.Owner.Position + North(8));
        arena.Game.RunUntil(() => spider.spiderState == SpiderbotController.SpiderState.Chase && spider.isAttacking);
        arena.Game.RunUntil(() => spider.Owner.Require<Animator>().Current.IsName(SpiderbotController.JumpState));
        Assert.False(spider.explosiveObject.detonated);
    }
}
