namespace Tessera.Game;

/// <summary>Spins a projectile in flight, in degrees a second.</summary>
public sealed class KunaiRotation : Component
{
    public float xSpeed;
    public float ySpeed;
    public float zSpeed;

    protected override void OnFrame() => Owner.Rotate(xSpeed * Time.Delta, ySpeed * Time.Delta, zSpeed * Time.Delta);
}
