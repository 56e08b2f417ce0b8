namespace Tessera.Game;

/// <summary>Introduces a tank to the player and to the level's cube pool.</summary>
public sealed class GetTankReferences : Component
{
    public void SetTankReferences()
    {
        Log.Info("Setting Tank References");
        var tagged = Scenes.FindAllByTag(Tags.Player);
        foreach (var (index, each) in tagged.Index())
            Log.Info($"name: {each.Name}, index: {index}");
        var body = tagged.Select(each => each.Get<RigidBody>()).FirstOrDefault(found => found is not null);

        Find<GetVelocity>("GetVelocity")?.player = body;
        Find<TankStateController>("TankStateController")?.player = body?.Owner;
        Find<TankAIController>("Tank AI Controller")?.CubeManager = Scenes
            .FindByName(CubePickupManager.ObjectName)
            ?.Get<CubePickupManager>();
    }

    protected override void OnStart() => SetTankReferences();

    T? Find<T>(string title)
        where T : Component
    {
        var found = Owner.GetInChildren<T>();
        if (found is null)
            Log.Info($"{title} component not found");
        return found;
    }
}
