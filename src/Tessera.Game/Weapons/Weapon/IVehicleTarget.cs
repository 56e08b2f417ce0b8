namespace Tessera.Game;

/// <summary>The health of a vehicle, as the player's shots find it: on a collider of the vehicle layer, or above one.</summary>
public interface IVehicleTarget
{
    void ApplyDamage(float damage);
}
