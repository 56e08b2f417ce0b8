namespace Tessera.Game;

/// <summary>An ambush that springs when the player walks into its trigger.</summary>
public sealed class MonsterTrigger : MonsterTrap
{
    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Player)
            return;
        Release();
        Owner.Destroy();
    }
}
