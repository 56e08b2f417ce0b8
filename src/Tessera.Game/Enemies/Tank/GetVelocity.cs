namespace Tessera.Game;

/// <summary>The player's motion, as a tank's crew reads it.</summary>
public sealed class GetVelocity : Component
{
    public RigidBody? player;

    public Vector3 velocity => player.IfAlive()?.Velocity ?? Vector3.Zero;
    public float linearVelocity => velocity.Length();
}
