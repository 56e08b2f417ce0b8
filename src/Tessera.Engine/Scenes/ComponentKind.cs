/*
 * Derives by reflection, and caches per component class, the call rank and the recurring hooks by
 * which components are sorted and enlisted.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Tessera.Engine;

/// <summary>What is known of a component class: its place in the order, and the recurring hooks that it overrides.</summary>
sealed class ComponentKind
{
    static readonly ConcurrentDictionary<Type, ComponentKind> Known = new();

    readonly int rank;

    ComponentKind(Type type)
    {
        // Without the attribute the rank is 0; running before a rank 0 class gives -1, before that
        // one -2, and the lowest wins. The recursion needs attributes that form no cycle.
        rank = type.GetCustomAttributes<RunsBeforeAttribute>().Select(a => Of(a.Other).rank - 1).DefaultIfEmpty().Min();
        Recurring = [.. Enum.GetValues<Hook>().Where(hook => hook < Hook.Create && Overrides(type, hook))];
    }

    public static Comparison<Component> Order { get; } =
        (a, b) => a.Kind.rank != b.Kind.rank ? a.Kind.rank - b.Kind.rank : a.Id - b.Id;

    public Hook[] Recurring { get; }

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, static type => new ComponentKind(type));

    /// <summary>
    /// Each hook's name must match its On method, because a method that is not found also counts as
    /// overridden.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole.Reason)]
    static bool Overrides(Type type, Hook hook) =>
        type.GetMethod("On" + hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
        != typeof(Component);
}
