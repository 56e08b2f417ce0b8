/*
 * Keeps an object's local pose and derives its world pose from it on demand. Local setters go
 * through Change, which marks the object and its descendants stale; world getters go through
 * Fresh, which recomputes the cache up the parent chain. World setters convert their value into
 * the parent's space and store it as a local one. An object with a fresh cache has only fresh
 * ancestors, and the marking relies on that.
 */
namespace Tessera.Engine;

public sealed partial class SceneObject
{
    bool stale = true;
    Matrix4x4 matrix;
    Quaternion worldRotation;
    Vector3 worldScale;

    /// <summary>
    /// Raised when the layer changes, or when the world pose changes for the first time since it was last read.
    /// A listener only takes note, and reads the pose later.
    /// </summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, Quaternion.Normalize(value));
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Fresh().matrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        // The parent's turn is cancelled on the left, mirroring the order in Fresh: 120 degrees
        // under a parent at 90 about the same axis stores 30.
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the local scales from the root down.</summary>
    public Vector3 Scale => Fresh().worldScale;

    /// <summary>Local to world, for row vectors.</summary>
    public Matrix4x4 Matrix => Fresh().matrix;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Facing(value);
    }

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, Matrix);

    /// <summary>
    /// A parent with a zero scale on some axis has no inverse matrix; setting Position under it
    /// therefore stores a zero LocalPosition.
    /// </summary>
    public Vector3 PointToLocal(Vector3 point) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    public Vector3 DirectionToWorld(Vector3 direction) => Rotation * direction;

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverted * direction;

    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Forward = point - Position;
    }

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation *= Quaternion.Euler(x, y, z);

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AboutAxis(axis, degrees);
        Position = point + turn * (Position - point);
        Rotation = turn * Rotation;
    }

    void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        // A world scale of 6 under a parent scale of 2 stores 3. A zero on any axis would divide
        // by zero, so LocalScale then stays as it was.
        var outer = Parent?.Scale ?? Vector3.One;
        if (outer.X * outer.Y * outer.Z != 0)
            LocalScale = scale / outer;
    }

    void Change<T>(ref T slot, T value)
        where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        MarkMoved();
    }

    void MarkMoved()
    {
        // Reading a descendant refreshes its ancestors too, so below a stale object everything is
        // stale already and the walk can stop here.
        if (stale)
            return;
        stale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkMoved();
    }

    SceneObject Fresh()
    {
        if (!stale)
            return this;
        stale = false;
        matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        matrix.Translation = LocalPosition;
        worldRotation = LocalRotation;
        worldScale = LocalScale;
        if (Parent?.Fresh() is { } parent)
        {
            // With row vectors the local matrix stands on the left: a child at x = 1 under an
            // unrotated parent at x = 5 with scale 2 lands at 7.
            matrix *= parent.matrix;
            worldRotation = parent.worldRotation * worldRotation;
            worldScale *= parent.worldScale;
        }
        return this;
    }
}
