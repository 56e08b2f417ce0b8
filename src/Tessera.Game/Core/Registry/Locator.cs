/*
 * Keeps registered components in one list on the singleton and finds them by comparing an entry's
 * run-time type with the type argument, so a request for a base class does not find a derived one.
 * The static members reach that list through Service, which throws until OnCreate has set the
 * instance. Add is the one path that prunes destroyed entries; Overwrite and Provide leave them in
 * the list, and lookups through IndexOf skip them.
 */
namespace Tessera.Game;

/// <summary>
/// The process-wide registry through which long-lived components find each other, by exact class. It holds references
/// only, and drops destroyed ones whenever something registers.
/// </summary>
public sealed class Locator : SingletonBehaviour<Locator>
{
    readonly List<Component> service = [];

    public static List<Component> Service =>
        (I ?? throw new InvalidOperationException("The first scene must create the Locator.")).service;

    public static int Count => Service.Count;

    /// <summary>Always appends, whatever <paramref name="overwrite"/> says; the first live entry of a class wins.</summary>
    public static void Add<T>(T value, bool overwrite = false)
        where T : Component
    {
        Service.RemoveAll(static entry => !entry.IsAlive());
        Service.Add(value);
    }

    public static T? Get<T>()
        where T : Component => IndexOf<T>() is var index and >= 0 ? (T)Service[index] : null;

    public static bool Contains<T>()
        where T : Component => IndexOf<T>() >= 0;

    public static int IndexOf<T>()
        where T : Component => Service.FindIndex(static entry => entry.GetType() == typeof(T) && entry.IsAlive());

    /// <summary>Counts destroyed entries too.</summary>
    public static bool ContainsTypeOf<T>()
        where T : Component => Service.Exists(static entry => entry.GetType() == typeof(T));

    public static void Overwrite<T>(T service)
        where T : Component
    {
        // Appends only if the list has no entry of the class, live or destroyed. A live entry is
        // replaced at its own index, which keeps the order of the rest.
        if (!ContainsTypeOf<T>())
            Service.Add(service);
        else if (IndexOf<T>() is var index and >= 0)
            Service[index] = service;
    }

    public static void Provide<T>(T service, bool overwrite)
        where T : Component
    {
        if (overwrite)
            Overwrite(service);
        else if (!Service.Contains(service) && !ContainsTypeOf<T>())
            Service.Add(service);
    }

    public static void PrintAllServices(Entity requestedby)
    {
        if (Count == 0)
        {
            Log.Info("<color=cyan>I.PrintAllServices().services: EMPTY</color>\n", requestedby);
            return;
        }
        Log.Info($"<color=cyan>I.PrintAllServices().requestedBy: {requestedby}</color>\n", requestedby);
        foreach (var entry in Service)
            Log.Info($"<color=blue>I.PrintAllServices().services: {entry}</color>\n", entry);
    }

    protected override void OnCreate()
    {
        // A later scene's Locator finds the first one alive and must leave before SetInstance, or
        // its own empty list would hide what is already registered.
        if (Exists)
        {
            Owner.Destroy();
            return;
        }
        SetInstance();
        Owner.MakePersistent();
    }
}
