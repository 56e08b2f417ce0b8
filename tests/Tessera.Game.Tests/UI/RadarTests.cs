/*
 * Checks the radar's blips against the enemies they stand for: direction, distance, height arrow,
 * colour and lifetime. The blips are children of the radar's object, and each carries a reference
 * to its target, which the later tests use to pair the two. Skirmishes place enemies at known
 * points, and the last test goes through real missions to see that the radar fills again after a
 * change of scene.
 */
namespace Tessera.Game.Tests;

public sealed class RadarTests
{
    [Fact]
    public void BlipsTurnWithThePlayerStayOnTheRimShowHeightAndGoWithTheirEnemy()
    {
        using var game = TestGame.In(
            Skirmish.As(1, enemies => enemies.Place(new SceneObject("Tank"), new Vector3(0, 10, -80)))
        );
        game.Run(1.5f);
        var radar = Scenes.Find<NewRadarScript>()!;
        // Relies on the order of the children: the soldier's blip first, then the tank's, with the
        // extra vehicle blip after them. Two enemies thus make three children.
        var (soldier, tank) = (radar.Owner.Children[0], radar.Owner.Children[1]);
        // Every enemy has a blip, and a vehicle a larger one of its own besides.
        var special = Assert.Single(radar.Owner.Children, blip => blip.LocalScale.X > 0.05f);
        Assert.Equal(
            (3, "NavMesh_Tank", radar.specialEnemyColor),
            (radar.Owner.Children.Count, special.Name, special.Require<Picture>().Colour)
        );

        game.Face(90);
        game.RunFrames(20);

        Assert.Equal(Vector2.UnitY, Bearing(soldier), (a, b) => Vector2.Distance(a, b) < 0.1f);
        Assert.Equal(Vector2.UnitX, Bearing(tank), (a, b) => Vector2.Distance(a, b) < 0.1f);
        // The tank stands 80 away, beyond what the radar shows, so its blip is held at the radar's
        // distance from the centre.
        Assert.Equal(radar.distance, tank.LocalPosition.Length(), 2);
        // The first child of a blip is its height arrow. It shows for the tank, placed 10 up, and
        // not for the soldier.
        Assert.Equal((false, true), (soldier.Children[0].IsActive, tank.Children[0].IsActive));
        Assert.Equal(radar.specialUpArrowColor, tank.Children[0].Require<Picture>().Colour);

        game.RemoveEnemies();
        Assert.False(soldier.IsActive);

        // Measured between centres on screen and cut to length 1, so only the direction counts,
        // including any turn of the radar itself.
        Vector2 Bearing(SceneObject blip) =>
            Vector2.Normalize(Placement.Of(blip).OnScreen.Centre - Placement.Of(radar.Owner).OnScreen.Centre);
    }

    [Fact]
    public void EnemiesInAmbushHaveBlipsThatLeadToThem()
    {
        SceneObject[] hidden = [];
        using var game = TestGame.In(
            Skirmish.As(
                1,
                enemies =>
                {
                    // Filled while the scene is being built, so the array holds the enemies only
                    // once the game has started.
                    hidden = [enemies.Patrol(PatrolKind.Sentry, new(20, 0, 0)).Owner, enemies.Tank(new(-20, 0, 0))];
                    Ambushes.AddTo(enemies.Root.Scene!, new(0, 0, -40), radius: 2, hidden);
                }
            )
        );
        game.Run(1.5f);
        var radar = Scenes.Find<NewRadarScript>()!;

        foreach (var enemy in hidden)
        {
            // Exactly one match is allowed. The tank's second, larger blip must therefore refer to
            // something other than the tank itself.
            var blip = Assert.Single(
                radar.Owner.Children,
                each => each.Require<NavBlipReference>().m_NavBlipReference == enemy
            );
            // An enemy in ambush is switched off, yet its blip has to show already.
            Assert.Equal((false, true), (enemy.IsActive, blip.IsActive));
            Assert.Equal(enemy.Position.X, blip.LocalPosition.X, 1f);
        }

        // This is 4 from the sentry but some 43 from the ambush's centre, whose radius is 2.
        // Coming close to one hidden enemy must wake them all.
        game.PlacePlayer(new(16, 0, 0));
        game.RunUntil(() => hidden.All(enemy => enemy.IsActive), limit: 1);
    }

    [Fact]
    public void ASecondMissionAfterTheMenuHasItsBlips()
    {
        using var game = TestGame.In(SceneNames.Mission(1));
        game.Run(2);
        Assert.NotEmpty(Scenes.Find<NewRadarScript>()!.Owner.Children);
        Scenes.Load(SceneNames.Menu);
        game.Run(2);
        Scenes.Load(SceneNames.Mission(2));
        game.Run(2);

        var radar = Scenes.Find<NewRadarScript>()!;
        Assert.Equal(
            Locator.Get<EnemyManager>()!.Owner.Children.Count,
            radar.Owner.Children.Count(blip => blip.Require<NavBlipReference>().m_NavBlipReference.IsAlive())
        );
    }
}
