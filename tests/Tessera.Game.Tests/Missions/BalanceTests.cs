/*
 * Loads Level7 and then Level2 from the same Stocked recipe under one balance document, and works
 * out the figures expected in Level2 from those read in Level7. Read takes the measurements from
 * whichever scene is loaded, so each call must follow the AwaitScene of the mission it is meant
 * for.
 */
namespace Tessera.Game.Tests;

public sealed class BalanceTests
{
    /// <summary>One soldier, a health kit and a box of rounds, under any mission's name.</summary>
    static SceneRecipe Stocked(int mission) =>
        Fixtures.FlatGroundWith(
            scene =>
            {
                EnemyRoster.AddTo(scene).Soldier(SoldierKind.Recruit, new Vector3(30, 0, 0), 0, Orders.HoldFire);
                scene.Add(Pickups.Health.Build()).Position = new Vector3(-20, 0.5f, 0);
                scene.Add(Pickups.Ammo(WeaponID.M4).Build()).Position = new Vector3(-20, 0.5f, 6);
                MissionRules.AddTo(scene);
            },
            SceneNames.Mission(mission)
        );

    [Fact]
    public void TheDocumentTunesOnlyTheMissionThatItNames()
    {
        using var game = TestGame.In(Stocked(7), new() { Scenes = [Stocked(2)] });
        BalanceCentral.instance!.UseNewSettings(
            """
            { "level2_playerspeed": 10, "LEVEL2_AIDAMAGE": 90, "Level2_AiHealthPoints": -25,
              "LEVEL2_HEALTHPACKS": 50, "LEVEL2_AMMODROPS": -25, "LEVEL7_AIDAMAGE": 90 }
            """
        );
        Scenes.Load("Level7");
        game.AwaitScene("Level7");
        var (speed, damage, health, kit, rounds) = Read(game);

        Scenes.Load("Level2");
        game.AwaitScene("Level2");

        // Percentages of whole numbers are cut toward zero; the speeds are not.
        Assert.Equal(speed * 1.1f, Read(game).Speed, 3);
        Assert.Equal(
            (damage + (int)(0.9f * damage), health - (int)(0.25f * health), kit + (int)(0.5f * kit)),
            (Read(game).Damage, Read(game).Health, Read(game).Kit)
        );
        // If the box held 30 rounds, a quarter would be 7.5, cut to 7, and 23 would remain.
        Assert.Equal(rounds - (int)(0.25f * rounds), Read(game).Rounds);
        // Guards against base values so small that each cut yields zero, in which case the sums
        // above would hold without any tuning.
        Assert.NotEqual((damage, rounds), (Read(game).Damage, Read(game).Rounds));
    }

    /// <summary>
    /// Each lookup goes by type alone, so a second soldier or pickup in Stocked could leave it
    /// unclear which one is measured.
    /// </summary>
    static (float Speed, float Damage, float Health, float Kit, int Rounds) Read(TestGame game) =>
        (
            game.Walker.walkSpeed,
            Scenes.Find<EnemyWeapon>()!.damage,
            Scenes.Find<Stats>()!.maxHealth,
            Scenes.Find<HealthPickup>()!.healthToAdd,
            Scenes.Find<AmmoPickupC17>()!.ammoToAdd
        );
}
