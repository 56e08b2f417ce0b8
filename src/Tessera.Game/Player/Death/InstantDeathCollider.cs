namespace Tessera.Game;

/// <summary>A volume that deals the player a lethal blow, and destroys whatever else enters it.</summary>
public sealed class InstantDeathCollider : LethalVolume
{
    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Owner.Get<FPSPlayer>() is { } player)
            player.ApplyLethalDamage();
        else if (other.Owner.Layer != Layers.PlayerLean)
            other.Owner.Destroy();
    }
}
