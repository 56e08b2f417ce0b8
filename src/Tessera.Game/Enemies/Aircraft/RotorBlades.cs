namespace Tessera.Game;

/// <summary>Turns its object about one of its own axes, however the aircraft leans.</summary>
public sealed class RotorBlades : Component
{
    public Vector3 axis = Vector3.Up;
    public float degreesPerSecond;

    float angle;

    protected override void OnFrame()
    {
        angle = (angle + degreesPerSecond * Time.Delta) % 360;
        Owner.LocalRotation = Quaternion.AboutAxis(axis, angle);
    }
}
