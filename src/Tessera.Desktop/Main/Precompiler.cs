using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tessera.Desktop;

/// <summary>
/// Compiles the game's code in the background. The runtime would otherwise compile each method at its first call,
/// which stalls the first shot, the first kill and the first explosion. Compiled ahead of time, the game has nothing
/// left to compile.
/// </summary>
public static class Precompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    static readonly string[] Assemblies = ["Tessera.Engine", "Tessera.Game", "Tessera.Content", "Jitter2"];

    public static void Start()
    {
        // Its threads are among the first, and the C heap's habits must be set before any of them allocates.
        Heaps.KeepFreedMemory();
        if (!RuntimeFeature.IsDynamicCodeSupported)
            return;
        foreach (string name in Assemblies)
            new Thread(() => Compile(Assembly.Load(name))) { IsBackground = true, Name = nameof(Precompiler) }.Start();
    }

    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2026:RequiresUnreferencedCode",
        Justification = "Only a build that compiles at run time gets here, and such a build is never trimmed."
    )]
    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2075:DynamicallyAccessedMembers",
        Justification = "Only a build that compiles at run time gets here, and such a build is never trimmed."
    )]
    static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.IsSubclassOf(typeof(Delegate))))
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            if (!method.IsAbstract && !method.ContainsGenericParameters && !IsRecordBoilerplate(method))
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    static bool IsRecordBoilerplate(MethodBase method) =>
        method.Name is nameof(ToString) or "PrintMembers" or "Deconstruct" or nameof(GetHashCode) or nameof(Equals);
}
