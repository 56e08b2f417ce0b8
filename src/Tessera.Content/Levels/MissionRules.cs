namespace Tessera.Content;

/// <summary>What makes a peopled level a mission: its goal, its score, its tuning and its result screen.</summary>
public static class MissionRules
{
    public static void AddTo(Scene scene)
    {
        Group<AmmoPickupC17>(scene, LevelBalanceManager.AmmoGroup);
        Group<HealthPickup>(scene, LevelBalanceManager.HealthGroup);
        var rules = scene.Add("Rules");
        rules.Add<LevelBalanceManager>();
        rules.Add<PointSystemManager>();
        rules.Add<EnemyCounter>();
        rules.Add<LoadLevelAdditive>();
    }

    static void Group<T>(Scene scene, string name)
        where T : Component
    {
        var members = scene.Roots.Where(root => root.Get<T>() is not null).ToArray();
        var group = scene.Add(name);
        foreach (var member in members)
            member.SetParent(group);
    }
}
