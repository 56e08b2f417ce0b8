using System.Diagnostics.CodeAnalysis;

namespace Tessera.Engine;

/// <summary>A reference outlives the thing that it names, so liveness is an explicit test.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { Destroyed: false };

    /// <summary>The entity, or nothing once it is destroyed: <c>target.IfAlive()?.Hit()</c>.</summary>
    public static T? IfAlive<T>(this T? entity)
        where T : Entity => entity.IsAlive() ? entity : null;
}
