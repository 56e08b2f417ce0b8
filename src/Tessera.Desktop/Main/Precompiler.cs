using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tessera.Desktop;

/// <summary>
/// Compiles the game's code in the background. The runtime would otherwise compile each method at its first call,
/// which stalls the first shot, the first kill and the first explosion.
/// </summary>
public static class Precompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    public static void Start()
    {
        Type[] oneOfEach = [typeof(World), typeof(Tessera.Game.Tags), typeof(GameSetup)];
        foreach (var type in oneOfEach)
            new Thread(() => Compile(type.Assembly)) { IsBackground = true, Name = nameof(Precompiler) }.Start();
    }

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
