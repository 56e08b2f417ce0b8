namespace Tessera.Engine;

/// <summary>A recipe for an object, run again for each copy. It holds no state, so it may be kept in a static field.</summary>
public sealed class Template(string name, Action<SceneObject> recipe)
{
    public string Name { get; } = name;

    /// <summary>An inert copy whose values code may read.</summary>
    public SceneObject Prototype => World.Current.Scenes.PrototypeOf(this);

    /// <summary>A new copy, inert until it is added to a scene or a parent.</summary>
    public SceneObject Build()
    {
        var copy = new SceneObject(Name);
        recipe(copy);
        return copy;
    }

    /// <summary>A live copy in the active scene, or under a parent. Without a rotation it keeps the recipe's.</summary>
    public SceneObject Spawn(Vector3 position = default, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var copy = Build();
        var turn = rotation ?? copy.LocalRotation;
        copy.LocalPosition = parent?.PointToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? turn : parent.Rotation.Inverted * turn;
        return parent?.AddChild(copy) ?? Scenes.Active.Add(copy);
    }

    public override string ToString() => Name;
}
