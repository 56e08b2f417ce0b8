namespace Tessera.Game;

/// <summary>Base of a component that keeps one static instance.</summary>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>
{
    static T? instance;

    public static bool Exists => instance.IsAlive();
    public static T? I => instance;

    public virtual void SetInstance() => instance = (T)this;
}
