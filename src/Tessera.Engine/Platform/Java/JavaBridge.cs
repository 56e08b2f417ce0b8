namespace Tessera.Engine;

/// <summary>Calls by class and method name, as a phone's SDKs are reached, to objects that the host has registered.</summary>
public sealed class JavaBridge
{
    readonly Dictionary<string, object> classes = [];

    /// <summary>Logs each class that is looked up.</summary>
    public bool DebugLogging { get; set; }

    /// <summary>The host activity, which SDKs take as their context.</summary>
    public JavaObject Activity { get; } = new(new object());

    /// <summary>Offers a class: the public methods of <paramref name="statics"/> are its static methods. The first offer of a name stands.</summary>
    public void Register(string className, object statics) => classes.TryAdd(className, statics);

    public bool Has(string className) => classes.ContainsKey(className);

    public JavaObject Class(string className)
    {
        if (DebugLogging)
            Log.Info("Java class " + className);
        return new JavaObject(
            classes.GetValueOrDefault(className) ?? throw new TypeLoadException($"No Java class {className}.")
        );
    }
}
