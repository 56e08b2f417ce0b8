namespace Tessera.Game;

/// <summary>A scene's own registry, filled when the scene is wired. The newest one wins.</summary>
public sealed class Finder : Component
{
    static Finder? instance;

    public readonly List<Entity> item = [];

    public static bool Exists => instance.IsAlive();
    public static Finder? Instance => instance;
    public static List<Entity> Item =>
        (instance ?? throw new InvalidOperationException("The scene has no Finder.")).item;

    /// <summary>The first entry of exactly that class, live or not.</summary>
    public static T? Get<T>()
        where T : Entity => (T?)Item.Find(static entry => entry?.GetType() == typeof(T));

    /// <summary>Whether any entry has the class of <paramref name="value"/>.</summary>
    public static bool Contains<T>(T value)
        where T : Entity => Get<T>() is not null;

    public static void Add<T>(T value)
        where T : Entity
    {
        Item.RemoveAll(static entry => !entry.IsAlive());
        if (!Contains(value))
            Item.Add(value);
    }

    public static void Remove<T>(T value)
        where T : Entity => Item.Remove(value);

    public static void Clear() => Item.Clear();

    protected override void OnCreate()
    {
        instance.IfAlive()?.Destroy();
        instance = this;
    }
}
