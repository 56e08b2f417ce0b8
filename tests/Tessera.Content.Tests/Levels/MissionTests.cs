/*
 * Loads the campaign's missions and checks them as the player would meet them. The theories run
 * once for each mission number and test placement, a quiet start and an early weapon; the facts
 * test one feature of a single mission. Placement is judged by physics against the level layer and
 * by the walkers' navigation surface.
 */
namespace Tessera.Content.Tests;

/// <summary>What must hold for every mission of the campaign.</summary>
public sealed class MissionTests
{
    static readonly LayerMask Level = LayerMask.Of(Layers.Level);

    public static TheoryData<int> Numbers => [.. Campaign.Missions.Select(mission => mission.Number)];

    static IEnumerable<SceneObject> Everything => Scenes.Active.Roots.SelectMany(root => root.Tree());

    /// <summary>
    /// The direct children of the one object with an EnemyManager. Single throws if a mission has
    /// none or several.
    /// </summary>
    static IReadOnlyList<SceneObject> Enemies =>
        Everything.Single(node => node.Get<EnemyManager>() is not null).Children;

    [Theory]
    [MemberData(nameof(Numbers))]
    public void EverythingStandsOnAFloorAndClearOfWalls(int number)
    {
        using var game = TestGame.In(SceneNames.Mission(number));
        // Missions are numbered from 1 and the table from 0, so mission 1 reads entry 0.
        Assert.Equal(MissionTable.All[number - 1].Enemies, Enemies.Count);

        var placed = Scenes.Active.Roots.Where(root =>
            root.IsActive && (root.Get<PickupDisplay>() is not null || root.Layer == Layers.BlastProp)
        );
        // The sphere spans 0.2 to 0.8 above the thing's foot, so it meets walls but not the floor
        // it stands on.
        Assert.All(
            Enemies.Concat(placed),
            thing =>
                Assert.False(
                    Physics.AnyInSphere(thing.Position + Vector3.Up * 0.5f, 0.3f, Level),
                    $"{thing} at {thing.Position} is in a wall."
                )
        );

        var floors = NavigationArea.Current!.SurfaceFor(AgentSize.Walker);
        // Enemies without an Enemy component are not held to the walkers' surface.
        Assert.All(
            Enemies.Where(enemy => enemy.Get<Enemy>() is not null),
            enemy =>
                Assert.True(
                    floors.TryNearest(enemy.Position, 1.2f, out _),
                    $"{enemy} at {enemy.Position} has no floor."
                )
        );
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void TheStartIsSafeAndTheFirstStepsFindAWeapon(int number)
    {
        using var game = TestGame.In(SceneNames.Mission(number));
        float health = game.Player.hitPoints;
        // Also true when there is no cut-scene, so such missions go straight on.
        game.RunUntil(() => Scenes.Find<CinemaCutController>() is not { Owner.IsActive: true }, limit: 15);
        // Twelve seconds of standing still must cost no health.
        game.Run(12);
        Assert.Equal(health, game.Player.hitPoints);

        game.Hold(Key.W, 1.5f);
        game.Run(1);
        Assert.NotEqual(WeaponID.Unarmed, Locator.Get<PlayerWeapons>()!.currentWeaponID);
    }

    [Fact]
    public void TheAirstripFlyOverHoldsThePlayerStillUntilItIsSkipped()
    {
        using var game = TestGame.In(SceneNames.Mission(6));
        var start = game.Feet.Flat;
        game.Hold(Key.W, 2);
        Assert.True(Vector3.Distance(start, game.Feet.Flat) < 0.1f);

        game.Tap(Key.Space);
        game.Hold(Key.W, 1);
        Assert.True(Vector3.Distance(start, game.Feet.Flat) > 3);
        // Skipping must also give the camera back to the player's eye, not just free the legs.
        Assert.True(Vector3.Distance(game.Eye, Camera.Main!.Owner.Position) < 1);
    }

    [Fact]
    public void TheSupplyYardCanBeEnteredThreeWays()
    {
        using var game = TestGame.In(SceneNames.Mission(1));
        var floors = NavigationArea.Current!.SurfaceFor(AgentSize.Walker);
        var path = new NavigationPath();
        var hangar = new Vector3(-12, 0, 20);
        foreach (var approach in new Vector3[] { new(-4, 0, -17), new(-28, 2, 9), new(20, -1, -12) })
        {
            Assert.True(floors.FindPath(game.Feet, approach, path));
            // Fills the same path as the search before it, so the length tested below is that from
            // approach to hangar. From (-4, 0, -17) the straight line is about 37.9, which allows
            // a way of up to 56.8.
            Assert.True(floors.FindPath(approach, hangar, path));
            Assert.True(
                path.Length < Vector3.Distance(approach, hangar) * 1.5f,
                $"The way from {approach} is roundabout."
            );
        }
    }
}
