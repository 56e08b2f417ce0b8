namespace Tessera.Game;

/// <summary>Turns its object about the world's up axis.</summary>
public sealed class Spin : Component
{
    public float speed = 10;

    protected override void OnFrame() => Owner.RotateAround(Owner.Position, Vector3.Up, speed * Time.Delta);
}
