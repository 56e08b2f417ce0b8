namespace Tessera.Game;

/// <summary>Eases the player's hunger, and heals a little.</summary>
public sealed class FoodPickup : Consumable
{
    public int hungerToRemove = 15;
    public int healthToRestore = 5;

    protected override bool TryGiveTo(FPSPlayer player)
    {
        if (!player.usePlayerHunger || player.hungerPoints <= 0)
            return false;
        player.UpdateHunger(-MathF.Min(hungerToRemove, player.hungerPoints));
        player.HealPlayer(healthToRestore);
        return true;
    }
}
