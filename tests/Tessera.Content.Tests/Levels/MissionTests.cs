namespace Tessera.Content.Tests;

/// <summary>What must hold for every mission of the campaign.</summary>
public class MissionTests
{
    static readonly LayerMask Level = LayerMask.Of(Layers.Level);

    public static TheoryData<int> Numbers => [.. Campaign.Missions.Select(mission => mission.Number)];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void A_mission_is_fair(int number)
    {
        using var game = TestGame.In(SceneNames.Mission(number));
        var start = Camera.Main!.Owner.Position;
        var enemies = Scenes.Active.Roots.SelectMany(root => root.Tree()).First(node => node.Get<EnemyManager>() is not null).Children;
        var ground = NavigationArea.Current!.SurfaceFor(AgentSize.Walker);

        Assert.Equal(MissionTable.All[number - 1].Enemies, enemies.Count);
        foreach (var enemy in enemies)
        {
            var chest = enemy.Position + Vector3.Up;
            Assert.False(Physics.AnyInSphere(chest, 0.3f, Level), $"{enemy} at {enemy.Position} is in a wall.");
        }
    }
}
