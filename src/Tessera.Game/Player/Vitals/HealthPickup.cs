/*
 * Gives a fixed amount of health to a player below the maximum and refuses at full health; solid
 * contacts are passed on to the overlap handler, so both kinds of touch end in PickUpItem.
 */
namespace Tessera.Game;

/// <summary>Heals the player who uses or touches it.</summary>
public sealed class HealthPickup : Consumable
{
    public float healthToAdd = 25;

    protected override bool TryGiveTo(FPSPlayer player)
    {
        if (player.hitPoints >= player.maximumHitPoints)
            return false;
        player.HealPlayer(healthToAdd);
        return true;
    }

    protected override void OnContactBegin(Contact contact) => OnOverlapBegin(contact.Collider);

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            PickUpItem();
    }
}
