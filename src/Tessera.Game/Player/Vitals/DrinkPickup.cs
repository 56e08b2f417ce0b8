namespace Tessera.Game;

/// <summary>Eases the player's thirst, and heals a little.</summary>
public sealed class DrinkPickup : Consumable
{
    public int thirstToRemove = 15;
    public int healthToRestore = 5;

    protected override bool TryGiveTo(FPSPlayer player)
    {
        if (!player.usePlayerThirst || player.thirstPoints <= 0)
            return false;
        player.UpdateThirst(-MathF.Min(thirstToRemove, player.thirstPoints));
        player.HealPlayer(healthToRestore);
        return true;
    }
}
