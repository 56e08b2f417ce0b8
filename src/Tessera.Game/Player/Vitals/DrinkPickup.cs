namespace Tessera.Game;

/// <summary>Eases the player's thirst, and heals a little.</summary>
public sealed class DrinkPickup : Consumable
{
    public int thirstToRemove = 15;
    public int healthToRestore = 5;

    /// <summary>Whether the last use took off its whole amount, with thirst to spare.</summary>
    public bool removeThirst;

    /// <summary>Whether the last use healed by its whole amount.</summary>
    public bool restoreHealth;

    protected override bool TryGiveTo(FPSPlayer player)
    {
        if (!player.usePlayerThirst || player.thirstPoints <= 0)
            return false;
        removeThirst = player.thirstPoints > thirstToRemove;
        player.UpdateThirst(removeThirst ? -thirstToRemove : -player.thirstPoints);
        restoreHealth = player.hitPoints + healthToRestore < player.maximumHitPoints;
        player.HealPlayer(healthToRestore);
        return true;
    }
}
