namespace Tessera.Engine;

/// <summary>Something that the engine can destroy: a scene object or a component. Test it with <c>IsAlive()</c>.</summary>
public abstract class Entity
{
    private protected Entity() { }

    /// <summary>Unique in its world and rising in order of construction, so sorting by it is deterministic.</summary>
    public int Id { get; } = World.Current.NextId();

    internal bool Destroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame in which <paramref name="delay"/> game seconds have passed.</summary>
    public void Destroy(float delay = 0) => World.Current.LifeCycle.DestroyLater(this, delay);

    public abstract void DestroyNow();
}
