namespace Tessera.Game;

/// <summary>Keeps a decoration turning.</summary>
public sealed class RotateLevels : Component
{
    /// <summary>Degrees a second about x, y and z.</summary>
    public Vector3 rotationSpeed;
    public Axes space;

    public enum Axes
    {
        Own,
        World,
    }

    protected override void OnFrame()
    {
        var turn = Quaternion.Euler(rotationSpeed * Time.Delta);
        Owner.Rotation = space == Axes.Own ? Owner.Rotation * turn : turn * Owner.Rotation;
    }
}
