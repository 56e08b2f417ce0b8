namespace Tessera.Game;

/// <summary>Turns its object about the vertical, keeping its tilt.</summary>
public sealed class Rotate : Component
{
    const float DegreesASecond = 100;

    public Vector3 angle;

    protected override void OnStart() => angle = Owner.Angles;

    protected override void OnFrame()
    {
        angle.Y += Time.Delta * DegreesASecond;
        Owner.Angles = angle;
    }
}
