namespace Tessera.Content;

/// <summary>Where a camera stands and what it looks at.</summary>
public readonly record struct Viewpoint(Vector3 Eye, Vector3 Target)
{
    public Quaternion Rotation => Quaternion.Facing(Target - Eye);
}
