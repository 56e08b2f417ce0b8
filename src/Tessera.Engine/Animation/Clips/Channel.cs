namespace Tessera.Engine;

/// <summary>
/// Something about a part that a clip can drive. Position, rotation and scale are relative to the pose in which the
/// part was built, so one clip fits many models. Tracks blend when their channels have the same name.
/// </summary>
public sealed class Channel(string name, Func<SceneObject, Channel.Binding> bind)
{
    /// <summary>An offset along the parent's axes.</summary>
    public static Channel Position { get; } =
        new(
            nameof(Position),
            part =>
            {
                var rest = part.LocalPosition;
                return new Binding(Vector3.Zero, offset => part.LocalPosition = rest + offset);
            }
        );

    /// <summary>Euler degrees about the part's own axes.</summary>
    public static Channel Rotation { get; } =
        new(
            nameof(Rotation),
            part =>
            {
                var rest = part.LocalRotation;
                return new Binding(Vector3.Zero, angles => part.LocalRotation = rest * Quaternion.Euler(angles));
            }
        );

    public static Channel Scale { get; } =
        new(
            nameof(Scale),
            part =>
            {
                var rest = part.LocalScale;
                return new Binding(Vector3.One, factor => part.LocalScale = rest * factor);
            }
        );

    /// <summary>1 switches the part on and 0 off.</summary>
    public static Channel Active { get; } =
        new(
            nameof(Active),
            part => new Binding(new Vector3(part.ActiveSelf ? 1 : 0), value => part.SetActive(value.X >= 0.5f))
        );

    public string Name { get; } = name;

    /// <summary>A number on one of the part's components.</summary>
    public static Channel Of<T>(string name, Func<T, float> read, Action<T, float> write)
        where T : class =>
        new(
            name,
            part =>
            {
                var component = part.Require<T>();
                return new Binding(new Vector3(read(component)), value => write(component, value.X));
            }
        );

    internal Binding Bind(SceneObject part) => bind(part);

    /// <summary>A channel tied to one part: the value that it has when no clip drives it, and how to set it.</summary>
    public readonly record struct Binding(Vector3 Rest, Action<Vector3> Write);
}
