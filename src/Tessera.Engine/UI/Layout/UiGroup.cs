namespace Tessera.Engine;

/// <summary>Fades an object with everything below it.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off lets the pointer through the whole group.</summary>
    public bool CatchesPointer { get; set; } = true;
}
