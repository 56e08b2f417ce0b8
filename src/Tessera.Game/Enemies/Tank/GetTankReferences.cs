/*
 * Looks up the player's rigid body and the cube pool once at start, and hands them to the
 * components found on the tank or its children. A component that is missing is logged and its
 * assignment skipped.
 */
namespace Tessera.Game;

/// <summary>Introduces a tank to the player and to the level's cube pool.</summary>
public sealed class GetTankReferences : Component
{
    GetVelocity? _gv;
    TankStateController? _tsc;
    TankAIController? _taic;

    public void SetTankReferences()
    {
        Log.Info("Setting Tank References");
        var tagged = Scenes.FindAllByTag(Tags.Player);
        foreach (var (index, each) in tagged.Index())
            Log.Info($"name: {each.Name}, index: {index}");
        // Several objects may carry the player's tag, and the first with a rigid body is taken. If
        // none has one, null is handed on, and TankAIController later looks for the player by tag
        // itself.
        var body = tagged.Select(each => each.Get<RigidBody>()).FirstOrDefault(found => found is not null);

        _gv = Find<GetVelocity>("GetVelocity component not found");
        _tsc = Find<TankStateController>("TankStateController component not found");
        _taic = Find<TankAIController>("Tank AI Controller component not found");
        _gv?.player = body;
        _tsc?.player = body?.Owner;
        _taic?.CubeManager = Scenes.FindByName(CubePickupManager.ObjectName)?.Get<CubePickupManager>();
    }

    protected override void OnStart() => SetTankReferences();

    T? Find<T>(string complaint)
        where T : Component
    {
        var found = Owner.GetInChildren<T>();
        if (found is null)
            Log.Info(complaint);
        return found;
    }
}
