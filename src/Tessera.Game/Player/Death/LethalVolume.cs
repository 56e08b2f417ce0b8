namespace Tessera.Game;

/// <summary>A trigger that is deadly to the player. On an object without a collider it makes itself a unit box.</summary>
public abstract class LethalVolume : Component
{
    protected override void OnCreate()
    {
        if (Owner.Get<Collider>() is null)
            Owner.Add(new BoxCollider { IsTrigger = true });
    }
}
