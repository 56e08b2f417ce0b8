using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Tessera.Engine;

/// <summary>Calls a component's method by name. A method that is an iterator starts as a timed task of that name.</summary>
static class Messages
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<(Type Receiver, string Name, Type? Argument), Handler?> Handlers = new();

    /// <returns>Whether the component has such a method.</returns>
    public static bool Deliver(Component receiver, string name, object? argument)
    {
        if (Handlers.GetOrAdd((receiver.GetType(), name, argument?.GetType()), Find) is not { } handler)
            return false;
        try
        {
            var result = handler.TakesArgument
                ? handler.Method.Invoke(receiver, argument)
                : handler.Method.Invoke(receiver);
            if (result is IEnumerator<Wait> steps)
                receiver.StartTask(name, steps);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, receiver);
        }
        return true;
    }

    // A method that takes the argument is preferred; one that takes none hears every message of its name.
    [UnconditionalSuppressMessage("Trimming", "IL2080", Justification = KeptWhole.Reason)]
    static Handler? Find((Type Receiver, string Name, Type? Argument) key)
    {
        for (var type = key.Receiver; type != typeof(Component); type = type.BaseType!)
        {
            if (key.Argument is { } argument && type.GetMethod(key.Name, Declared, [argument]) is { } taking)
                return new Handler(MethodInvoker.Create(taking), true);
            if (type.GetMethod(key.Name, Declared, []) is { } plain)
                return new Handler(MethodInvoker.Create(plain), false);
        }
        return null;
    }

    sealed record Handler(MethodInvoker Method, bool TakesArgument);
}
