namespace Tessera.Engine;

/// <summary>A value at a fraction of a clip's length. A single number goes in x.</summary>
public readonly record struct Keyframe(float At, Vector3 Value)
{
    public static implicit operator Keyframe((float At, float X, float Y, float Z) key) =>
        new(key.At, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator Keyframe((float At, Vector3 Value) key) => new(key.At, key.Value);

    public static implicit operator Keyframe((float At, float Value) key) => new(key.At, new Vector3(key.Value));
}
