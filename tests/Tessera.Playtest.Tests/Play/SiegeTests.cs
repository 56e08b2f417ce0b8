/*
 * Checks that a siege runs its waves in order and that its gates hold. The first test fights a
 * small siege built by Besiege, alternating between killing a target and hitting the core. The
 * second maps the last mission's reachable ground gate by gate.
 */
namespace Tessera.Playtest.Tests;

public sealed class SiegeTests
{
    [Fact]
    public void GatesAndTheCoreOpenInTurnAndNoBlowSkipsAWave()
    {
        using var game = TestGame.Standing(Fixtures.FlatGroundWith(Besiege));
        var (siege, core) = (Scenes.Find<Siege>()!, Scenes.Find<ReactorCore>()!);
        var (first, second) = (siege.Waves[0].Enemies[0], siege.Waves[2].Enemies[0]);

        // The first wave is still on, so even the largest blow must leave the core whole and the
        // gate at Z 4 shut.
        core.ApplyDamage(float.MaxValue);
        game.Hold(Key.W, 2);
        Assert.Equal(1, core.Share);
        Assert.True(game.Feet.Z < 4);
        Assert.False(second.IsActive);

        first.Destroy();
        game.RunUntil(() => core.IsOpen);
        game.Hold(Key.W, 1);
        Assert.True(game.Feet.Z > 5);

        // The targets hold their fire, so the loss of health measured from here is put down to the
        // open core.
        float health = game.Player.hitPoints;
        game.Run(5);
        Assert.True(game.Player.hitPoints < health, "The open core spared a player who stood still.");

        // The second wave ends at a share of 0.5. Neither blow may push the core below that,
        // although each would be enough to destroy it.
        core.ApplyDamage(float.MaxValue);
        core.ApplyDamage(float.MaxValue);
        Assert.Equal(0.5f, core.Share);
        game.RunUntil(() => second.IsActive);

        second.Destroy();
        game.RunUntil(() => core.IsOpen);
        core.ApplyDamage(float.MaxValue);
        game.RunUntil(() => Locator.Get<EnemyManager>()!.Children == 0);
    }

    [Fact]
    public void TheLastMissionHasNoWayRoundAGateAndNoPitToBeStuckIn()
    {
        using var game = MissionRun.Start(SceneNames.Mission(18));
        var walls = Scenes.Find<Siege>()!.Waves.Where(wave => wave.Gates.Length > 0).ToArray();

        Assert.NotEmpty(walls);
        // The walls are taken in wave order. Each must bound the reachable Z before its gates are
        // switched off, and a new map is then needed to see the ground behind it.
        foreach (var wall in walls)
        {
            Assert.True(new LevelMap(game.Feet).Reachable.Max(spot => spot.Feet.Z) < wall.Gates[0].Position.Z);
            foreach (var gate in wall.Gates)
                gate.SetActive(false);
        }
        Assert.DoesNotContain(new LevelMap(game.Feet).Reachable, spot => !spot.LeadsBack);
    }

    /// <summary>
    /// Builds four waves: a target, the core down to half, a second target, and the core down to
    /// nothing. The test reads the targets from waves 0 and 2, so their order here matters.
    /// </summary>
    static void Besiege(Scene scene)
    {
        var roster = EnemyRoster.AddTo(scene);
        SceneObject Target() => roster.Soldier(SoldierKind.Recruit, new(10, 0, 20), orders: Orders.HoldFire).Owner;
        var core = Finale.Core();
        roster.Place(core.Owner, new(0, 18, 30));
        var gate = scene.Add(Finale.Gate(7, 5));
        gate.Position = Vector3.Forward * 4;
        Finale.AddSiege(
            scene,
            core,
            new("FIRST", null, Target()),
            new("CORE", null) { CoreShare = 0.5f, Gates = [gate] },
            new("SECOND", null, Target()),
            new("CORE", null) { CoreShare = 0 }
        );
    }
}
