namespace Tessera.Game;

/// <summary>The free-ammunition offer.</summary>
public sealed class EarnAmmoScript : Component
{
    public void RewardAmmo() { }
}
