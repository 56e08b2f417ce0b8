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
        PowerUp.bulletRIP = 1;
        for (int i = 0; i < 3; i++)
            stats.Damage(10, Vector3.Zero, Vector3.Zero);
        Assert.Equal(["hit", "15", "hit", "dead", "15"], heard);
        Assert.Equal(0, stats.Health);
    }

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
        Assert.Equal(0.5f, game.RunUntil(() => look.Tint == Colour.White), 0.02f);

        soldier.ApplyDamage(80, Vector3.Zero, Vector3.Zero);
        soldier.Die();
        game.RunFrames();
        Assert.False(squad.IsAlive());
        Assert.Equal(2, Assert.Single(Scenes.Active.Roots, root => root.Name == "Gun").Position.Y);
    }
}
