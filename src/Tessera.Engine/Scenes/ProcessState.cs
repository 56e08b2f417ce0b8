using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tessera.Engine;

/// <summary>
/// Gives each new world fresh process-wide state: the static fields of an assembly go back to the values that they
/// had before its first world, and static collections that started empty are emptied.
/// </summary>
public sealed class ProcessState
{
    const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly List<(FieldInfo Field, object? Value)> fields = [];
    readonly List<(object Collection, MethodInfo Clear)> collections = [];

    /// <summary>Records the assembly's statics as they are now.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.Reason)]
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole.Reason)]
    public ProcessState(Assembly assembly)
    {
        var types = assembly.GetTypes();
        // The statics of a generic base class exist once for each class that closes it.
        var owners = types
            .Concat(types.Select(type => type.BaseType).OfType<Type>().Where(type => type.Assembly == assembly))
            .Distinct()
            .Where(type => !type.ContainsGenericParameters && !IsGenerated(type));
        foreach (var field in owners.SelectMany(type => type.GetFields(Statics)).Where(field => !field.IsLiteral))
            Record(field, field.GetValue(null));
    }

    public void Restore()
    {
        foreach (var (field, value) in fields)
            field.SetValue(null, value);
        foreach (var (collection, clear) in collections)
            clear.Invoke(collection, null);
    }

    static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.DeclaringType is { } outer && IsGenerated(outer);

    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2075",
        Justification = "A trimmed game makes one world, so there is nothing to empty; a collection whose Clear was trimmed is left as it is."
    )]
    void Record(FieldInfo field, object? value)
    {
        if (!field.IsInitOnly)
            fields.Add((field, value));
        if (
            value is IEnumerable items
            && !items.Cast<object>().Any()
            && value.GetType().GetMethod("Clear", []) is { } clear
        )
            collections.Add((value, clear));
    }
}
