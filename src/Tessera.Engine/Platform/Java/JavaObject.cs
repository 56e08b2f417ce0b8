using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Tessera.Engine;

/// <summary>A handle on an object across the bridge, whose methods are called by name.</summary>
public sealed class JavaObject(object target)
{
    const BindingFlags PublicCall =
        BindingFlags.InvokeMethod | BindingFlags.Instance | BindingFlags.Public | BindingFlags.DoNotWrapExceptions;

    public void Call(string method, params object?[] arguments) => Invoke(method, arguments);

    /// <summary>Ask for a <see cref="JavaObject"/> where the result is itself an object.</summary>
    public T Call<T>(string method, params object?[] arguments)
    {
        object? result = Invoke(method, arguments);
        return (T)
            (typeof(T) == typeof(JavaObject) && result is not (null or JavaObject) ? new JavaObject(result) : result)!;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = KeptWhole.Reason)]
    object? Invoke(string method, object?[] arguments) =>
        target
            .GetType()
            .InvokeMember(
                method,
                PublicCall,
                null,
                target,
                [.. arguments.Select(argument => argument is JavaProxy proxy ? new JavaObject(proxy) : argument)]
            );
}
