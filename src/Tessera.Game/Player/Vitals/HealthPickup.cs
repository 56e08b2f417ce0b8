namespace Tessera.Game;

/// <summary>Heals the player who uses or touches it.</summary>
public sealed class HealthPickup : Component
{
    public float healthToAdd = 25;
    public bool removeOnUse = true;
    public AudioClip? pickupSound;
    public AudioClip? fullSound;
}
