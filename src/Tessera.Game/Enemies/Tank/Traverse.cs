namespace Tessera.Game;

/// <summary>The slow, level turn of a hull or a turret.</summary>
static class Traverse
{
    /// <summary>Turns for one frame.</summary>
    /// <param name="rate">Radians a second.</param>
    public static void YawTowards(this SceneObject part, Vector3 direction, float rate)
    {
        if (direction.Flat.Normalised == Vector3.Zero)
            return;
        float most = rate * Scalar.ToDegrees * Time.Delta;
        part.Rotate(0, Math.Clamp(Scalar.DeltaAngle(part.Forward.Yaw, direction.Yaw), -most, most), 0);
    }
}
