namespace Tessera.Game;

/// <summary>Eases the player's hunger, and heals a little.</summary>
public sealed class FoodPickup : Consumable
{
    public int hungerToRemove = 15;
    public int healthToRestore = 5;

    /// <summary>Whether the last use took off its whole amount, with hunger to spare.</summary>
    public bool removeHunger;

    /// <summary>Whether the last use healed by its whole amount.</summary>
    public bool restoreHealth;

    protected override bool TryGiveTo(FPSPlayer player)
    {
        if (!player.usePlayerHunger || player.hungerPoints <= 0)
            return false;
        removeHunger = player.hungerPoints > hungerToRemove;
        player.UpdateHunger(removeHunger ? -hungerToRemove : -player.hungerPoints);
        restoreHealth = player.hitPoints + healthToRestore < player.maximumHitPoints;
        player.HealPlayer(healthToRestore);
        return true;
    }
}
