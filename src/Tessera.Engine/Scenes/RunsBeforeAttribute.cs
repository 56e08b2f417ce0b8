namespace Tessera.Engine;

/// <summary>
/// Puts a class's calls ahead of another's in every phase, and thereby ahead of all classes that ask for no order.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RunsBeforeAttribute(Type other) : Attribute
{
    public Type Other { get; } = other;
}
