namespace Tessera.Engine;

public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component that is already set up. On an active object it is created inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a class or interface, or nothing.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>A component that the object is built with.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Searches this object, then upwards.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Searches this object, then depth first, passing over children that are switched off unless asked.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) =>
        [.. Tree(includeInactive).SelectMany(node => node.components).OfType<T>()];

    /// <summary>The first object of that name below this one, active or not, depth first.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.FindChild(name)) is { } found)
                return found;
        return null;
    }

    /// <summary>This object and all below it, depth first.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                if (includeInactive || node.children[i].ActiveSelf)
                    pending.Push(node.children[i]);
        }
    }

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Calls the method of that name on each component that has one, if this object is active.</summary>
    public void Send(string method, object? argument = null)
    {
        for (int i = 0; IsActive && i < components.Count; i++)
            Messages.Deliver(components[i], method, argument);
    }

    public void SendUpwards(string method, object? argument = null)
    {
        for (var node = this; node is not null; node = node.Parent)
            node.Send(method, argument);
    }

    /// <summary>Sends to this object and to every active one below it, depth first, without a copy of the tree.</summary>
    public void Broadcast(string method, object? argument = null)
    {
        Send(method, argument);
        for (int i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf)
                children[i].Broadcast(method, argument);
    }

    internal void Remove(Component component) => components.Remove(component);
}
