namespace Tessera.Engine;

/// <summary>Game code that implements a Java interface. The other side gets it as a <see cref="JavaObject"/> and calls its public methods.</summary>
public abstract class JavaProxy(string javaInterface)
{
    public override string ToString() => javaInterface;
}
