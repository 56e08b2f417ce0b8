/*
 * Exercises damage, difficulty and death on bare objects, without an arena: Stats for plain
 * health, CharacterDamage for soldiers, and the AI and gun beside them. Objects are added to a
 * TestGame, frames are run so that they start up, and then hits are applied by direct calls. The
 * game is created anew for each test and disposed after it, since xUnit builds a fresh instance of
 * the class per test.
 */
namespace Tessera.Game.Tests;

public sealed class HealthTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AKillingHitIsReportedOnceInOrderWithItsFullAmount()
    {
        var stats = game.Add().Add(new Stats { maxHealth = 25 });
        List<string> heard = [];
        stats.onDamage += (amount, _, _) => heard.Add($"{amount}");
        stats.onNoMoreHealth += () => heard.Add("dead");
        stats.onDamageTaken += () => heard.Add("hit");
        game.RunFrames();
        // With bulletRIP at 1 a hit of 10 counts 15. Health goes 25, 10, 0; the second hit is
        // still reported as 15 although 10 was left, and the third is not reported.
        PowerUp.bulletRIP = 1;
        for (int i = 0; i < 3; i++)
            stats.Damage(10, Vector3.Zero, Vector3.Zero);
        Assert.Equal(["hit", "15", "hit", "dead", "15"], heard);
        Assert.Equal(0, stats.Health);
    }

    [Fact]
    public void DifficultyScalesEveryRecordAtTheStartAndKeepsTheShareLeftWhenItChanges()
    {
        // One death is enough to drop a level. Play starts at level 4, so 100 becomes 150; the
        // death moves it to level 3, with factor 1.2.
        var difficulty = game.Add().Add(new DynamicDifficultyManager { m_TimesToDieToLower = 1 });
        (difficulty.m_DifficultyLevels[3], difficulty.m_DifficultyLevels[4]) = (1.2f, 1.5f);
        var stats = game.Add().Add(new Stats { maxHealth = 100 });
        var body = game.Add();
        body.Add(new CharacterMover());
        body.Add(new AI { doPatrol = false, targetPlayer = false });
        var soldier = body.Add(new CharacterDamage());
        var gun = body.Add(new NPCAttack());
        game.RunFrames();
        Assert.Equal((150f, 150f, 15f), (stats.Health, soldier.hitPoints, gun.damage));

        // Half of 150 is left, and half of the new maximum of 120 is 60. The gun's base damage of
        // 10 goes from 15 to 12.
        stats.Damage(75, Vector3.Zero, Vector3.Zero);
        soldier.ApplyDamage(75, Vector3.Zero, Vector3.Zero);
        difficulty.IncrementDeath();
        stats.RecalculateDifficulty();
        soldier.RecalculateDifficulty();
        gun.RecalculateDifficulty();
        Assert.Equal((60f, 60f, 12f), (stats.Health, soldier.hitPoints, gun.damage), Approximately);
    }

    [Fact]
    public void EachHitTriplesASoldiersSightRange()
    {
        var body = game.Add();
        body.Add(new CharacterMover());
        var mind = body.Add(new AI { doPatrol = false, targetPlayer = false });
        var soldier = body.Add(new CharacterDamage());
        game.RunFrames();

        soldier.ApplyDamage(1, Vector3.Zero, Vector3.Zero);
        soldier.ApplyDamage(1, Vector3.Zero, Vector3.Zero);
        // The default range of 30 grows to 90 and then to 270, so the tripling compounds.
        Assert.Equal(9 * 30, mind.attackRange);
    }

    /// <summary>
    /// The three differences together must stay under 0.001. The hash is constant because values
    /// that count as equal must share one.
    /// </summary>
    static readonly IEqualityComparer<(float, float, float)> Approximately = EqualityComparer<(
        float,
        float,
        float
    )>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) + MathF.Abs(a.Item2 - b.Item2) + MathF.Abs(a.Item3 - b.Item3) < 1e-3f,
        _ => 0
    );

    [Fact]
    public void ASoldierFlashesUntilHalfASecondAfterTheLastHitAndDropsOneGun()
    {
        var squad = game.Add("Squad");
        var look = squad.AddChild("Soldier").Add<MeshRenderer>();
        var corpse = new Template(
            "Corpse",
            body => body.Add(new RemoveBody { GunPickup = new Template("Gun", _ => { }) })
        );
        var soldier = look.Owner.Add(new CharacterDamage { notParent = true, deadReplacement = corpse });
        game.RunFrames();
        soldier.ApplyDamage(10, Vector3.Zero, Vector3.Zero);
        game.Run(0.3f);
        soldier.ApplyDamage(10, Vector3.Zero, Vector3.Zero);
        // Timed from the first hit, the flash would end after 0.2 seconds here.
        Assert.Equal(0.5f, game.RunUntil(() => look.Tint == Colour.White), 0.02f);

        soldier.ApplyDamage(80, Vector3.Zero, Vector3.Zero);
        // The hit of 80 has already used up the last of 100, so this second death must not drop
        // another gun.
        soldier.Die();
        game.RunFrames();
        Assert.False(squad.IsAlive());
        Assert.Equal(2, Assert.Single(Scenes.Active.Roots, root => root.Name == "Gun").Position.Y);
    }
}
