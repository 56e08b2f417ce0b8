namespace Tessera.Engine;

/// <summary>
/// A named node with a pose, children and components. A new one is inert, so that it can be wired whole; its
/// components are created when it becomes part of a loaded scene.
/// </summary>
public sealed partial class SceneObject(string name) : Entity
{
    readonly List<SceneObject> children = [];
    bool dying;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    public int Layer
    {
        get;
        set
        {
            field = value;
            Moved?.Invoke();
        }
    }

    public Scene? Scene { get; private set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Switched on, like all its parents, in a loaded scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Lets a timed task see that its object has been off in the meantime.</summary>
    internal int Deactivations { get; private set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition, Layer = Layer });

    /// <summary>Takes an object as the last child, with its local pose as it stands, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Without a parent the object becomes a root of the scene that it is in.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent != Parent)
            Attach(parent?.Scene ?? (parent is null ? Scene : null), parent, keepWorldPose);
    }

    /// <summary>Makes this a root that outlives every scene switch.</summary>
    public void MakePersistent() => Attach(World.Current.Scenes.Persistent, null, keepWorldPose: true);

    public void SetSiblingIndex(int index)
    {
        var siblings = Parent?.children ?? Scene?.RootList;
        siblings?.Remove(this);
        siblings?.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Puts this object and everything below it on a layer.</summary>
    public void SetLayerOfTree(int layer)
    {
        foreach (var node in Tree())
            node.Layer = layer;
    }

    public override void DestroyNow()
    {
        if (dying)
            return;
        dying = true;
        RefreshActivity();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        foreach (var component in components.ToArray())
            if (!component.Destroyed)
                component.Retire();
        foreach (var component in components)
            component.MarkDestroyed();
        Destroyed = true;
        (Parent?.children ?? Scene?.RootList)?.Remove(this);
    }

    public override string ToString() => Name;

    internal void Attach(Scene? scene, SceneObject? parent, bool keepWorldPose)
    {
        if (dying)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot become a child of {parent}, which is below it.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        (Parent?.children ?? Scene?.RootList)?.Remove(this);
        Parent = parent;
        (parent?.children ?? scene?.RootList)?.Add(this);
        MoveTreeTo(scene);
        MarkMoved();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Updates the activity of the tree and lists the components that it concerns, without calling any.</summary>
    internal void PropagateActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        if (!IsActive)
            Deactivations++;
        affected.AddRange(components);
        foreach (var child in children)
            child.PropagateActivity(affected);
    }

    bool ShouldBeActive => ActiveSelf && !dying && (Parent?.IsActive ?? Scene is { IsLoaded: true });

    void RefreshActivity()
    {
        if (IsActive != ShouldBeActive)
            World.Current.Scenes.RefreshActivity([this]);
    }

    void MoveTreeTo(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in children)
            child.MoveTreeTo(scene);
    }
}
